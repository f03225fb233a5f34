/*
 * Lays out the floors, walls, fittings and surrounding park. Many positions derive from the Hall
 * and Wing areas and two constants, which ToiletScene also reads to place the stalls, the supply
 * and the points where customers come and go, so changing a number here moves both. Build lays the
 * ground and the floors, then adds walls, fittings and park.
 */
namespace Fairground.Games.Shops.Toilet;

/// <summary>The building and its park: a hall with a door on each side, and a wing of stalls behind it.</summary>
static class Washroom
{
    public const float StallDepth = 2.1f;
    public const float DoorZ = 2.05f;

    public static readonly Area Hall = Area.Between(-3.6f, 3.6f, -4.4f, 3);
    /// <summary>
    /// Begins where the hall ends. Three stalls of 2.1 fill 6.3 of its 7.6, which leaves 1.3 at the
    /// far end for the supplies.
    /// </summary>
    public static readonly Area Wing = Area.Between(-2.3f, 2.3f, Hall.Far, 10.6f);

    static readonly Area Whole = Area.Between(Hall.Left, Hall.Right, Hall.Near, Wing.Far);
    static readonly Area Footpath = new(30, 1.9f, new(0, 0, DoorZ));

    public static void Build(Stage stage)
    {
        stage.Ground(new(24, 24, Axis.Forward * 5));
        stage.Path(Footpath.Depth, new Vector3(Footpath.Left, 0, DoorZ), new Vector3(Footpath.Right, 0, DoorZ));
        stage.Tiles(Hall, Palette.White, Palette.Sky.Lighter(0.25f), size: 0.8f);
        stage.Tiles(
            Wing with
            {
                Centre = Wing.Centre + Axis.Up * 0.02f,
            },
            Palette.Mint.Lighter(0.5f),
            Palette.Mint,
            size: 0.66f
        );
        stage.Yard(Whole, FenceStyle.None);
        // Starts at 0.2, so that agents stay on the customers' side of the desk, which stands at
        // 0. The footpath below carries them on through the doors.
        stage.WalkableFloor(Area.Between(Hall.Left, Hall.Right, 0.2f, Wing.Far));
        stage.WalkableFloor(Footpath);
        Walls(stage);
        Fittings(stage);
        Park(stage);
    }

    static void Walls(Stage stage)
    {
        var (hall, wing) = (Hall.Grown(0.2f), Wing.Grown(0.2f));
        Wall(hall.Left, hall.Near, hall.Right, hall.Near, 0.5f);
        Wall(wing.Left, wing.Far, wing.Right, wing.Far, 2.4f);
        // Both areas are centred on x 0, so multiplying by side mirrors each wall.
        foreach (var side in (int[])[-1, 1])
        {
            // Stops at 0.9, and the next wall starts at 3.2, which leaves a doorway 2.3 wide
            // centred on DoorZ.
            Wall(side * hall.Right, hall.Near, side * hall.Right, DoorZ - 1.15f, 1.2f);
            Wall(side * hall.Right, hall.Far, side * wing.Right, hall.Far, 1.2f);
            Wall(side * wing.Right, hall.Far, side * wing.Right, wing.Far, 1.5f);
            // One more partition than there are stalls: four on a side, at 3, 5.1, 7.2 and 9.3.
            for (var i = 0; i <= toiletClo.Count / 2; i++)
                stage.Place(WashroomModels.Partition, new(side * 1.7f, 0, Wing.Near + i * StallDepth)).Blocking();
        }

        void Wall(float x, float z, float toX, float toZ, float height) =>
            stage.Wall(new(x, 0, z), new(toX, 0, toZ), Palette.Teal, height);
    }

    static void Fittings(Stage stage)
    {
        stage.Place(WashroomModels.Desk, new(-1.1f, 0, 0)).Solid();
        stage.Place(WashroomModels.SupplyShelf, new(0, 0, Wing.Far - 0.2f)).Solid();
        foreach (var z in (float[])[-3.6f, -2.35f])
            stage.Place(WashroomModels.Basin, new(Hall.Left + 0.36f, 0, z), yaw: 90).Solid();
        foreach (
            var spot in (Vector3[])
                [new(-1.85f, 0, 10.1f), new(1.85f, 0, 10.1f), new(3.15f, 0, -3.95f), new(-3.25f, 0, 0)]
        )
            stage.Place(WashroomModels.PotPlant, spot).Solid();
        stage.Place(WashroomModels.WetFloorSign, new(2.2f, 0, -3.9f), yaw: 25);
        var board = stage.Sign(new(0, 2.6f, Wing.Far - 0.3f));
        board.Panel(new(220, 130), Palette.Blue).Node.Text("WC", 90, new(0, 6));
    }

    static void Park(Stage stage)
    {
        foreach (var side in (int[])[-1, 1])
        {
            stage.Place(Props.Bench(), new(side * 3.6f, 0, 6.6f), yaw: side * 90);
            stage.Place(Props.LampPost(), new(side * 4.6f, 0, 3.6f));
            stage.Place(Nature.Tree(Palette.Pink), new(side * 4.7f, 0, 10));
            // The yaw comes from z, so the three clumps face different ways: 4.3 gives 387
            // degrees, which is 27.
            foreach (var z in (float[])[4.3f, 5.1f, 8.2f])
                stage.Place(
                    Nature.Flowers(side > 0 ? Palette.Yellow : Palette.Coral),
                    new(side * 3.3f, 0, z),
                    yaw: z * 90
                );
        }
        // Centred 1.3 in front of the hall and 1 deep, so it runs from -6.2 to -5.2.
        var bed = new Area(Hall.Width, 1, new(0, 0, Hall.Near - 1.3f));
        stage.Soil(bed);
        stage.Strew(
            bed,
            0.7f,
            Nature.Flowers(Palette.Yellow),
            Nature.Flowers(Palette.Coral),
            Nature.Flowers(Palette.Lilac)
        );
        stage.Scatter(Whole.Grown(0.5f), band: 8, spacing: 2.6f, Footpath, bed);
    }
}
