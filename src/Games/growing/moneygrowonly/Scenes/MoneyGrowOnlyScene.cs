/*
 * Builds the level and links its rules together. Build lays the ground, then makes the player
 * before the trees, plots and hire pad, because their components hold a reference to it. The bank
 * and the hirer are handed back to the player as they are made, and the HUD comes last since it
 * reads from both. Workers are not linked here: they look up the bank and its pad by the tags
 * given in Bank.
 */
using Fairground.Games.Growing.MoneyGrow.Scenes;

namespace Fairground.Games.Growing.MoneyGrowOnly.Scenes;

/// <summary>
/// An orchard round the middle of the yard: four money trees in bearing, three plots behind them to pay for, and
/// along the near side the bank with its pad, the hire pad and the pad that hands bills back, far from the bank's.
/// </summary>
static class MoneyGrowOnlyScene
{
    /// <summary>
    /// Physics layers, used in pairs by Apart. The player has two colliders, a solid hull and a
    /// wider reach, so that bumping into things and picking things up can follow different rules.
    /// </summary>
    const int HullLayer = 1;
    const int ReachLayer = 2;
    const int BillLayer = 3;
    const int WorkerLayer = 4;

    /// <summary>A tree's model is small at a large scale, so that its pop is a quarter of its size.</summary>
    const float TreeScale = 100;

    /// <summary>
    /// Centred on z 1, the yard runs from x -10 to 10 and from z -10 to 12; the other places in the
    /// scene are chosen to fit these edges.
    /// </summary>
    static readonly Area Yard = new(20, 22, new(0, 0, 1));
    static readonly float[] Bearing = [-6, -2, 2, 6];
    static readonly (float X, int Price)[] Plots = [(-4, 20), (0, 40), (4, 60)];

    /// <summary>
    /// Pairs of layers that ignore each other. The hull passes through bills while the reach, not
    /// paired with BillLayer here, still meets them; workers walk through one another and through
    /// the player.
    /// </summary>
    static readonly (int, int)[] Apart =
    [
        (BillLayer, HullLayer),
        (ReachLayer, 0),
        (ReachLayer, WorkerLayer),
        (WorkerLayer, WorkerLayer),
        (WorkerLayer, HullLayer),
    ];

    /// <summary>
    /// The dressing of the court before the orchard: a path up to the trees, lamps at its head, and planters of
    /// flowers in the court's corners, each standing in the way as a solid thing does.
    /// </summary>
    static void Court(Stage stage)
    {
        // Bridges the gap between the tiles, which end at z -2.8, and the soil, which begins at z
        // 0.6.
        stage.Path(1.6f, new(0, 0, -2.8f), new(0, 0, 0.6f));
        foreach (var side in (float[])[-1, 1])
        {
            stage.Place(Props.LampPost(), new(side * 1.6f, 0, -2.3f)).Blocking(0.25f);
            foreach (var z in (float[])[-2.3f, -9.2f])
                stage
                    .Place(OrchardModels.Planter, new(side * (Yard.Width / 2 - 1.2f), 0, z), yaw: side * 90)
                    .Blocking(0.7f);
            stage.Place(Props.Bench(Palette.Teal), new(side * 5, 0, -2.2f), yaw: 180).BlockingBox(1.8f, 0.7f);
        }
    }

