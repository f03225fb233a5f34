/*
 * Holds the measures of the yard and builds the fixed scenery from them. Build lays the floors,
 * the bays, the forecourt and the surroundings, and returns the mat, which Foreman points to when
 * there is rent to collect. CarRentalScene and Fleet read the same points and Bay for people, cars
 * and pay areas, so moving one here moves what stands on it, but not the literal coordinates in
 * the methods below.
 */
namespace Fairground.Games.Transport.CarRental;

/// <summary>A seaside car lot: an aisle between hedged bays, a kiosk and a till at the near end, a road out at the far.</summary>
static class Lot
{
    public static readonly Area Yard = new(12.6f, 18.4f);
    public static readonly Vector3 Till = new(0, 0, -6.5f);
    public static readonly Vector3 Entrance = new(9, 0, -6.2f);
    public static readonly Vector3 WaitingSpot = new(3.8f, 0, -6);
    /// <summary>
    /// This is well past the yard's far edge at 9.2, so a car leaves the ground to which the player
    /// is clamped.
    /// </summary>
    public static readonly Vector3 TurningPoint = new(0, 0, 27);

    /// <summary>
    /// Three rows make six bays, one for each of Fleet's offers. In Bay the halving is whole-number
    /// division: index 3 gives row 1, so x -4.1 and z 2.2. An index of 6 would land at z 10.6,
    /// outside the yard.
    /// </summary>
    const int Rows = 3;
    const float RowPitch = 4.2f;
    const float FirstRow = -2;
    const float BayX = 4.1f;

    /// <summary>Even indexes are right of the aisle.</summary>
    public static Vector3 Bay(int index) => new(index % 2 == 0 ? BayX : -BayX, 0, FirstRow + index / 2 * RowPitch);

    /// <summary>Lays the place out, and gives its till.</summary>
    public static Node Build(Stage stage)
    {
        Floors(stage);
        Bays(stage);
        Forecourt(stage);
        Surroundings(stage);
        return Mat(stage);
    }

    static void Floors(Stage stage)
    {
        var (road, pavement) = (Area.Between(-2.5f, 2.5f, 0, 32), Area.Between(0, 14, -7.4f, -5));
        stage.Ground(new(24, 48, new(0, 0, 4)));
        stage.Road(5, new(0, 0, Yard.Far + 0.5f), new(0, 0, 60));
        stage.Road(6, new(-40, 0, Yard.Near - 4.2f), new(40, 0, Yard.Near - 4.2f));
        stage.Path(pavement.Depth, pavement.Centre, pavement.Centre with { X = 30 });
        stage.Clearing(Area.Between(Yard.Left, Yard.Right, -4.2f, Yard.Far), Palette.Asphalt.Lighter(0.12f));
        stage.Tiles(Area.Between(Yard.Left, Yard.Right, Yard.Near, -4.5f), Palette.Cream, Palette.Sand, size: 1.15f);
        // The areas overlap, so that agents can cross from one to the next. The road reaches z 32,
        // past the turning point at 27, and the pavement x 14, past the leave point at 12.
        foreach (var area in new[] { Yard, road, pavement })
            stage.WalkableFloor(area);
        // Customers find this node by its name. It is about 3 from the entrance, so new arrivals
        // do not touch it.
        stage.Empty(carrentalCustomer.LeavePoint, new(12, 0, -7)).Trigger(Collider.Sphere(0.8f));
    }

    // The hedges keep a car in the aisle until it is level with its own bay.
    static void Bays(Stage stage)
    {
        // One more hedge than rows on each side: they stand at z -4.1, 0.1, 4.3 and 8.5, half a
        // pitch from the bays.
        for (var row = 0; row <= Rows; row++)
            foreach (var side in (int[])[-1, 1])
                Prop(stage, YardModels.Planter, new(side * 4.7f, 0, FirstRow + (row - 0.5f) * RowPitch));
        // The mesh opens toward -x, which suits the right side; odd bays are turned about to face
        // the aisle.
        for (var index = 0; index < 2 * Rows; index++)
            stage.Place(YardModels.BayLines, Bay(index), yaw: index % 2 * 180).Shadowless();
        for (var row = 0; row < Rows; row++)
            stage.Place(YardModels.LaneArrows, new(0, 0, FirstRow + row * RowPitch)).Shadowless();
    }

    static void Forecourt(Stage stage)
    {
        var kiosk = Prop(stage, YardModels.Kiosk, new(-4, 0, -7.5f), yaw: 180);
        var board = kiosk.Empty("name", YardModels.KioskBoard).Turned(25, 180, 0);
        board.Add(
            new Label
            {
                Text = "RENT A CAR",
                FontSize = 0.46f,
                Colour = Palette.Yellow,
            }
        );
        Prop(stage, Props.Bench(Palette.Teal), new(3.3f, 0, -8.5f));
        Prop(stage, YardModels.Luggage, new(5.1f, 0, -8.4f));
        // Placed without Blocking, as cars drive out under it.
        stage.Place(YardModels.Gate, new(0, 0, Yard.Far + 0.6f));
    }

    static void Surroundings(Stage stage)
    {
        stage.Fence(new(Yard.Left, 0, Yard.Near - 0.3f), new(Yard.Right, 0, Yard.Near - 0.3f), FenceStyle.Pickets);
        stage.Place(Vehicles.Bus(Palette.Sky).Mesh, new(3.4f, 0, Yard.Near - 2.8f), yaw: -90);
        // These cover the two roads, the pavement and the shops for Scatter, so they need to
        // follow any change to those.
        Area[] built =
        [
            new(80, 8, new(0, 0, Yard.Near - 4.6f)),
            Area.Between(-3.4f, 3.4f, 0, 60),
            Area.Between(0, 30, -7.8f, -4.6f),
            new(20, 7, new(0, 0, 14.5f)),
        ];
        foreach (var (x, paint) in new[] { (-6.4f, Palette.Coral), (6.4f, Palette.Blue) })
            stage.Place(Buildings.Shop(Palette.Cream, paint), new(x, 0, 15), yaw: 180);
        stage.Scatter(Yard, band: 9, spacing: 2.8f, built);
    }

    // It lies flat, so that fallen bills show on it.
    static Node Mat(Stage stage)
    {
        var mat = stage.Place(YardModels.Mat, Till).Named("till").Shadowless();
        mat.Empty("word", new(0, 0.02f, -1.25f)).Turned(90, 0, 0).Add(new Label { Text = "RENT", FontSize = 0.7f });
        return mat;
    }

    static Node Prop(Stage stage, Mesh mesh, Vector3 at, float yaw = 0)
    {
        var prop = stage.Place(mesh, at, yaw).Blocking();
        // On Hull a prop stops the player, while loose bills pass through it.
        prop.Get<Collider>().Layer = Layer.Hull;
        return prop;
    }
}
