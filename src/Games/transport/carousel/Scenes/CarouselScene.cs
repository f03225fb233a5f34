/*
 * Lays out the funfair and wires its parts to one carouselPlayer. The player is made first because
 * the other parts keep a reference to it, and the queue and the puppet are built before the ride,
 * whose seats need both. Riders let go by a seat fly to the landing, walk through the multiplier's
 * gate and disappear in the tent. Parts find each other at run time by tags such as "wander",
 * "case" and "coin", so those must match the rules' code.
 */
using Fairground.Games.Transport.Boat;
using Fairground.Games.Transport.Ropeway;

namespace Fairground.Games.Transport.Carousel;

/// <summary>A funfair on a pier: the queue in front of the ride, the way out on its left, the sea behind.</summary>
static class CarouselScene
{
    const float Sea = -1.2f;
    /// <summary>
    /// Seconds from taking the gift until it is offered again.
    /// </summary>
    const float GiftEvery = 60;

    static readonly Vector3 Landing = new(-4.9f, 0, 1.2f);
    static readonly Vector3 WayOut = new(-5.2f, 0, 8.2f);

    public static void Build(Stage stage)
    {
        stage.Theme = Theme.Beach with { Accent = Palette.Magenta };
        stage.Camera.WatchFromAfar(new(0, 1, 1), offset: new(0, 13.6f, -19));
        // The prices set next are those of the first steps. They stand until the player's Start
        // looks up the prices for the restored levels.
        var player = stage.Empty("player").Tagged("Player").Add<carouselPlayer>();
        (player.carouselPrice, player.speedPrice, player.incomePrice, player.vipProbability) = (30, 25, 30, 8);
        player.starPar = stage.EffectTemplate(Effects.Sparkle(1.5f));

        Ride.Build(stage, player, Queue(stage, player), Puppet(stage));
        player.multiplier = Multiplier(stage);
        Pier(stage);
        Bay(stage, player);
        Interface(stage, player);
    }

    static carouselSpawner Queue(Stage stage, carouselPlayer player)
    {
        var lane = new QueueLane(
            stage,
            new(0.4f, 0, -4.5f),
            new(4.3f, 0, -4.5f),
            new(4.3f, 0, -6.3f),
            new(-13, 0, -6.3f)
        );
        lane.Lay(Palette.Magenta.Lighter(0.2f));
        // Both templates carry the ride's own marker besides the queueing customer that the lane
        // supplies.
        return stage
            .Empty("customer spawner")
            .Add(
                new carouselSpawner
                {
                    player = player,
                    customerPrefab = lane.Customer().With(new carouselCustomer()).AsTemplate(),
                    vipPrefab = lane.Customer(isVip: true).With(new carouselCustomer()).AsTemplate(),
                    pos = lane.Entrances(),
                    startPos = lane.FirstPlaces(),
                }
            );
    }

    static Template Puppet(Stage stage)
    {
        // The puppet flies to "wander" and leaves a walker there; the walker heads for "case" and
        // is removed on touching it.
        stage.Empty("landing", Landing).Tagged("wander").Trigger(Collider.Sphere(0.1f));
        stage.Empty("way out", WayOut).Tagged("case").Trigger(Collider.Sphere(0.8f));
        // Spans x from -7 to -3.6 and z from 0 to 9.5, so that both the landing and the way out
        // lie on ground the walkers can use.
        stage.WalkableFloor(Area.Between(-7, -3.6f, 0, 9.5f));

        var walker = Figure().With(new Agent { Speed = 2.6f }).Add<carouselDroppedCustomer>();
        // The walker is given its own template, so that Multiply can copy more of the same kind.
        walker.customerPrefab = walker.Node.AsTemplate();
        var puppet = new carouselPuppet
        {
            customerToDrop = walker.customerPrefab,
            moneyPar = stage.EffectTemplate(Effects.Money(Props.Bill())),
        };
        return Figure().Turned(230).Playing(Clips.Cheer).With(puppet).AsTemplate();

        Node Figure() => QueueLane.Passenger(stage).Trigger(Collider.Sphere(0.2f)).Kinematic();
    }

    static Node Multiplier(Stage stage)
    {
        // Halfway between landing and way out, at z 4.7, so every straight walk crosses it. It
        // stays hidden until the player shows it.
        var gate = stage.Place(CarouselModels.Arch(Palette.Lime), Vector3.Lerp(Landing, WayOut, 0.5f)).Hidden();
        // Multiply makes two copies for each of its four offsets, eight in all, so the label has
        // to change with that table.
        gate.WorldLabel("x8", Axis.Up * 3.3f, 1);
        // This strip lies 2.4 before the gate, at z 2.3, and is crossed first. It readies a walker
        // for one multiplication. Copies start beyond it and unready, which keeps the crowd from
        // multiplying without end.
        gate.Empty("readying", Axis.Back * 2.4f).Trigger(Collider.Box(new(3, 2, 0.2f))).Add<Readying>();
        return gate.Tagged("coin").Trigger(Collider.Box(new(3, 2, 0.2f)));
    }

