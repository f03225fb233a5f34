/*
 * Lays out the ground and scenery on which GasScene sets the working parts. Build paints the
 * ground in bands, bounds the area where the attendant walks, then adds the markings, depot and
 * shop. The three areas share their edges in z, and lane positions come from gasSpawner, so
 * markings follow the traffic if its pitch changes.
 */
namespace Fairground.Games.Shops.Gas;

/// <summary>The station's grounds, from near to far: the depot with its tanks, three lanes, the shop and the woods.</summary>
static class Forecourt
{
    /// <summary>
    /// Reaches 1.6 past the far edge of the lanes, so the attendant can walk around the last pump.
    /// </summary>
    static readonly Area Yard = Area.Between(-4.8f, 4.8f, -8.6f, 11.4f);
    static readonly Area Lanes = Area.Between(-8, 8, -1.8f, 9.8f);
    static readonly Area Terrace = Area.Between(-8, 8, Lanes.Far, 17.4f);
    static readonly Colour Concrete = Colour.Hex(0xFBE6C2);
    static readonly Colour Tarmac = Colour.Hex(0x5E6C9C);

    public static void Build(Stage stage)
    {
        stage.Theme = Theme.Meadow with { Accent = Palette.Red };
        // Each pair names a band's far edge and its colour, and starts where the one before ended,
        // so the edges must rise: -8.9, -1.8, 9.8, 17.4, 30.
        stage.BandedGround(
            near: -14,
            (Yard.Near - 0.3f, Palette.Grass),
            (Lanes.Near, Concrete),
            (Lanes.Far, Tarmac),
            (Terrace.Far, Concrete),
            (30, Palette.Grass)
        );
        stage.Yard(Yard, FenceStyle.None);
        stage.WalkableFloor(Yard);
        Markings(stage);
        Depot(stage);
        Shop(stage);
    }

    static void Markings(Stage stage)
    {
        foreach (var z in (float[])[Lanes.Near, Lanes.Far])
            stage.Place(StationModels.Kerb, Axis.Forward * z).Shadowless();
        for (var lane = 0; lane < gasSpawner.Lanes; lane++)
        {
            // Lane middles are at z 0, 4 and 8, and the islands half a pitch further, at 2, 6 and
            // 10, where GasScene.Pumps also sets its pumps.
            var middle = Axis.Forward * lane * gasSpawner.LanePitch;
            stage.Place(StationModels.Island, middle + new Vector3(-0.2f, 0, gasSpawner.LanePitch / 2));
            foreach (var x in (float[])[-3.9f, 4.3f])
                stage.Place(StationModels.LaneArrow, middle with { X = x }).Shadowless();
        }
    }

    static void Depot(Stage stage)
    {
        stage.Place(StationModels.Joints, new(0, 0, (Yard.Near + Lanes.Near) / 2)).Shadowless();
        stage.Place(Props.Tyres(), new(4.5f, 0, -2.5f)).Blocking();
        // Lies around z -9.5, on the grass strip that ends at -8.9.
        var verge = new Area(11, 0.3f, new(0, 0, Yard.Near - 0.9f));
        stage.Strew(verge, 1, Nature.Flowers(Palette.Yellow), Nature.Flowers(Palette.Coral), Nature.Tuft());
    }

    static void Shop(Stage stage)
    {
        stage.Place(Buildings.Shop(Palette.Mint, Palette.Red), new(0.2f, 0, 14.6f), yaw: 180);
        stage.Place(Vehicles.SportsCar(Palette.Pink).Mesh, new(5, 0, 13.8f), yaw: 200);
        var pylon = stage.Place(StationModels.Pylon, new(-4.9f, 0, 12.6f)).Scaled(1.25f);
        // Height 3.05 is the middle of the pylon's red head, and z -0.25 is just in front of its
        // face at -0.225.
        pylon.Empty("name", new(0, 3.05f, -0.25f)).Scaled(0.008f).Text("FUEL", 76);
        // Odd trees stand one unit further back, and the yaw varies by 50 degrees, which breaks up
        // the row.
        foreach (var (index, spot) in new Area(18, 0, Axis.Forward * (Terrace.Far + 0.9f)).Grid(7, 1).Index())
            stage.Place(Nature.Pine(), spot + Axis.Forward * (index % 2), yaw: index * 50);
    }
}
