/*
 * Assembles the moneyfield scene in dependency order. The item templates come first because each
 * root in a pot holds them, then the pots, the bank, the unloading zone and the two workers, and
 * the HUD last, once the manager has its storage. Workers and zone are linked by the tag "store
 * money", while the bank's drop trigger is handed to the workers as the point above which they
 * release their items.
 */
namespace Fairground.Games.Growing.MoneyField.Scenes;

/// <summary>
/// Twelve pots in rows on a patch of soil, two of them there from the start, and the bank at the near side with
/// room before it where the two field hands unload.
/// </summary>
static class MoneyFieldScene
{
    /// <summary>
    /// Colliders on this layer meet neither each other nor those on ItemLayer, so the two field
    /// hands pass through one another and through the items they have dropped.
    /// </summary>
    const int WorkerLayer = 1;
    const int ItemLayer = 2;
    const int MostInBank = 300;
    const float DiamondGrowsAfter = 1.5f;

    /// <summary>
    /// PotSpots takes the columns in the order 1, 2, 0, 3, so its first two spots are x = -1.15 and
    /// x = 1.15 in the row at z = 1.2.
    /// </summary>
    static readonly float[] Columns = [-3.45f, -1.15f, 1.15f, 3.45f];
    static readonly float[] Rows = [1.2f, 3.4f, 5.6f];

    /// <summary>Where the pots go: the two free ones first, then those to buy, front row outward, then back.</summary>
    static readonly Vector3[] PotSpots =
    [
        .. from row in Rows from index in new[] { 1, 2, 0, 3 } select new Vector3(Columns[index], 0, row),
    ];

    /// <summary>
    /// Offsets from the centre of a pot, one for each of its four roots.
    /// </summary>
    static readonly Vector3[] RootSpots =
    [
        new(-0.26f, 0, -0.2f),
        new(0.26f, 0, -0.2f),
        new(-0.24f, 0, 0.25f),
        new(0.24f, 0, 0.25f),
    ];

    /// <summary>
    /// The bank's solid box is 2 deep, so its front stands at z = 8.9 - 1 = 7.9, where the soil
    /// ends.
    /// </summary>
    static readonly Vector3 BankAt = new(0, 0, 8.9f);

    public static void Build(Stage stage)
    {
        stage.Theme = Theme.Meadow;
        stage.World.Physics.SetLayersMeet(WorkerLayer, WorkerLayer, false);
        stage.World.Physics.SetLayersMeet(WorkerLayer, ItemLayer, false);
        var field = Area.Between(-5.5f, 5.5f, -0.4f, 7.9f);
        stage.Ground(new Area(80, 80, new(0, 0, 10)));
        stage.Soil(field, Palette.Soil.Lighter(0.2f));
        stage.WalkableFloor(field.Grown(0.5f) with { });
        stage.Scatter(
            Area.Between(field.Left - 1, field.Right + 1, field.Near - 1, BankAt.Z + 1.5f),
            band: 8,
            spacing: 3.2f
        );

        var manager = stage.Empty("field").Tagged("Player").Add(new moneyfieldManager());
        // One template of each kind is shared by the roots of all the pots.
        var (dollar, diamond) = (Dollar(stage), Diamond(stage));
        var pots = PotSpots.Select(at => Pot(stage, at, dollar, diamond)).ToArray();
        (manager.startPots, manager.maxPot) = (0, pots.Length - 2);
        // The first two pots stay visible and are not in this list. The other ten start hidden,
        // and maxPot is the same 12 - 2 = 10, so the two must change together.
        manager.pots = [.. pots.Skip(2).Select(pot => pot.Hidden())];
        manager.gleamPar = stage.EffectTemplate(Effects.Sparkle());
        var (storeTrigger, storage) = Bank(stage);
        manager.storage = storage;
        // The zone's centre is at z = 8.9 - 1.9 = 7, and it covers x from -1.8 to 1.8. Both drop
        // points, at x = -0.8 and x = 0.8, lie inside it, so a full worker heading for its own
        // point is bound to touch the zone and start unloading.
        var zone = stage.Empty("unloading", BankAt + new Vector3(0, 0, -1.9f)).Tagged("store money");
        zone.Trigger(Collider.Box(new(3.6f, 2, 1.2f), Axis.Up));
        Worker(stage, moneyfieldWorker.DollarPicker, new(-1.6f, 0, 6.9f), zone, storeTrigger);
        Worker(stage, moneyfieldWorker.DiamondPicker, new(1.6f, 0, 6.9f), zone, storeTrigger);

        stage.Camera.Watch(new(0, 0, 5.6f), new(0, 17, -12));
        FieldHud.Build(stage, manager);
    }

    static Node Pot(Stage stage, Vector3 at, Template dollar, Template diamond)
    {
        var pot = stage.Place(FieldModels.Pot, at).Blocking(0.5f, FieldModels.PotRim);
        // Four roots to a pot, each raised by 0.04 above the pot's base.
        foreach (var spot in RootSpots)
            pot.Empty("root", spot + Axis.Up * 0.04f)
                .Add(new moneyfieldRoot { dollarPrefab = dollar, diamondPrefab = diamond });
        return pot;
    }

