namespace Fairground.Games.Toys.ChainHook;

/// <summary>
/// A bank's yard: a yellow steel gantry stands over a paved square with two money bags hung on chains from its
/// beam, and under each a small heap of cash, which grows as the bills pour in. The bank stands behind.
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
        stage.Tiles(yard, Palette.Cream, Palette.Sand.Lighter(0.25f), size: 1);
        stage.Place(Buildings.CityBlock(), new(0, 0, 9), yaw: 180);
        stage.Scatter(yard, band: 8, spacing: 3, new Area(10, 8, new(0, 0, 9)), new Area(24, 10, new(0, 0, -7)));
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
