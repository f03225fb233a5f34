namespace Fairground.Games.Toys.ChainHook;

/// <summary>
/// A bank's yard: a yellow steel gantry stands over a paved square with two money bags hung on chains from its
/// beam, and under each a small heap of cash, which grows as the bills pour in. Across the street behind stand the
/// bank and the town round it; a guards' hut, a barrier and a security van keep the yard.
/// </summary>
public static class ChainHookScene
{
    /// <summary>
    /// Bills alive at most: past it the oldest goes as the next comes, so that one bill a frame can pour without
    /// end. The oldest lie buried in their heap by then.
    /// </summary>
    public const int MostBills = 500;

    const float BagX = 1.45f;
    const float ChainLength = 1.5f;

    public static void Build(Stage stage)
    {
        stage.Theme = Theme.City;
        stage.Ground(new Area(40, 40, new(0, 0, 6)));
        var yard = new Area(9, 7, new(0, 0, 0.4f));
        stage.Tiles(yard, Palette.Stone.Lighter(0.5f), Palette.Stone.Lighter(0.42f), size: 1.5f);
        foreach (var x in new[] { -BagX, BagX })
            stage.Place(HookModels.Bay, new(x, Heights.Marking + 0.02f, 0)).Shadowless();
        Street(stage, yard);
        stage.Place(HookModels.Gantry, new(0, 0, 0.4f));

        var mounds = new[] { -BagX, BagX }
            .Select(x => stage.Place(HookModels.Heap, new(x, 0, 0)).Named("heap").Add(new Mound()))
            .ToArray();
        var spouts = new[] { -BagX, BagX }.Select(x => Bag(stage, x)).ToArray();
        stage
            .Empty("bags")
            .Add(
                new chainhookPlayer
                {
                    dollar = Bill(stage, mounds),
                    spawnposLeft = spouts[0],
                    spawnposRight = spouts[1],
                }
            );

        stage.Camera.Watch(new(0, 3.3f, 0.2f), new(0, 3.2f, -14.2f));
        stage.Hud.Hint("Hold A or D to pour the bills");
        stage.Hud.KeyLegend(("A", "Pour left"), ("D", "Pour right"));
    }

    /// <summary>
    /// The street behind the yard with the bank across it between other buildings, taller blocks and clouds beyond;
    /// the guards' hut, its barrier and the van at the yard's back, and planters and lamps about. None of it is solid.
    /// </summary>
    static void Street(Stage stage, Area yard)
    {
        const float RoadZ = 5.8f;
        const float BankZ = 11.4f;
        stage.Road(3.4f, new(-40, 0, RoadZ), new(40, 0, RoadZ));
        stage.Clearing(Area.Between(-40, 40, RoadZ + 2, BankZ + 8), Palette.Cloud);
        var bank = stage.Place(Buildings.Bank(), new(0, 0, BankZ), yaw: 180);
        bank.WorldLabel("BANK", new(0, 5.2f, 3.6f), 0.5f, Palette.Gold.Darker(0.25f));
        stage
            .Place(Buildings.CityBlock(Palette.Sky.Darker(0.1f), storeys: 4), new(-8.6f, 0, BankZ + 0.6f), yaw: 180)
            .Shadowless();
        stage.Place(Buildings.Shop(Palette.Cream, Palette.Green), new(8, 0, BankZ - 0.5f), yaw: 180).Shadowless();
        (float X, int Storeys, Colour Walls)[] skyline =
        [
            (-9, 7, Palette.Lilac),
            (1.5f, 5, Palette.Coral),
            (10, 8, Palette.Teal.Lighter(0.2f)),
        ];
        foreach (var (x, storeys, walls) in skyline)
            stage
                .Place(Buildings.CityBlock(walls, storeys), new(x, 0, BankZ + 11 + MathF.Abs(x) % 3), yaw: 180)
                .Shadowless();
        foreach (var (x, y, z, size) in new[] { (-14f, 17f, 60f, 3f), (6f, 21f, 70f, 3.6f), (20f, 15f, 55f, 2.6f) })
            stage.Place(Nature.Cloud(), new(x, y, z)).Scaled(size).Shadowless();
        foreach (var side in new[] { -1f, 1f })
        {
            stage.Place(Props.LampPost(), new(side * 5.2f, 0, RoadZ + 2.1f));
            stage.Place(Nature.Tree(), new(side * 6.4f, 0, RoadZ + 2.6f)).Scaled(0.8f);
            stage.Place(Props.Planter(), new(side * 3.9f, 0, yard.Near - 0.6f));
            stage.Place(Props.Planter(), new(side * 2.7f, 0, BankZ - 4.1f));
        }

        stage.Place(HookModels.GuardHut, new(-4.9f, 0, yard.Far - 0.7f), yaw: 90);
        stage.Place(HookModels.Barrier, new(-4.2f, 0, yard.Far + 0.5f));
        stage.Vehicle(Vehicles.Van(Palette.Navy), new(4.8f, 0, RoadZ), heading: -90);
    }

    /// <summary>A chain from the beam, a hook and a bag on it; gives the spawn point under the bag's mouth.</summary>
    static Node Bag(Stage stage, float x)
    {
        var top = new Vector3(x, HookModels.GantryHeight - 0.05f, 0.4f);
        stage.Place(HookModels.Chain(ChainLength), top);
        var hook = stage.Place(HookModels.HookAndBag, top + Axis.Down * ChainLength, yaw: x > 0 ? 200 : -20);
        hook.Add(new Bob(new(0.03f, 0, 0.02f), 3.1f));
        return stage.Empty("spawn point", hook.Position + HookModels.Mouth);
    }

    static Template Bill(Stage stage, Mound[] mounds) =>
        stage
            .Place(Props.Bill())
            .Named("bill")
            .Tagged("bill")
            .Shadowless()
            .With(new Flutter { mounds = mounds })
            .With(new Capped(MostBills))
            .AsTemplate();
}
