/*
 * Assembles the whole level: the grove around x = -40 and, through Battlefield.Build, the road
 * along x = 0. Build first sets which physics layers meet and lays the ground, then makes the
 * player, since the machine, the trees, the pads, the HUD and the battlefield are all wired to it.
 * The bank and the machine are handed back to the player before the HUD is built, because its
 * upgrade cards read the bank. Tags and layers link nodes to behaviours at run time, so changing
 * one here means changing the code that looks for it.
 */
using Fairground.Games.Combat.MergeHouseArmy;
using Fairground.Games.Growing.MoneyGrow.Models;

namespace Fairground.Games.Growing.MoneyGrow.Scenes;

/// <summary>
/// A fenced grove of money trees with the bank, the soldier machine and the pads along its near side; off to the
/// east, the road to the battlefield, where the enemy army waits.
/// </summary>
static class MoneyGrowScene
{
    public const float FarmX = -40;

    /// <summary>
    /// Separate layers let the farmer carry two colliders with different contacts: the hull passes
    /// over bills while the reach touches them. A new layer needs its unwanted contacts added to
    /// Apart, as only the pairs listed there are switched off.
    /// </summary>
    const int HullLayer = 1;
    const int ReachLayer = 2;
    const int BillLayer = 3;
    const int SoldierLayer = 4;
    const int EnemyLayer = 5;
    const int ArmyLayer = 6;

    static readonly Area Yard = new(14, 19, new(FarmX, 0, 0));

    /// <summary>Trees stand in two rows across the far half.</summary>
    static readonly Vector3[] Trees =
    [
        .. from z in new[] { 2.2f, 6.3f } from x in new[] { -4.4f, -1.1f, 2.2f } select new Vector3(FarmX + x, 0, z),
    ];

    static readonly (int Columns, int Rows) StoragePile = (4, 4);

    public static void Build(Stage stage)
    {
        stage.Theme = Theme.Meadow;
        foreach (var (one, other) in Apart)
            stage.World.Physics.SetLayersMeet(one, other, false);
        stage.Ground(new Area(120, 120, new(-20, 0, 20)));
        stage.Yard(Yard);
        stage.WalkableFloor(Yard);
        stage.Scatter(Yard, band: 7, spacing: 3.2f);
        stage.Soil(Area.Between(Yard.Left + 0.8f, Yard.Right - 0.8f, 0.2f, 8.6f), Palette.Soil.Lighter(0.2f));
        stage.Tiles(
            Area.Between(Yard.Left + 0.4f, Yard.Right - 0.4f, Yard.Near + 0.4f, -3.3f),
            Palette.Sand.Lighter(0.3f),
            Palette.Sand.Lighter(0.15f)
        );

        var player = Farmer(stage);
        var storage = Storage(stage, player);
        var machine = Machine(stage, player);
        player.moneyStorage = storage;
        player.soldierMachine = machine;
        foreach (var at in Trees)
            Tree(stage, player, at);
        Pads(stage, player);
        GroveHud.Build(stage, player);
        player.camNormal = stage.Camera.Node;
        stage
            .Camera.Follow(player.Node, offset: new(0, 18.5f, -13.5f), ahead: new(0, 0, 1.5f))
            .Within(Area.Between(Yard.Left + 3.6f, Yard.Right - 3.6f, Yard.Near + 5, Yard.Far - 6));
        Battlefield.Build(stage, player);
    }

    /// <summary>
    /// Soldier with enemy is absent, because that contact decides the fight, and bill with reach is
    /// absent so that bills can be picked up. The reach also ignores layer 0, so it sets off
    /// nothing there a second time beside the hull.
    /// </summary>
    static readonly (int, int)[] Apart =
    [
        (BillLayer, HullLayer),
        (ReachLayer, 0),
        (ReachLayer, SoldierLayer),
        (ReachLayer, EnemyLayer),
        (ReachLayer, ArmyLayer),
        (SoldierLayer, SoldierLayer),
        (EnemyLayer, EnemyLayer),
        (ArmyLayer, SoldierLayer),
        (ArmyLayer, EnemyLayer),
        (BillLayer, SoldierLayer),
        (BillLayer, EnemyLayer),
    ];

    public static int Layer(bool isEnemy) => isEnemy ? EnemyLayer : SoldierLayer;

    public static int ArmyOnLayer => ArmyLayer;

    static moneygrowPlayer Farmer(Stage stage)
    {
        var node = stage.PlayerOnFoot(Look.Farmer, new(FarmX - 0.2f, 0, -8.3f));
        node.Get<Collider>().Layer = HullLayer;
        // Bills are picked up by a reach of their own, which meets nothing else, so that the hull walks over them.
        node.Empty("reach").Trigger(Collider.Sphere(0.75f, Axis.Up * 0.4f)).Get<Collider>().Layer = ReachLayer;
        var player = node.Add(
            new moneygrowPlayer
            {
                animWalk = Clips.Walk,
                animIdle = Clips.Idle,
                animCarryWalk = Clips.CarryWalk,
                animCarry = Clips.Carry,
            }
        );
        // Carried bills stack up from here, 0.75 up and 0.42 behind the farmer; being a child
        // node, it makes the pile walk along.
        player.spawnPos = node.Empty("stack", new(0, 0.75f, -0.42f));
        player.dollarPrefab = stage
            .Place(Props.Bill())
            .Named("carried bill")
            .Scaled(0.75f, 0.4f, 0.75f)
            .Shadowless()
            .AsTemplate();
        return player;
    }

