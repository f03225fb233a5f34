/*
 * Builds the playable washroom on a stage: the player, the toilets with their unlock pads, the
 * dispenser, the desk, the customers, the helper and the menu. Build runs the steps in order,
 * because later ones read what earlier ones made. Much of it meets in the player object, whose
 * arrays, labels and nodes are filled in here. The tags set on the nodes are what the touch
 * handlers look for, so a tag renamed here must be renamed there too.
 */
namespace Fairground.Games.Shops.Toilet;

/// <summary>The washroom at work: its stalls, its desk, its people and their controls.</summary>
static class ToiletScene
{
    const float Pivot = toiletCustomer.StandingHeight;
    const float PersonSize = 0.9f;
    const float PersonRadius = 0.27f;

    /// <summary>The room that a sitter takes up, which walkers keep their radius away from.</summary>
    const float SeatRoom = 0.3f;

    /// <summary>Along the desk, from right to left.</summary>
    static readonly float[] PayPointsX = [0.25f, -0.65f, -1.55f, -2.45f];
    /// <summary>
    /// Shared by the takings, the collecting pad and the cashier, who therefore stands on the pad.
    /// </summary>
    static readonly Vector3 BehindDesk = new(-1.1f, 0, -1.05f);
    static readonly Vector3 BottlePitch = new(0.32f, 0.5f, 0.3f);
    static readonly Look Cleaner = new()
    {
        Shirt = Palette.Yellow,
        Trousers = Palette.Blue,
        Outfit = Outfit.Overalls,
        Hat = Hats.Cap(Palette.Blue),
    };
    static readonly Look Helper = Cleaner with
    {
        Shirt = Palette.White,
        Trousers = Palette.Magenta,
        Hat = Hats.Cap(Palette.Magenta),
    };

    public static void Build(Stage stage)
    {
        stage.Theme = Theme.Meadow with { Accent = Palette.Teal };
        Washroom.Build(stage);
        var player = stage.PlayerOnFoot(Cleaner, new(1, Pivot, -2.2f), PersonSize).Add<toiletPlayer>();
        player.detObj = player
            .Node.Mount(Socket.Chest)
            .HiddenStack(WashroomModels.Bottle, toiletPlayer.MostBottles, BottlePitch, columns: 2);
        // Picks the clips from the current load, so that the cleaner's pose follows the bottles he
        // holds.
        player.Node.Add(
            new Readout(() => (player.animIdle, player.animWalk) = Clips.OnFoot(isCarrying: player.detCount > 0))
        );
        (player.animIdle, player.animWalk) = Clips.OnFoot(isCarrying: false);
        stage.Camera.WatchFromAfar(new(0, 0, 3.9f), offset: new(0, 20.3f, -15));

        Node[] toilets = [.. Enumerable.Range(1, toiletClo.Count).Select(row => Toilet(stage, row))];
        // Row 1 is left out, being open from the start. Entry 0 of clo and unlock is thus row 2,
        // in step with toiletPlayer.toilet.
        player.clo = [.. toilets[1..].Select(toilet => toilet.Hidden())];
        player.unlock = [.. player.clo.Select(toilet => UnlockPad(stage, player, toilet))];
        var dispenser = Dispenser(stage, player);
        Desk(stage, player);
        Customers(stage, player);
        Worker(stage, player);
        stage.Pad(new(0.4f, 0, -3.35f), Icons.Person, "HIRE", size: 1.4f, Palette.Orange).Node.Tagged("upgrade");
        player.Node.GuideArrow(ArrowStyle.OnFoot, () => NextErrand(player, dispenser));
        Controls(stage.Hud, player);
    }

    /// <summary>
    /// The first match wins: waiting fees when there is no cashier, then the dispenser when the
    /// load is empty, then the first dirty toilet. With nothing to do it returns null.
    /// </summary>
    static Node? NextErrand(toiletPlayer player, Node dispenser)
    {
        if (player.cashier == 0 && player.point.Any(point => point.full))
            return player.payzone;
        return player.detCount == 0 ? dispenser : player.World.All<toiletClo>().FirstOrDefault(wc => wc.dirt > 0)?.Node;
    }

