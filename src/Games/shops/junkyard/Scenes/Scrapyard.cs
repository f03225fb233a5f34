namespace Fairground.Games.Shops.Junkyard;

/// <summary>The place itself: oily dirt inside tin walls, heaps of scrap, and the crane.</summary>
static class Scrapyard
{
    static readonly Theme Rusty = Theme.Desert with
    {
        Ground = Colour.Hex(0xB9835A),
        Path = Colour.Hex(0xCFA070),
        Accent = Palette.Brick,
        Tall = _ => [ScrapModels.Heap, ScrapModels.WreckPile, ScrapModels.Heap],
        Low = _ =>
            [ScrapModels.Tyres, Props.Barrel(Palette.Teal), ScrapModels.UprightWreck, Props.Barrel(Palette.Brick)],
    };

    public static void Build(Stage stage)
    {
        var yard = JunkyardScene.Yard;
        stage.Theme = Rusty;
        stage.Ground().Tagged("ground");
        stage.Yard(yard, FenceStyle.None, isTagged: false);
        stage.WalkableFloor(yard);
        stage.Place(WorksModels.DropMark, JunkyardScene.DropZone).Shadowless();
        foreach (var spot in Area.Between(-5, 5, -10, 6).Grid(2, 4))
            stage
                .Place(ScrapModels.Litter, new Area(2, 2, spot).RandomPoint(stage.Random), stage.Random.Float(0, 360))
                .Shadowless();

        foreach (var spot in Area.Between(-13.4f, 13.4f, 4.6f, 12.6f).Grid(2, 2))
            stage.Place(ScrapModels.TinWall, spot, yaw: 90);
        foreach (var spot in new Area(yard.Width, 0, new(0, 0, yard.Near - 0.4f)).Grid(3, 1))
            stage.Place(ScrapModels.TinWall, spot).Scaled(1.05f, 0.6f, 1);
        Banks(stage);
        Crane(stage);
        stage.Scatter(
            yard.Grown(2),
            band: 8,
            spacing: 3.6f,
            Area.Between(-30, 30, 11.5f, 17),
            Area.Between(-7.5f, 7.5f, 19, 23)
        );
    }

    /// <summary>Scrap is banked up along both sides of the drop zone.</summary>
    static void Banks(Stage stage)
    {
        foreach (var (index, spot) in Area.Between(-14.2f, 14.2f, -11.4f, 4.6f).Grid(2, 6).Index())
            stage
                .Place(index % 3 == 0 ? ScrapModels.Heap : ScrapModels.WreckPile, spot, stage.Random.Float(-40, 0))
                .Scaled(0.8f);
        stage.Place(ScrapModels.Tyres, new(5.7f, 0, 0.6f)).Blocking(0.5f);
        stage.Place(ScrapModels.Tyres, new(-5.6f, 0, 5.5f)).Blocking(0.5f);
    }

    static void Crane(Stage stage)
    {
        var mast = stage.Place(WorksModels.CraneMast, new(-5.7f, 0, 0.6f)).Blocking(0.6f);
        var jib = mast.Place(WorksModels.CraneJib, Axis.Up * WorksModels.MastHeight);
        jib.Place(ScrapModels.UprightWreck, WorksModels.Magnet + Axis.Down * 0.95f, yaw: 70)
            .Scaled(0.75f)
            .Recoloured(Palette.Gold);
        jib.Add(new Readout(() => jib.Turned(20 + 14 * MathF.Sin((float)stage.World.Time * 0.4f))));
    }
}