    static moneygrowMoneystorage Storage(Stage stage, moneygrowPlayer player)
    {
        var bank = stage.Place(GroveModels.Bank, new(FarmX - 4.2f, 0, -1.4f)).BlockingBox(4.6f, 2.8f);
        bank.WorldLabel("BANK", new(0, 3.3f, 0.4f), height: 0.7f, colour: Palette.White);
        var pile = bank.Empty("pile", new(0, 0.45f, 0));
        // The bills are made up front and hidden, as many as Cap; one layer of the pile takes 4 x
        // 4 = 16, so a higher Cap makes it taller.
        var moneys = pile.HiddenStack(
            Props.Bill(),
            moneygrowMoneystorage.Cap,
            new(0.86f, 0.1f, 0.5f),
            StoragePile.Columns,
            StoragePile.Rows
        );
        foreach (var bill in moneys)
            bill.Shadowless();
        return bank.Add(new moneygrowMoneystorage { moneys = moneys });
    }

    static moneygrowMachine Machine(Stage stage, moneygrowPlayer player)
    {
        var node = stage.Place(GroveModels.SoldierMachine, new(FarmX + 3.6f, 0, -1.4f)).BlockingBox(2.1f, 1.7f);
        var moneys = node.Empty("tray", GroveModels.MachineTray)
            .HiddenStack(Props.Bill(), moneygrowMachine.Cap, new(0.5f, 0.1f, 0.4f), 3, 3);
        foreach (var bill in moneys)
            bill.Scaled(0.6f, 1, 0.8f).Shadowless();
        // One soldier is fitted out in full and then turned into a template, so each copy comes
        // with its agent and behaviour.
        var soldier = stage.Trooper(Team.Blue, size: 0.8f).Tagged("waiting soldier").Playing(Clips.Walk);
        soldier.Add(new Agent { Radius = 0.3f, Speed = 2.5f });
        soldier.Add(new moneygrowSoldierPrefab { animWalk = Clips.Walk, animIdle = Clips.Idle });
        // moneygrowSoldierPrefab finds this spot by its tag. It lies 3.8 from the door, about 1.5
        // seconds at speed 2.5, so a soldier with a clear path arrives before StopAfter halts it
        // at 2 seconds.
        stage.Empty("muster", new(FarmX + 5.3f, 0, 2.6f)).Tagged("destination");
        return node.Add(
            new moneygrowMachine
            {
                moneys = moneys,
                player = player,
                spawnPos = stage.Empty("door", new(FarmX + 5.2f, 0, -1.2f)),
                soldierPrefab = soldier.AsTemplate(),
                smokePar = stage.EffectTemplate(Effects.Smoke(0.8f)),
            }
        );
    }

    static void Tree(Stage stage, moneygrowPlayer player, Vector3 at)
    {
        var tree = stage.Place(Nature.MoneyTree(), at).Blocking(0.3f, 1.6f);
        // The type must be BillTree or spawn makes no bill. growSpeed holds only until
        // moneygrowTree.Frame replaces it with the player's moneyGrowSpeed, and positions needs an
        // entry for each index that spawn can draw with Anchors at 6.
        tree.Add(
            new moneygrowTree
            {
                type = moneygrowTree.BillTree,
                player = player,
                growSpeed = 0.5f,
                moneyPrefab = GrowingBills.Template(stage, BillLayer),
                positions = [.. Nature.MoneyTreeAnchors.Select(anchor => tree.Empty("anchor", anchor))],
            }
        );
    }

    /// <summary>
    /// Pads get no behaviour here, only a tag to be told apart by.
    /// </summary>
    static void Pads(Stage stage, moneygrowPlayer player)
    {
        stage.Pad(new(FarmX - 4.4f, 0, -5.6f), Icons.Bill, "STORE", colour: Palette.Green).Node.Tagged("store money");
        stage.Pad(new(FarmX - 2.4f, 0, -8.2f), Icons.Bill, "TAKE", colour: Palette.Teal).Node.Tagged("get money");
        stage
            .Pad(new(FarmX + 3.8f, 0, -4.6f), Icons.Person, "TRAIN", colour: Palette.Blue)
            .Node.Tagged("soldier machine");
        stage.Pad(new(FarmX + 0.6f, 0, -5.2f), Icons.Up, "UPGRADE", colour: Palette.Purple).Node.Tagged("upgrade");
        var battle = stage
            .Pad(new(FarmX + 5.1f, 0, 6.9f), Icons.Flag, "BATTLE", colour: Palette.Red)
            .Node.Tagged("to battle");
        // Points the way only once the squad is full: with maxSoldiers at 5, four waiting give no
        // arrow and five give the battle pad. While atRunner is set there is no arrow at all.
        player.Node.GuideArrow(
            ArrowStyle.OnFoot,
            () =>
                player.atRunner ? null
                : player.spawnedSoldiers >= player.maxSoldiers ? battle
                : null
        );
    }
}