    public static void Build(Stage stage)
    {
        stage.Theme = Theme.Meadow with { Ground = Palette.Leaf.Mixed(Palette.Lime, 0.35f) };
        // Set before any collider is placed, so the rules hold from the first contact.
        foreach (var (one, other) in Apart)
            stage.World.Physics.SetLayersMeet(one, other, false);
        stage.Ground(new Area(90, 90, new(0, 0, 10)));
        stage.Yard(Yard);
        stage.WalkableFloor(Yard);
        stage.Scatter(Yard, band: 7, spacing: 3.2f);
        // Covers z 0.6 to 10.8, which takes in both the bearing trees at 3.2 and the plots at 8.4.
        stage.Soil(Area.Between(Yard.Left + 0.8f, Yard.Right - 0.8f, 0.6f, 10.8f), Palette.Soil.Lighter(0.25f));
        stage.Tiles(
            Area.Between(Yard.Left + 0.4f, Yard.Right - 0.4f, Yard.Near + 0.4f, -2.8f),
            Palette.Cream,
            Palette.Sand.Lighter(0.3f)
        );
        Court(stage);

        var player = Keeper(stage);
        player.moneyStorage = Bank(stage);
        var bill = GrowingBills.Template(stage, BillLayer);
        var diamond = Diamond(stage);
        foreach (var x in Bearing)
            Tree(stage, player, new(x, 0, 3.2f), bill, diamond);
        // The tree is built now but hidden, at the very spot of its pad; moneygrowonlyTreeUnlock
        // shows it and hides the pad once needed falls to zero.
        foreach (var (x, price) in Plots)
            Plot(stage, player, new(x, 0, 8.4f), price, Tree(stage, player, new(x, 0, 8.4f), bill, diamond).Hidden());
        player.hirer = Hire(stage, player);
        stage.Pad(new(5.5f, 0, -7.2f), Icons.Bill, "TAKE", colour: Palette.Teal).Node.Tagged("get money");

        var hud = stage.Hud;
        player.joystick = hud.Joystick();
        player.joystick.DragCue();
        player.moneyText = hud.MoneyCounter(Icons.Bill);
        hud.Counter(Icons.Person, new(-370, Hud.TopRow)).Reads(() => player.hirer.workerCount.ToString());
        hud.Hint("Bank the bills, plant more trees and hire workers");
        // The bounds come to -5 to 5 both ways: along z, -10 + 5 at the near side and 12 - 7 at
        // the far side.
        stage
            .Camera.Follow(player.Node, offset: new(0, 18.5f, -13.5f), ahead: new(0, 0, 1.5f))
            .Within(Area.Between(Yard.Left + 5, Yard.Right - 5, Yard.Near + 5, Yard.Far - 7));
        // The arrow has a target only while the player's load is full, and then it points to the
        // bank.
        player.Node.GuideArrow(
            ArrowStyle.OnFoot,
            () => player.dollarCount >= player.capacity ? player.moneyStorage.Node : null
        );
    }

    static moneygrowonlyPlayer Keeper(Stage stage)
    {
        var node = stage.PlayerOnFoot(Look.Farmer with { Shirt = Palette.Orange }, new(0, 0, -4.2f));
        node.Get<Collider>().Layer = HullLayer;
        // A trigger on a child node, so it can have a layer of its own beside the hull's.
        node.Empty("reach").Trigger(Collider.Sphere(0.75f, Axis.Up * 0.4f)).Get<Collider>().Layer = ReachLayer;
        var player = node.Add(
            new moneygrowonlyPlayer
            {
                animWalk = Clips.Walk,
                animIdle = Clips.Idle,
                animCarryWalk = Clips.CarryWalk,
                animCarry = Clips.Carry,
                dollarPrefab = CarriedBill(stage),
                diamondPrefab = stage.Place(Props.Gem()).Scaled(0.35f).Shadowless().AsTemplate(),
            }
        );
        player.spawnPos = node.Empty("stack", new(0, 0.75f, -0.42f));
        return player;
    }

    static Template CarriedBill(Stage stage) =>
        stage.Place(Props.Bill()).Named("carried bill").Scaled(0.75f, 0.4f, 0.75f).Shadowless().AsTemplate();

    /// <summary>The bank's counter with its pile of 420 bills, and its pad in front.</summary>
    static moneygrowonlyDollarStorage Bank(Stage stage)
    {
        var bank = stage
            .Place(OrchardModels.Vault, new(-6.3f, 0, -4.6f))
            .BlockingBox(3.6f, 2.2f)
            .Tagged("dollar storage");
        // Lies on the front face of the vault's board, which is centred at z -1.1 and 0.2 deep, so
        // its face is at -1.2.
        bank.WorldLabel("BANK", new(0, 2.6f, -1.2f), height: 0.6f, colour: Palette.White);
        // One node is made for each bill up to Cap, the same limit at which workers stop
        // unloading, so the pile has a piece for every bill stored.
        var moneys = bank.Empty("pile", new(0, OrchardModels.VaultTop, 0))
            .HiddenStack(Props.Bill(), moneygrowonlyDollarStorage.Cap, new(0.84f, 0.1f, 0.48f), 4, 4);
        foreach (var bill in moneys)
            bill.Shadowless();
        stage.Pad(new(-6.3f, 0, -7.6f), Icons.Bill, "BANK", colour: Palette.Green).Node.Tagged("store money");
        return bank.Add(new moneygrowonlyDollarStorage { moneys = moneys });
    }

