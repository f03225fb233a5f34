namespace Fairground.Games.Shops.Gas;

/// <summary>The station's grounds: three lanes between the shop and the tanks, and the highway in front.</summary>
static class Forecourt
{
    public const int Lanes = 3;
    const float HighwayZ = -11.2f;
    const float Reach = 24;

    static readonly Area Yard = Area.Between(-4.8f, 4.8f, -8.6f, 11.4f);

    public static void Build(Stage stage)
    {
        stage.Ground();
        var lanes = Area.Between(-Reach, Reach, -1.9f, 10.2f);
        var highway = new Area(2 * Reach, 5, new(0, 0, HighwayZ));
        var apron = Area.Between(-5.6f, 5.6f, -9, 17);
        stage.Tiles(apron, Palette.Silver.Lighter(0.35f), Palette.Silver.Lighter(0.2f), size: 2.2f);
        stage.Clearing(lanes with { Centre = lanes.Centre + Axis.Up * 0.02f }, Palette.Asphalt.Lighter(0.08f));
        stage.Road(3.8f, new Vector3(-Reach, 0, HighwayZ), new Vector3(Reach, 0, HighwayZ));
        stage.Yard(Yard, FenceStyle.None);
        stage.WalkableFloor(Yard);
        for (var lane = 0; lane < Lanes; lane++)
        {
            stage.Place(StationModels.Island, new(-0.4f, 0.01f, lane * gasSpawner.LanePitch + 2)).Shadowless();
            foreach (var x in (float[])[-3.8f, 5])
                stage.Place(StationModels.LaneArrow, new(x, 0.01f, lane * gasSpawner.LanePitch)).Shadowless();
        }
        Furnish(stage);
        Traffic(stage);
        stage.Scatter(apron, band: 8, spacing: 3, lanes, highway);
    }

    static void Furnish(Stage stage)
    {
        stage.Place(Buildings.Shop(Palette.Cream, Palette.Red), new(-1.6f, 0, 14.4f), yaw: 180);
        stage.Place(Vehicles.SportsCar(Palette.Teal).Mesh, new(3.4f, 0, 14), yaw: 170);
        stage.Fence(new(Yard.Left, 0, Yard.Near - 0.3f), new(Yard.Right, 0, Yard.Near - 0.3f), FenceStyle.Barrier);
        var pylon = stage.Place(StationModels.Pylon, new(-4, 0, -2.9f)).Blocking();
        pylon.Empty("name", new(0, 3.05f, -0.25f)).Scaled(0.008f).Text("FUEL", 76);
        stage.Place(StationModels.Tyres, new(4.4f, 0, -2.5f)).Blocking();
        foreach (var spot in (Vector3[])[new(3.7f, 0, 2), new(3.7f, 0, 6), new(3.7f, 0, 10)])
            stage.Place(Props.TrafficCone(), spot);
    }

    static void Traffic(Stage stage)
    {
        Vehicle[] passing =
        [
            Vehicles.Taxi,
            Vehicles.Van(Palette.Mint),
            Vehicles.SportsCar(Palette.Purple),
            Vehicles.Pickup(Palette.Orange),
        ];
        foreach (var (index, vehicle) in passing.Index())
        {
            var way = index % 2 == 0 ? 1 : -1;
            stage
                .Place(vehicle.Mesh, new(index * 9 - 22, 0, HighwayZ - way * 0.95f), yaw: way * 90)
                .Scaled(0.85f)
                .With(new Passing(Reach));
        }
    }
}
