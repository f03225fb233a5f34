/*
 * Lays out the ground, the buildings, the animals and the three service pads from fixed
 * coordinates. Build does this and returns the pads, which the scene passes on to the cameras, the
 * advisor and the sales rules; it also sets changeToolObj and sellPoint on the farm. Corners is
 * called separately and returns obstacles that both vehicles are given to keep clear of. Pads,
 * tyre marks and buildings share GrainX, ToolsX and BalesX, so changing one of these moves a whole
 * station together.
 */
namespace Fairground.Games.Fields.TillageMania;

sealed record FarmPads(Node Grain, Node Tools, Node Bales);

/// <summary>The land, the buildings with their pads, and what lives beyond the fence.</summary>
static class Farmyard
{
    /// <summary>
    /// With a size of 4 the pads reach from z 12 to 16, which is the far edge of FarmScene.Grounds,
    /// so vehicles can drive right onto them; a larger value would push them partly out of reach.
    /// </summary>
    const float PadRow = 14;
    const float PadSize = 4;
    const float BuildingRow = 20.6f;
    const float GrainX = -6;
    const float ToolsX = 2;
    const float BalesX = 10;

    /// <summary>
    /// Static fields are set in the order written, so Fenced must stay above Pasture and Garden,
    /// which are measured from it.
    /// </summary>
    static readonly Area Fenced = FarmScene.Grounds.Grown(1.8f);
    static readonly Area Pasture = Area.Between(-15, Fenced.Left - 0.5f, -17, 11);
    static readonly Area Garden = Area.Between(-12, 14, -28, Fenced.Near - 0.5f);

    public static FarmPads Build(Stage stage, playerTractor farm)
    {
        Land(stage);
        Steading(stage);
        Livestock(stage);
        var pads = new FarmPads(
            Pad(GrainX, FarmIcons.Wheat, stage.World.Say("SELL", "VENDER"), Palette.Orange).Tagged("grain unload"),
            Pad(ToolsX, Icons.Gear, stage.World.Say("TOOLS", "OFICINA"), Palette.Blue).Named("change tool"),
            Pad(BalesX, FarmIcons.Bale, stage.World.Say("SELL", "VENDER"), Palette.Purple).Tagged("sell")
        );
        farm.changeToolObj = pads.Tools;
        farm.sellPoint = stage.Empty("loft", new(BalesX, 1.5f, BuildingRow));
        return pads;

        Node Pad(float x, Sprite icon, string caption, Colour colour) =>
            stage.Pad(new(x, 0, PadRow), icon, caption, PadSize, colour).Node;
    }

    /// <summary>The stores that stand inside the fence, for the vehicles to drive round.</summary>
    public static Node[] Corners(Stage stage)
    {
        // Places the stores as well as returning them, so a second call would set down a second
        // set.
        var fuel = stage.Empty("fuel store", new(-8.6f, 0, -16.6f));
        fuel.Place(YardModels.FuelTank, new(-0.5f, 0, 0.3f));
        fuel.Place(Props.Barrel(Palette.Blue), new(0.9f, 0, 0.8f));
        fuel.Place(Props.Barrel(Palette.Red), new(1, 0, -0.3f));
        fuel.Place(Props.Crate(), new(-0.4f, 0, -1.8f), yaw: 20);
        return [fuel, Rick(new(-2.6f, 0, -20.4f)), Rick(new(20, 0, -15)), Rick(new(23, 0, 15.5f))];

        Node Rick(Vector3 at) => stage.Place(YardModels.Rick, at);
    }

