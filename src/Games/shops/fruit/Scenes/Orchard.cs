/*
 * Dresses the orchard's setting, apart from the working pads and trees. Build sets the theme,
 * ground, fence and walkable floor, then Market, Borders and Farmstead fill the front, the edges
 * and the distance. Positions derive from FruitScene's yard, pads and plots, so the scenery moves
 * with them.
 */
namespace Fairground.Games.Shops.Fruit;

/// <summary>The place itself, as the sun goes down: mown grass, the stall, the cider barn and strings of lamps.</summary>
static class Orchard
{
    const float MarketFar = -2.4f;
    const float MownWidth = 1.5f;

    /// <summary>The orchard's evening, with the sun setting to the right, so that shadows reach over the lawn to the left.</summary>
    static readonly Theme Evening = Theme.Orchard with
    {
        Lighting = Theme.Orchard.Lighting with { SunDirection = Vector3.Normalize(new(-0.75f, -0.6f, 0.5f)) },
    };

    public static void Build(Stage stage)
    {
        var yard = FruitScene.Yard;
        stage.Theme = Evening;
        // Each band gives its far edge, and they have to run from near to far: plain ground to
        // -7.4, sand to -2.4, then the lawn's stripes.
        stage.BandedGround(near: -14, [(yard.Near - 0.2f, Evening.Ground), (MarketFar, Palette.Sand), .. Lawn()]);
        stage.Yard(yard, FenceStyle.Rails);
        stage.WalkableFloor(yard);
        // The first tree is not among the plots, so it is appended to get a bed as well.
        foreach (var spot in FruitScene.Plots.Append(FruitScene.FirstTree))
            stage.Place(FarmModels.TreeBed, spot).Shadowless();

        Market(stage);
        Borders(stage, yard);
        Farmstead(stage, yard.Far);
    }

    /// <summary>
    /// Odd stripes are the darker ones. The first ends at -2.4 + 1.5 = -0.9 and the twentieth at
    /// 27.6, well past the yard's far fence at 12.6.
    /// </summary>
    static IEnumerable<(float Far, Colour Paint)> Lawn() =>
        from stripe in Enumerable.Range(1, 20)
        select (MarketFar + stripe * MownWidth, stripe % 2 == 0 ? Evening.Ground : Evening.Ground.Darker(0.06f));

    static void Market(Stage stage)
    {
        // Stands 2.3 beyond the sale pad, at z = -2.9, which leaves the pad free to walk on; the
        // tool rack is set behind the hire pad in the same way.
        var stall = stage.Place(FarmModels.Stall, FruitScene.SalePad + new Vector3(-0.2f, 0, 2.3f)).Blocking();
        stall.Person(Look.Elder, new(1.8f, 0, 0), size: 1.1f).Turned(170).Playing(Clips.Wave).Blocking(0.3f);
        stage.Place(FarmModels.ToolRack, FruitScene.HirePad + new Vector3(0.4f, 0, 2.3f)).Blocking();
    }

    static void Borders(Stage stage, Area yard)
    {
        Mesh[] flowers = [Nature.Flowers(Palette.Pink), Nature.Flowers(Palette.Yellow)];
        stage.Strew(new(yard.Width, 0.3f, new(0, 0, yard.Near - 0.9f)), 1.1f, flowers);
        // Mirroring yard.Right serves both sides because the yard is centred on x = 0. The strips
        // lie at -5.8 and 5.8, outside the fence.
        foreach (var side in (int[])[-1, 1])
            stage.Strew(
                new(0.6f, 13, new(side * (yard.Right + 1.1f), 0, 6.5f)),
                1.8f,
                Nature.Bush(Palette.Green),
                flowers[0]
            );
    }

    static void Farmstead(Stage stage, float near)
    {
        // An empty parent at the yard's far edge, so the offsets below count from there: the barn
        // at 5.2 stands at z = 17.8.
        var farm = stage.Empty("farmstead", Axis.Forward * near);
        farm.Place(FarmModels.LampLine, Axis.Forward * 0.5f);
        // Needs the same offset as the lamp line, or the bulbs would leave their wire.
        farm.Place(FarmModels.Lamps, Axis.Forward * 0.5f).Shadowless().Glowing();
        farm.Place(Buildings.Barn(), new(0, 0, 5.2f), yaw: 180).Scaled(0.85f);
        farm.Place(FarmModels.CiderPress, new(4.6f, 0, 2.4f));
        farm.Place(Props.Barrel(), new(6.3f, 0, 2));
        // Four crates, each turned at random by up to 15 degrees so that the stack looks less
        // regular.
        foreach (var spot in new Area(2.8f, 2.2f, new(-5, 0, 2.4f)).Grid(2, 2))
            farm.Place(AppleModels.Crate, spot, stage.Random.Float(-15, 15));
        foreach (var side in (int[])[-1, 1])
            farm.Place(Nature.Tree(Palette.Pink), new(side * 5.8f, 0, 6.4f));
    }
}