    static Node Toilet(Stage stage, int row)
    {
        var side = toiletClo.SideOf(row);
        // Rows 4 to 6 get the same three depths as rows 1 to 3. Row 1 gives 3 + 0.55 * 2.1 =
        // 4.155, and row 2 gives 3 + 1.55 * 2.1 = 6.255.
        var z = Washroom.Wing.Near + ((row - 1) % 3 + 0.55f) * Washroom.StallDepth;
        var node = stage.Empty(toiletClo.NameOf(row), new(side, 0, z - side * toiletCustomer.Seat.Z)).Tagged("wc");
        // The node was shifted by -side * Seat.Z and the bowl is shifted back by as much, so the
        // bowl ends at depth z. Across, it ends at side * (Seat.X + 0.05), just beyond the seat.
        var bowl = node.Empty("bowl", new(side * (toiletCustomer.Seat.X - 0.95f), 0, side * toiletCustomer.Seat.Z))
            .Turned(-90 * side);
        // Belongs to the node, not to the bowl, because the touch handlers read the tag and the
        // toiletClo from the node they touch.
        node.Trigger(Collider.Box(new(1.4f, 2, 1.1f), bowl.LocalPosition + Axis.Up));
        bowl.Solid(Collider.Box(new(0.8f, 2, 1.2f), new(0, 1, -0.2f)));
        // One look per dirt level from 0 to TooDirty, so a level can serve as the index. The last
        // one alone carries the stink and the bottle bubble.
        Node[] looks =
        [
            .. Enumerable
                .Range(0, toiletClo.TooDirty + 1)
                .Select(dirt => bowl.Place(WashroomModels.Toilet(dirt)).Hidden()),
        ];
        var stink = Effects.Exhaust(0.7f);
        stink.Colours = [Palette.Lime, Palette.Grass];
        looks[^1].Effect(stink, Axis.Up * 0.8f);
        looks[^1].Bubble(WashroomModels.BottleIcon, new(0, 1.4f, -0.3f), scale: 0.8f);
        var gleam = bowl.Effect(Effects.Glitter(), Axis.Up).Hidden();
        var toilet = new toiletClo
        {
            row = row,
            dirtSp = looks,
            gleamPar = gleam,
        };
        // A position on the stage, which the subtraction below makes relative to the node.
        var seat = new Vector3(side * toiletCustomer.Seat.X, 0, z);
        node.Empty("seat", seat - node.Position).Add(new SeatTaken(toilet, Obstacle.Disc(SeatRoom)));
        return node.With(toilet);
    }

    static Node UnlockPad(Stage stage, toiletPlayer player, Node toilet)
    {
        // The sign pushes the pad away from the aisle on either side: by -0.22 for a bowl at
        // negative x, by 0.22 for one at positive x.
        var spot = toilet.Child("bowl").Position;
        var pad = stage.Pad(
            spot + new Vector3(MathF.Sign(spot.X) * 0.22f, 0, 0.24f),
            WashroomModels.ToiletIcon,
            "$",
            size: 1.35f,
            Palette.Purple
        );
        // The row comes from the toilet, so the pad's price and store keys belong to the stall it
        // opens.
        var unlock = pad
            .Node.Tagged("unlock")
            .Add(
                new toiletUnlock
                {
                    player = player,
                    row = toilet.Get<toiletClo>().row,
                    priceText = pad.Price,
                }
            );
        return pad.FillsAsPaid(() => (unlock.needed, unlock.Price));
    }

    static Node Dispenser(Stage stage, toiletPlayer player)
    {
        var machine = stage.Place(WashroomModels.Dispenser, new(2.8f, 0, -0.1f));
        machine.Solid(Collider.Box(new(1.4f, 3, 0.8f)));
        var marks = machine.Empty("marks", new(0, 1.15f, -0.43f));
        // The bottle's trigger is a tray as wide as the pad, so that it meets the cleaner wherever he stands on it.
        var bottle = stage.Place(WashroomModels.Bottle).Trigger(Collider.Box(new(1.6f, 0.2f, 1.6f))).Kinematic();
        return stage
            .Pad(new(2.8f, 0, -1.4f), WashroomModels.BottleIcon, size: 1.5f, colour: Palette.Pink)
            .Node.With(
                new toiletDetergantSpawn
                {
                    player = player,
                    detergant = bottle.With(new Dropping()).With(new toiletDetergant()).AsTemplate(),
                    load = marks.HiddenStack(
                        WashroomModels.Mark,
                        WashroomModels.Marks,
                        new(0.15f),
                        columns: WashroomModels.Marks
                    ),
                }
            );
    }

    static void Desk(Stage stage, toiletPlayer player)
    {
        // Zip pairs by order, so the rightmost place gets index 0 and the first tag.
        // toiletPoint.Collect relies on this order for its result and for stacking the coins.
        player.point =
        [
            .. PayPointsX.Zip(
                toiletPoint.Tags,
                (x, tag) =>
                    stage
                        .Place(WashroomModels.Footmark, new(x, 0, 0.8f))
                        .Shadowless()
                        .Tagged(tag)
                        .Trigger(Collider.Cylinder(0.06f, 2))
                        .Add<toiletPoint>()
            ),
        ];
        var coin = stage.Empty("coin").Trigger(Collider.Sphere(0.15f)).Kinematic().With(new toiletCoin());
        coin.Place(Props.Coin(), Axis.Down * 0.3f);
        player.coin = coin.AsTemplate();
        stage.Empty("takings", BehindDesk).Add(new Takings(() => player.money));
        player.sellPar = stage.Effect(Effects.Sparkle(), new(-1.1f, 1.3f, 0)).Hidden();
        player.payzone = stage.Pad(BehindDesk, Icons.Coin, size: 1.3f, colour: Palette.Green).Node.Tagged("payzone");
        // Takes point, coin and sellPar from the player, so those must be assigned above this.
        player.cashierObj = Touching(stage.Person(Look.Cashier, BehindDesk with { Y = Pivot }, Pivot, PersonSize))
            .Tagged("cashier")
            .With(
                new toiletCashier
                {
                    point = player.point,
                    coin = player.coin,
                    sellPar = player.sellPar,
                }
            )
            .Hidden();
    }

