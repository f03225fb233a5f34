/*
 * Assembles the playable orchard and wires its behaviours together. Build lays the ground through
 * Orchard, makes the picker, then lets Trees, Market and Hiring add the rest and fill in the
 * picker's fields, with the screen controls last. Behaviours find each other by tag ("good",
 * "ground", "sell", "sellText", "employ"), so a tag changed here must change in the rules too.
 * Apples, saplings and workers are prepared once as templates and copied during play.
 */
namespace Fairground.Games.Shops.Fruit;

/// <summary>The orchard's working parts: the picker, the trees and plots, the stall and the hire pad.</summary>
static class FruitScene
{
    public const float PersonSize = 1.25f;
    /// <summary>
    /// Two thirds of fruitTree.FullSize, which leaves a newly bought tree some growing to do.
    /// </summary>
    const float SaplingSize = 0.5f;

    public static readonly Area Yard = Area.Between(-4.7f, 4.7f, -7.2f, 12.6f);
    public static readonly Vector3 FirstTree = new(0, 0, 1.4f);
    /// <summary>
    /// The order matters: the save holds a count of trees, not their places, so playerFruit
    /// restores them from the front of this list.
    /// </summary>
    public static readonly Vector3[] Plots =
    [
        new(-3.1f, 0, 4.6f),
        new(3.1f, 0, 4.6f),
        new(-1.9f, 0, 11),
        new(1.9f, 0, 11),
    ];
    public static readonly Vector3 SalePad = new(-2.8f, 0, -5.2f);
    public static readonly Vector3 HirePad = new(2.8f, 0, -5.2f);

    public static void Build(Stage stage)
    {
        Orchard.Build(stage);
        // Made before the parts below, which write their labels, trees and plots into it.
        var player = Picker(stage);
        stage.Camera.WatchFromAfar(new(0, 0, 2.6f), offset: new(0, 20.3f, -17.8f));

        Trees(stage, player);
        Market(stage, player);
        Hiring(stage);

        player.joystick = stage.Hud.Joystick();
        player.joystick.DragCue();
        player.moneyText = stage.Hud.MoneyCounter();
        player.appleText = stage.Hud.Counter(Icons.Of(AppleModels.Apple), new(-370, Hud.TopRow));
        stage.Hud.Hint("Gather apples and sell them at the stall");
    }

    static playerFruit Picker(Stage stage)
    {
        var picker = stage
            .Person(
                Look.Farmer with
                {
                    Shirt = Palette.White,
                    Hat = Hats.Cap(Palette.Teal),
                },
                new(0, 0, -4.2f),
                size: PersonSize
            )
            .AsPlayer(radius: 0.45f);
        var basket = picker.Mount(Socket.Back).Showing(AppleModels.Basket);
        // Seven spots, one for each apple of playerFruit.PocketSize. They are revealed in this
        // order, so the lowest come first and the heap grows upwards.
        Vector3[] heap =
        [
            new(-0.18f, 0.4f, -0.14f),
            new(0.18f, 0.4f, -0.14f),
            new(0, 0.42f, 0.16f),
            new(-0.17f, 0.7f, 0),
            new(0.17f, 0.7f, 0),
            new(0, 0.98f, 0),
            new(0, 1.28f, 0),
        ];
        return picker.Add(
            new playerFruit
            {
                a = [.. heap.Select(spot => Carried(basket, spot))],
                animWalk = Clips.Run,
                animIdle = Clips.Idle,
            }
        );
    }

    static Node Carried(Node holder, Vector3 at) => holder.Place(AppleModels.Apple, at).Scaled(0.7f).Hidden();

    static void Trees(Stage stage, playerFruit player)
    {
        // Built first because the local Tree function hands this template to each fruitTree.
        var apple = stage
            .Place(AppleModels.Apple)
            .Tagged("good")
            .Trigger(Collider.Sphere(0.45f, Axis.Up * 0.3f))
            .With(new Windfall())
            .AsTemplate();
        // The position is of no account, since each copy is given its plot's place. The confetti
        // is added to this tree alone, so trees that stand from the start have none.
        var sapling = Tree(default, SaplingSize);
        sapling.Effect(Effects.Confetti(2), Axis.Up * 3);
        var planted = sapling.AsTemplate();

        Tree(FirstTree, fruitTree.FullSize);
        // Six first apples, one in each cell of a 3 by 2 grid in front of the tree. Each strays by
        // at most 0.3 sideways and 0.25 in depth, less than half a cell, so they stay apart.
        foreach (var spot in new Area(3.4f, 1.6f, FirstTree + Axis.Back * 1.3f).Grid(3, 2))
            apple.Copy(new Area(0.6f, 0.5f, spot).RandomPoint(stage.Random));
        // Full-grown but hidden; playerFruit.Start shows as many as the save has paid for. A tree
        // bought during play is a copy of the sapling instead.
        player.tree = [.. Plots.Select(spot => Tree(spot, fruitTree.FullSize).Hidden())];
        player.ground = [.. Plots.Select(spot => Plot(stage, spot, planted))];

        Node Tree(Vector3 at, float size) =>
            stage.Place(AppleModels.Tree, at).Scaled(size).Blocking(0.3f).With(new fruitTree { apple = apple });
    }