    static Node Tree(Stage stage, moneygrowonlyPlayer player, Vector3 at, Template bill, Template diamond)
    {
        // The pop adds 25 to a scale of 100, so the tree is 1.25 times as wide and tall for a
        // moment. Children are scaled by 1 / TreeScale to come out at their modelled size.
        var tree = stage.Empty("money tree", at).Scaled(TreeScale);
        tree.Place(Nature.MoneyTree()).Scaled(1 / TreeScale);
        tree.Empty("trunk").Scaled(1 / TreeScale).Blocking(0.3f, 1.6f);
        tree.Add(
            new moneygrowonlyTree
            {
                type = moneygrowonlyTree.BillTree,
                player = player,
                growSpeed = 0.1f,
                moneyPrefab = bill,
                diamondPrefab = diamond,
                positions = [.. Nature.MoneyTreeAnchors.Select(anchor => tree.Empty("anchor", anchor / TreeScale))],
            }
        );
        return tree;
    }

    /// <summary>A diamond that swells by 1.5 a step, so its model is tiny at scale 1.</summary>
    static Template Diamond(Stage stage)
    {
        var node = stage.Empty("diamond").Scaled(0.01f);
        node.Place(Props.Gem(), Axis.Down * 0.02f).Scaled(0.04f);
        node.Solid(Collider.Sphere(0.012f)).Get<Collider>().Layer = BillLayer;
        // With its collider off and no gravity, the diamond hangs at its anchor while it grows,
        // neither touching anything nor dropping.
        node.Get<Collider>().Enabled = false;
        node.Add(new Body { HasGravity = false });
        node.Add(new moneygrowonlyDiamond());
        return node.AsTemplate();
    }

    static void Plot(Stage stage, moneygrowonlyPlayer player, Vector3 at, int price, Node tree)
    {
        var pad = stage.Pad(at, Icons.Of(Nature.MoneyTree()), "$" + price, colour: Palette.Lime.Darker(0.2f));
        var unlock = pad
            .Node.Tagged("tree unlock")
            .Add(
                new moneygrowonlyTreeUnlock
                {
                    needed = price,
                    tree = tree,
                    player = player,
                    text = pad.Price,
                }
            );
        // Read through a closure because needed shrinks as bills are paid, while price stays the
        // whole sum. With 15 of 20 still needed, a quarter is paid.
        pad.FillsAsPaid(() => (unlock.needed, price));
    }

    static moneygrowonlyHireWorker Hire(Stage stage, moneygrowonlyPlayer player)
    {
        var pad = stage.Pad(new(-0.4f, 0, -7.6f), Icons.Person, "$100", colour: Palette.Blue);
        var hire = pad
            .Node.Tagged("hire")
            .Add(new moneygrowonlyHireWorker { worker = Worker(stage), text = pad.Price });
        // Unlike a plot's, the whole price moves: it rises by PriceStep with each worker hired, so
        // it is worked out anew at each reading.
        pad.FillsAsPaid(() =>
            (hire.needed, moneygrowonlyHireWorker.FirstPrice + moneygrowonlyHireWorker.PriceStep * hire.workerCount)
        );
        return hire;
    }

    static Template Worker(Stage stage)
    {
        var node = stage.Person(Look.Worker);
        // A kinematic trigger gets touch events for bills and the pad without being pushed about,
        // leaving all movement to the Agent.
        node.Trigger(Collider.Sphere(0.5f, Axis.Up * 0.5f)).Kinematic().Get<Collider>().Layer = WorkerLayer;
        node.Add(new Agent { Radius = 0.35f, Speed = 3 });
        // Only what a copy cannot look up is set here; player, storePoint, moneyStorage and agent
        // are filled in by each worker's own Start.
        var worker = node.Add(
            new moneygrowonlyWorker
            {
                animWalk = Clips.CarryWalk,
                animIdle = Clips.Carry,
                dollarPrefab = CarriedBill(stage),
            }
        );
        worker.spawnPos = node.Empty("stack", new(0, 0.75f, -0.42f));
        return node.AsTemplate();
    }
}