    static void Customers(Stage stage, toiletPlayer player)
    {
        var person = Touching(stage.Person(Look.Casual, default, Pivot, PersonSize)).Tagged("customer");
        person
            .With(
                new Agent
                {
                    Speed = 2.8f,
                    Radius = PersonRadius,
                    Lift = Pivot,
                }
            )
            .With(new OwnClothes());
        var customer = person.Add(
            new toiletCustomer
            {
                animIdle = Clips.Idle,
                animWalk = Clips.Walk,
                animSit = Clips.Sit,
            }
        );
        person.Add(new Wishes(customer, person.Bubble(WashroomModels.ToiletIcon, Axis.Up * 1.3f, scale: 0.65f)));
        // The entrance lies outside the right wall and the exit outside the left one, both at the
        // depth of the doors, so customers cross the hall.
        stage
            .Empty("entrance", new(4.9f, Pivot, Washroom.DoorZ))
            .Tagged("customer spawner")
            .Add(new toiletCustomerSpawn { player = player, customer = person.AsTemplate() });
        stage.Empty("wander", new(0, Pivot, 5.2f)).Tagged("wander");
        stage.Empty("exit", new(-7, Pivot, Washroom.DoorZ)).Tagged("destroyer").Trigger(Collider.Sphere(0.8f));
    }

    static void Worker(Stage stage, toiletPlayer player)
    {
        var supply = new Vector3(0, Pivot, Washroom.Wing.Far - 0.7f);
        stage.Empty("supply", supply).Tagged("detergant point").Trigger(Collider.Sphere(0.4f));
        // Starts 1.4 from the supply, outside its trigger, so that walking there begins a new
        // touch. The agent's stopping distance of 0.5 is within the 0.4 + 0.27 = 0.67 at which the
        // two triggers meet.
        var person = Touching(stage.Person(Helper, supply + Axis.Back * 1.4f, Pivot, PersonSize));
        person.Add(
            new Agent
            {
                Radius = PersonRadius,
                Lift = Pivot,
                StoppingDistance = 0.5f,
            }
        );
        // The length of this stack is the worker's full load, since toiletWorker compares its
        // count with det.Length.
        var bottles = person.Mount(Socket.Chest).HiddenStack(WashroomModels.Bottle, 3, BottlePitch, columns: 3);
        var worker = person.Add(
            new toiletWorker
            {
                det = bottles,
                animIdle = Clips.Idle,
                animWalk = Clips.Walk,
            }
        );
        player.workerObj = person
            .With(new Readout(() => (worker.animIdle, worker.animWalk) = Clips.OnFoot(isCarrying: worker.detCount > 0)))
            .Hidden();
    }

    /// <summary>
    /// Uses the radius the agents walk with, so that touching and path finding agree on a person's
    /// width.
    /// </summary>
    static Node Touching(Node person) =>
        person.Trigger(Collider.Capsule(PersonRadius, 1.6f, Axis.Up * 0.3f)).Kinematic();

    static void Controls(Hud hud, toiletPlayer player)
    {
        player.joystick = hud.Joystick();
        player.moneyText = hud.MoneyCounter();
        hud.Hint("Fetch detergent, clean toilets, take the fees");
        player.tutorial = player.joystick.DragCue().Hidden();
        // The sheet is given player.close, which TouchEnded also calls when the cleaner steps off
        // the pad.
        var menu = player.upgradeMenu = hud.Sheet("Staff", player.close).Hidden();
        var cards = menu.CardRow(4, () => player.money);
        player.cashierPriceText = Card("Cashier", Icons.Of(People.Still(Look.Cashier)), player.buyCashier).Price;
        player.workerPriceText = Card("Worker", Icons.Of(People.Still(Helper)), player.buyWorker).Price;
        (player.detSpeedLevelText, player.detSpeedPriceText) = Card(
            "Detergent",
            WashroomModels.BottleIcon,
            player.buyDetSpawnSpeed
        );
        (player.workerSpeedLevelText, player.workerSpeedPriceText) = Card("Speed", Icons.Speed, player.buyWorkerSpeed);

        // Blanks the level line. Cashier and Worker leave that label unused, while Detergent and
        // Speed hand theirs to the player.
        UpgradeCard Card(string title, Sprite icon, Action buy)
        {
            var card = cards.Add(title, icon, buy);
            card.Level.Text = "";
            return card;
        }
    }
}
