/*
 * Dresses the yard that JunkyardScene.Yard measures out. Build lays the ground and bounds first,
 * then the flat marks and litter, the walls and trees, and finally the scrap banks and the crane.
 * WorksNear and WorksFar mark where the concrete begins and ends, and the props are lined up by
 * them.
 */
namespace Fairground.Games.Shops.Junkyard;

/// <summary>The place itself: a sandy drop zone banked with scrap, the concrete of the works, and a lawn beyond the road.</summary>
static class Scrapyard
{
    const float WorksNear = 0.9f;
    const float WorksFar = 12.6f;

    public static void Build(Stage stage)
    {
        var yard = JunkyardScene.Yard;
        stage.Theme = Theme.Meadow with { Accent = Palette.Brick };
        // Each pair gives a band's far edge and its surface: dirt from -24 to 0.9, concrete to
        // 12.6, grass to 40. Falling wrecks look for the tag "ground" to end their flight.
        stage
            .BandedGround(
                near: -24,
                (WorksNear, WorksModels.Dirt),
                (WorksFar, WorksModels.Concrete),
                (40, Palette.Grass)
            )
            .Tagged("ground");
        // Wrecks that meet in the air may be thrown over the bounds: walls above the highest drop keep them in reach.
        stage.Yard(yard, FenceStyle.None, isTagged: false, wallHeight: 8);
        stage.WalkableFloor(yard);
        stage.Place(WorksModels.DropMark, JunkyardScene.DropZone).Shadowless();
        stage.Place(WorksModels.WorksMarks, Axis.Forward * WorksNear).Shadowless();
        foreach (var spot in Area.Between(-5, 5, -10, 0).Grid(2, 2))
            stage.Place(ScrapModels.Litter, spot.Jittered(2, stage.Random), stage.Random.Float(0, 360)).Shadowless();

        foreach (var spot in new Area(20, 0, new(0, 0, yard.Near - 0.4f)).Grid(5, 1))
            stage.Place(ScrapModels.TinWall, spot).Scaled(1, 0.6f, 1);
        foreach (var spot in new Area(20, 0, new(0, 0, yard.Far + 4)).Grid(6, 1))
            stage.Place(Nature.Tree(), spot, yaw: spot.X * 30);
        Banks(stage);
        Crane(stage);
    }

    /// <summary>Scrap is banked up along both sides of the drop zone, and containers line the works.</summary>
    static void Banks(Stage stage)
    {
        // The index wraps round, so the eight spots get heap, pile, heap, heap, pile, heap, heap,
        // pile.
        Mesh[] scrap = [ScrapModels.Heap, ScrapModels.WreckPile, ScrapModels.Heap];
        // Two columns over a width of 27.2 have their centres at x -6.8 and 6.8, just outside the
        // yard's 6.3.
        foreach (var (index, spot) in Area.Between(-13.6f, 13.6f, -11.4f, WorksNear).Grid(2, 4).Index())
            stage.Place(scrap[index % scrap.Length], spot, stage.Random.Float(-40, 0)).Scaled(0.8f);
        foreach (var spot in new Area(14, 0, new(0, 0, JunkyardScene.Yard.Near - 2.6f)).Grid(4, 1))
            stage.Place(ScrapModels.Heap, spot, yaw: spot.X * 40).Scaled(0.8f);
        Colour[] paints = [Palette.Red, Palette.Blue, Palette.Gold, Palette.Green];
        // Needs one paint for each spot: the 2 by 2 grid uses indexes 0 to 3, and a larger grid
        // would run past the array.
        foreach (var (index, spot) in Area.Between(-15.2f, 15.2f, WorksNear + 1, WorksFar).Grid(2, 2).Index())
            stage.Place(ScrapModels.Container(paints[index]), spot);
        stage.Place(Props.Tyres().Resized(1.2f), new(5.7f, 0, 0.2f)).Blocking(0.5f);
        stage.Place(Props.Tyres().Resized(1.2f), new(-5.5f, 0, -4.4f)).Blocking(0.5f);
        stage.Place(Props.Barrel(Palette.Teal), new(5.5f, 0, -3.6f)).Blocking(0.4f);
    }

    static void Crane(Stage stage)
    {
        var mast = stage.Place(WorksModels.CraneMast, new(-5.7f, 0, -0.2f)).Blocking(0.6f);
        var jib = mast.Place(WorksModels.CraneJib, Axis.Up * WorksModels.MastHeight);
        jib.Place(ScrapModels.UprightWreck, WorksModels.Magnet + Axis.Down * 0.95f, yaw: 70)
            .Scaled(0.75f)
            .Recoloured(Palette.Gold);
        // Swings the jib between -4 and 24 degrees, about once in 16 seconds. The wreck is a child
        // of the jib and swings along.
        jib.Add(new Readout(() => jib.Turned(10 + 14 * MathF.Sin((float)stage.World.Time * 0.4f))));
    }
}