    /// <summary>A bill that sprouts as a speck and swells at each tap, so its model is large at a small scale.</summary>
    static Template Dollar(Stage stage)
    {
        // The scale here and that of the model inside multiply to 0.07, 0.08 and 0.072, so the
        // sprout is under a tenth of the bill's full size. Pickers look for the tag "coin", so
        // they ignore a bill while it has this one.
        var node = stage.Empty("sprouting bill").Turned(-62, 0, 0).Scaled(0.02f, 0.01f, 0.04f).Tagged("ungrownDollar");
        node.Place(Props.Bill()).Scaled(3.5f, 8, 1.8f).Shadowless();
        node.Trigger(Collider.Box(new(3, 6, 1)));
        return node.With(new moneyfieldDollar()).AsTemplate();
    }

    static Template Diamond(Stage stage)
    {
        // As with the bill, the tag keeps the diamond picker away, since it looks for "diamond".
        // The gem shows at 0.5 * 0.03 = 0.015 of its full size.
        var node = stage.Empty("sprouting diamond").Scaled(0.5f).Tagged("ungrownDiamond");
        node.Place(Props.Gem(Palette.Sky), Axis.Down * 0.01f).Scaled(0.03f).Shadowless();
        node.Trigger(Collider.Sphere(0.04f, Axis.Up * 0.01f));
        return node.With(new moneyfieldDiamond { time = DiamondGrowsAfter }).AsTemplate();
    }

    static (Node Trigger, moneyfieldStoretrigger Storage) Bank(Stage stage)
    {
        // Solid only up to the counter, so that what is dropped onto it is not pushed out.
        var bank = stage
            .Place(FieldModels.Bank, BankAt)
            .Solid(Collider.Box(new(4, FieldModels.BankTop, 2), Axis.Up * FieldModels.BankTop / 2))
            .With(Obstacle.Box(4, 2));
        bank.WorldLabel(
            "BANK",
            new(0, FieldModels.BankTop + FieldModels.SignHeight, 0.7f),
            height: 0.45f,
            colour: Palette.White
        );
        var top = bank.Empty("counter", new(0, FieldModels.BankTop + 0.1f, 0));
        var moneys = top.HiddenStack(Props.Bill(), MostInBank, new(0.82f, 0.1f, 0.47f), 4, 4);
        foreach (var bill in moneys)
            bill.Shadowless();
        // The trigger box is 0.6 high around a centre 0.3 above the counter, so it spans the first
        // 0.6 above the bank's top. Workers release items one unit above this node, 0.7 over the
        // upper edge of the box, and they fall into it.
        var trigger = bank.Empty("drop", new(0, FieldModels.BankTop + 0.3f, 0));
        trigger.Trigger(Collider.Box(new(3.8f, 0.6f, 2)));
        var storage = trigger.Add(new moneyfieldStoretrigger { moneys = moneys });
        return (trigger, storage);
    }

    static void Worker(Stage stage, int type, Vector3 at, Node zone, Node storeTrigger)
    {
        var isPicker = type == moneyfieldWorker.DollarPicker;
        var node = stage.Person(isPicker ? Look.Farmer : Look.Worker with { Shirt = Palette.Sky }, at);
        // The layer is set on the collider, so the trigger has to be added before it is fetched.
        node.Trigger(Collider.Sphere(1.05f, Axis.Up * 0.7f)).Kinematic().Get<Collider>().Layer = WorkerLayer;
        // moneyfieldWorker fetches this agent in its Start and uses it in each frame, so the node
        // must have one.
        node.Add(new Agent { Radius = 0.35f, Speed = 3 });
        var carried = node.Empty("carried", new(0, 0.95f, 0.42f));
        // The capacities 6 and 4 match the icon counts of dol and di below; raise one and its
        // stack must grow too, or some carried items have no icon. Both workers get both kinds of
        // item, but type decides which one is used.
        var worker = node.Add(
            new moneyfieldWorker
            {
                type = type,
                capacity = isPicker ? 6 : 4,
                animWalk = Clips.CarryWalk,
                animIdle = Clips.Idle,
                dollarStore = stage.Empty("bill drop", zone.Position + Axis.Left * 0.8f),
                diamondStore = stage.Empty("diamond drop", zone.Position + Axis.Right * 0.8f),
                storeTrigger = storeTrigger,
                dollarPrefab = Dropped(stage, Props.Bill(), "wc"),
                diamondPrefab = Dropped(stage, Props.Gem(Palette.Sky), "point", 0.5f),
                dol = carried.HiddenStack(Props.Bill(), 6, new(0, 0.1f, 0)),
                di = carried.HiddenStack(Props.Gem(Palette.Sky).Resized(0.5f), 4, new(0, 0.36f, 0)),
            }
        );
        foreach (var icon in worker.dol.Concat(worker.di))
            icon.Scaled(0.7f).Shadowless();
    }

    /// <summary>
    /// Makes the loose item a worker lets go over the bank: a solid body with drag, so that it
    /// flutters down. The tag tells bills ("wc") from diamonds ("point").
    /// </summary>
    static Template Dropped(Stage stage, Mesh mesh, string tag, float size = 1)
    {
        var node = stage
            .Place(mesh)
            .Named(tag)
            .Scaled(size)
            .Tagged(tag)
            .Solid(Collider.Box(new(0.8f, 0.1f, 0.45f), Axis.Up * 0.05f))
            .With(new Body { Drag = Bills.Flutter, AngularDrag = 1 });
        // Set before the node becomes a template, so that the copies have the layer that keeps
        // them from pushing the workers.
        node.Get<Collider>().Layer = ItemLayer;
        return node.AsTemplate();
    }
}