    static Node Plot(Stage stage, Vector3 at, Template tree)
    {
        var pad = stage.Pad(at, Icons.Of(AppleModels.Tree), "$", colour: Palette.Soil);
        // Gathers the pad's parts under one node, so that fruitGround can hide them together while
        // the pad's own node, which carries the behaviour, stays.
        var marking = pad.Node.Empty("marking");
        // The list is copied first, because moving a part changes the children being walked
        // through. The marking is left out, as it cannot go under itself.
        foreach (var part in pad.Node.Children.Where(part => part != marking).ToList())
            part.Under(marking);
        var plot = pad
            .Node.Tagged("ground")
            .Add(
                new fruitGround
                {
                    square = marking,
                    tree = tree,
                    textObj = pad.Price.Node,
                    moneyText = pad.Price,
                }
            );
        // The callback is given the debt and the full price: 125 owed of 125 is an untouched plot,
        // and 0 of 125 a paid one.
        return pad.FillsAsPaid(() => (plot.moneyNeeded, fruitGround.Price));
    }

    static void Market(Stage stage, playerFruit player)
    {
        // The sign spells out the price, so it has to be kept in step with ApplePrice in
        // playerFruit.
        var pad = stage.Pad(SalePad, Icons.Of(AppleModels.Apple), "SELL $3", colour: Palette.Teal).Node.Tagged("sell");
        player.sellText = stage.WorldLabel("", SalePad + new Vector3(0, 3.6f, 1), height: 1.2f, Palette.Yellow);
        player.sellText.IsOnTop = true;
        player.sellTextObj = player.sellText.Node.Tagged("sellText");
        // Gives the pad as a target once the pocket holds seven apples, and nothing below that.
        player.Node.GuideArrow(ArrowStyle.OnFoot, () => player.appleInPocket >= playerFruit.PocketSize ? pad : null);
        // Gets one coin emitter at the pad and another at the picker, each fixed two units above
        // its node.
        pad.Add(new FlyingCoins(player, Coins(pad), Coins(player.Node)));

        static Emitter Coins(Node source)
        {
            var coins = Effects.Burst(Palette.White, 1.2f);
            (coins.Mesh, coins.Burst, coins.Size, coins.Spread) = (Props.Coin(), 0, 0.9f, 30);
            source.Effect(coins, Axis.Up * 2);
            return coins;
        }
    }

    static void Hiring(Stage stage)
    {
        var look = Look.Farmer with
        {
            Shirt = Palette.Yellow,
            Trousers = Palette.Purple,
            Hat = Hats.Cap(Palette.Yellow),
        };
        var worker = stage.Person(look, size: 1.1f).Trigger(Collider.Sphere(0.45f, Axis.Up * 0.5f)).Kinematic();
        var tray = worker.Mount(Socket.Chest).Showing(AppleModels.Tray);
        worker.Effect(Effects.Sparkle(1.5f), Axis.Up);
        // The tray's apples are laid out by fruitEmployee.Load, so a larger load brings more
        // spots, though the row stays one unit wide.
        worker
            .With(new Agent { Speed = 3.2f })
            .Add(
                new fruitEmployee
                {
                    a =
                    [
                        .. new Area(1, 0, Axis.Up * 0.08f)
                            .Grid(fruitEmployee.Load, 1)
                            .Select(spot => Carried(tray, spot)),
                    ],
                    animWalk = Clips.CarryWalk,
                    animIdle = Clips.Carry,
                }
            );

        var pad = stage.Pad(HirePad, Icons.Person, "$", colour: Palette.Purple);
        // The worker becomes a template here, after the agent, the behaviour and the tray are in
        // place, so that each copy has them.
        var hiring = pad
            .Node.Tagged("employ")
            .Add(new fruitEmploy { employee = worker.AsTemplate(), moneyText = pad.Price });
        pad.FillsAsPaid(() => (hiring.neededMoney, fruitEmploy.Price));
    }
}