    static void Land(Stage stage)
    {
        stage.Ground();
        foreach (var field in FarmScene.Fields)
            stage.Soil(field.Grown(0.5f));
        stage.Clearing(Area.Between(-10.2f, 15, 10.5f, 24));
        // This path runs up the gap between the fields: one ends at x 7.5 and the next begins at
        // 11.5, so x 9.5 is the middle. Both paths end at the same point, x 0 and z -16, and so
        // join.
        stage.Path(2.4f, new(9.5f, 0, 11), new(9.5f, 0, -11), new(4, 0, -16), new(0, 0, -16));
        stage.Path(3, new(-5.4f, 0, -9.6f), new(-5.4f, 0, -13.5f), new(-3, 0, -16), new(0, 0, -16));
        stage.Clearing(Area.Between(-10.2f, 3, -21.4f, -14.2f));
        stage.Place(YardModels.TyreMarks, new(-5.4f, 0, -13.6f)).Shadowless();
        foreach (var x in new[] { GrainX, ToolsX, BalesX })
        {
            stage.Place(YardModels.TyreMarks, new(x, 0, PadRow + 2.4f)).Shadowless();
            // The heights keep flat layers apart: the clearing at 0.015 and the padlock above it
            // at 0.03. The clearing is 4.8 wide, which leaves a rim of 0.4 round the pad.
            stage.Clearing(new(PadSize + 0.8f, PadSize + 0.8f, new(x, 0.015f, PadRow)), Palette.Silver);

            // Seen until the tutorial lays the pad over it.
            stage.Empty("padlock", new(x, 0.03f, PadRow)).Turned(90, 0, 0).Scaled(0.01f).Icon(Icons.Lock, 210);
        }
        stage.Yard(Fenced, isTagged: false);
        stage.Scatter(Fenced.Grown(0.5f), band: 10, spacing: 3.9f, Pasture, Garden, Area.Between(-13, 24, 17, 25));

        var verges = new[]
        {
            Area.Between(-10.2f, -8.5f, -13.5f, 10),
            Area.Between(-3.5f, 7, -12.5f, -8.8f),
            Area.Between(11.5f, 30, -20, -9),
            Area.Between(16, 30, 9, 17),
        };
        Mesh[] weeds = [Nature.Flowers(Palette.White), Nature.Tuft(Palette.Leaf), Nature.Flowers(Palette.Pink)];
        // One plant for each 10 square units, rounded up because i starts at 0: the first verge is
        // 1.7 by 23.5, so the limit of 3.995 gives 4 plants.
        foreach (var verge in verges)
            for (var i = 0; i < verge.Width * verge.Depth / 10; i++)
                stage
                    .Place(stage.Random.Pick(weeds), verge.RandomPoint(stage.Random), stage.Random.Float(0, 360))
                    .Shadowless();
    }

    static void Steading(Stage stage)
    {
        (Mesh Model, float X, float Back, float Size)[] row =
        [
            (Buildings.Silo(), GrainX - 1.7f, -0.9f, 1.1f),
            (Buildings.Silo(roof: Palette.Orange), GrainX + 1.5f, -0.9f, 0.95f),
            (Props.Sack(), GrainX - 3.8f, -1.9f, 1.2f),
            (Props.Sack(), GrainX + 3.4f, -1.9f, 1.2f),
            (Buildings.Shed(Palette.Sky, Palette.Navy), ToolsX, -0.3f, 1.45f),
            (Props.Barrel(Palette.Red), ToolsX - 3.1f, -1.8f, 1),
            (Props.Crate(), ToolsX + 3.3f, -1.7f, 1),
            (Buildings.Barn(), BalesX, 0.6f, 1),
            (Props.HayBale(), BalesX + 3.8f, -1.8f, 1.5f),
            (Buildings.House(), 19.5f, 0.8f, 1.15f),
        ];
        // A negative Back brings a piece towards the pads, so a sack at -1.9 stands at z 18.7, in
        // front of the silos at 19.7.
        foreach (var (model, x, back, size) in row)
            stage.Place(model, new(x, 0, BuildingRow + back), yaw: 180).Scaled(size);
        stage.Place(Buildings.Windmill(hasSails: false), new(-13.2f, 0, 8), yaw: 150).WithTurningSails();
    }

    static void Livestock(Stage stage)
    {
        var pond = Area.Between(-9.5f, -3, -26.5f, -22.6f);
        stage.Pond(pond);
        // Ducks stay on the water because their area is drawn in by 0.6 and Herd shifts an animal
        // by 0.5 at most.
        Herd(Animals.Duck, pond.Grown(-0.6f), 3, 1);
        Herd(Animals.Cow, Area.Between(-13.5f, -11, -17, 3), 1, 4);
        Herd(Animals.Sheep, Area.Between(-1, 7, -25, -22.6f), 3, 1);
        Herd(Animals.Chicken, Area.Between(14, 18, 18, 19.4f), 3, 1);
        var patch = Area.Between(8, 13, -26, -22.6f);
        stage.Soil(patch);
        foreach (var spot in patch.Grid(3, 2))
            stage.Place(Props.Pumpkin(), spot);

        void Herd(Rig kind, Area area, int columns, int rows)
        {
            foreach (var spot in area.Grid(columns, rows))
                stage
                    .Animal(kind, spot + stage.Random.InUnitSphere().Flat() / 2)
                    .Turned(stage.Random.Float(60, 240))
                    .Playing(AnimalClips.Graze);
        }
    }
}