    static void Pier(Stage stage)
    {
        var deck = Area.Between(-10, 10, -12, 10);
        stage.Planks(deck, Palette.Tan.Lighter(0.25f));
        stage.Fence(new(deck.Left, 0, deck.Far), new(deck.Right, 0, deck.Far), FenceStyle.Pickets);
        // Turned round, its door faces the walkers at about z 6.9. The zone that removes them
        // begins at 7.4, so they vanish inside.
        stage.Place(CarouselModels.Tent, WayOut + Axis.Forward * 0.2f, 180);
        // The wheel is a child of the stand, so it shares the stand's turn of 15 degrees and spins
        // in the same plane.
        stage
            .Place(CarouselModels.WheelStand, new(5, 0, 8.6f), 15)
            .Place(CarouselModels.BigWheel, Axis.Up * CarouselModels.WheelHub)
            .With(new Spin(new(0, 0, 12)));
        stage.Place(Buildings.Stall(Palette.Teal), new(6, 0, 2.6f), 215).Scaled(0.85f);
        foreach (var (x, z) in new[] { (5, -2.4f), (-4.6f, -3.2f) })
            stage.Place(CarouselModels.Balloons, new(x, 0, z));
    }

    /// <summary>The shark's prey is a rubber duck, which it hides without stopping the game.</summary>
    static void Bay(Stage stage, carouselPlayer player)
    {
        stage.Sea(Sea, new(24, 24, new(0, 0, 22)));
        player.shark = Sharks.Circling(stage, new(-2.6f, Sea, 19), radius: 2.8f);
        player.shark.Node.Scaled(1.5f);
        // The duck floats at the middle of the shark's circle, and stays there until the F key
        // sets the shark on it.
        player.shark.closest = stage
            .Place(Props.RubberDuck().Resized(1.15f), new(-2.6f, Sea, 19), 140)
            .Tagged("cashier")
            .Trigger(Collider.Sphere(0.5f));
        foreach (var (x, z, sail) in new[] { (-7.6f, 24, Palette.Coral), (1.2f, 27, Palette.Gold) })
            stage.Place(Seaside.Sailboat(sail), new(x, Sea, z), 70).With(new Bob(Axis.Up * 0.08f, 2.5f));
    }

    static void Interface(Stage stage, carouselPlayer player)
    {
        var hud = stage.Hud;
        player.moneyText = hud.MoneyCounter();
        player.toTransportText = hud.Counter(Icons.Person, new(-370, Hud.TopRow));
        hud.Node.Chip("still to ride", new(-370, Hud.TopRow - 82));
        hud.Hint("Buy horses and give everyone a ride");

        hud.CardBand();
        // The row is given a function for the money, not a number, so it can read the current sum.
        var cards = hud.Node.CardRow(3, () => player.money, at: new(0, SafeArea.CardRow));
        var horse = Icons.Of(CarouselModels.Horse(Palette.Red), new(10, 250, 0));
        player.carouselPriceText = Card(
            "Horse",
            horse,
            player.upgradeCarousel,
            () => $"{player.capacity} of {player.c.Length}"
        );
        // Six degrees a second make one turn a minute, so the first speed of 40 reads 6.7 rpm.
        player.speedPriceText = Card(
            "Speed",
            Icons.Speed,
            player.upgradeSpeed,
            () => $"{(player.speed / 6).ToTenth().Text()} rpm"
        );
        player.incomePriceText = Card(
            "Income",
            Icons.Bill,
            player.upgradeIncome,
            () => $"${player.Fare.Text()} a ride"
        );

        var gift = hud.Group("gift", new(425, 725));
        gift.GiftButton("SPEED +8", TakeGift);

        player.winPar = hud.WinPanel(line: "Everyone has had a ride").WithConfetti();

        // Returns the price label, which the player rewrites every frame; the state function
        // supplies the line about the level.
        Label Card(string title, Sprite icon, Action buy, Func<string> state)
        {
            var card = cards.Add(title, icon, buy, Palette.Magenta);
            card.Level.Reads(state);
            return card.Price;
        }

        void TakeGift()
        {
            player.fakeSpeedup();
            gift.Hide();
            // The timer runs on the player, since the gift itself is hidden meanwhile.
            player.After(GiftEvery, gift.Show);
        }
    }
}
