/*
 * Assembles road vehicles and places vehicles in a stage. Most builders pass a recipe for the body
 * to OnRoad, which adds two equal axles at plus and minus z; the trucks get there through Truck
 * and share TruckChassis. The taxi dresses up a car's body, and the motorbike sets its own single
 * wheels. Recipes model the body alone, with the ground at y = 0 and the nose towards +z, and
 * their pieces are fitted to each other by hand, so a changed size usually moves its neighbours
 * too.
 */
namespace Fairground.Kit;

/// <summary>Ready-made vehicles in toy proportions. The paint is in material slot 0.</summary>
public static partial class Vehicles
{
    /// <summary>3.2 long and 1.7 wide.</summary>
    public static Vehicle Car(Colour paint) =>
        OnRoad(
            paint,
            x: 0.72f,
            z: 0.98f,
            m =>
            {
                // The hull is centred on its place, so its top is at 0.58 + 0.33 = 0.91. The cabin
                // stands slightly lower, at 0.9, so that no gap shows; the other hulls and cabins
                // here overlap in the same way.
                m.Hull(paint, new(1.6f, 0.66f, 3.1f)).At(0, 0.58f, 0);
                m.Cabin(paint, new(1.42f, 0.68f, 1.95f), 0.42f, 0.26f, panes: 2).At(0, 0.9f, -0.22f);
            }
        );

    /// <summary>
    /// Lower than Car: its roof is at 0.74 + 0.52 = 1.26, against 1.58.
    /// </summary>
    public static Vehicle SportsCar(Colour paint) =>
        OnRoad(
            paint,
            x: 0.78f,
            z: 1.05f,
            m =>
            {
                m.Hull(paint, new(1.7f, 0.56f, 3.4f)).At(0, 0.47f, 0);
                m.Cabin(paint, new(1.4f, 0.52f, 1.8f), 0.6f, 0.42f).At(0, 0.74f, -0.15f);
                m.Sheet(Palette.White, 0.18f, 0.78f).At(0.15f, 0.757f, 1.13f).MirroredX();
                // The rakes leave a roof 1.8 - 0.6 - 0.42 = 0.78 long and shift its middle by
                // (0.42 - 0.6) / 2 = -0.09. With the cabin at -0.15 that makes -0.24. The height
                // is 0.007 above the roof, which keeps the two surfaces from coinciding.
                m.Sheet(Palette.White, 0.18f, 0.66f).At(0.15f, 1.267f, -0.24f).MirroredX();
                m.Block(Palette.Charcoal, 0.08f, 0.3f, 0.16f).At(0.5f, 0.88f, -1.45f).MirroredX();
                m.Box(Palette.White, 1.7f, 0.08f, 0.4f).Turned(10, 0, 0).At(0, 1.06f, -1.5f);
            }
        );

    /// <summary>
    /// Replaces only the body of a gold car, so the car's axles are kept, and Mesh and BuildOn work
    /// from the new body.
    /// </summary>
    public static Vehicle Taxi =>
        Car(Palette.Gold) with
        {
            Body = Model.Of(m =>
            {
                m.Add(Car(Palette.Gold).Body);
                m.Box(Palette.White, 0.66f, 0.22f, 0.3f).At(0, 1.67f, -0.3f);
                m.Block(Palette.Ink, 0.44f, 0.09f, 0.31f).At(0, 1.68f, -0.3f);
                // Four squares at x = -0.48 to 0.48, then three at -0.32 to 0.32 one square
                // further forward, fill each other's gaps like a chequerboard.
                m.Sheet(Palette.Ink, 0.16f, 0.16f).At(-0.48f, 0.917f, 1).Repeated(4, new(0.32f, 0, 0));
                m.Sheet(Palette.Ink, 0.16f, 0.16f).At(-0.32f, 0.917f, 1.16f).Repeated(3, new(0.32f, 0, 0));
                // The turn stands the sheet upright, facing +x, just outside the hull's side at
                // 0.8. MirroredX comes last, so that the far row faces outward as well.
                m.Sheet(Palette.Ink, 0.14f, 0.14f)
                    .Turned(0, 0, -90)
                    .At(0.807f, 0.64f, -0.42f)
                    .Repeated(4, new(0, 0, 0.28f))
                    .MirroredX();
            }),
        };

    /// <summary>3.6 long.</summary>
    public static Vehicle Van(Colour paint) =>
        OnRoad(
            paint,
            x: 0.78f,
            z: 1.1f,
            m =>
            {
                m.Hull(paint, new(1.75f, 0.85f, 3.5f)).At(0, 0.68f, 0);
                m.Cabin(paint, new(1.62f, 0.8f, 2.9f), 0.4f, 0.08f, panes: 3).At(0, 1.08f, -0.2f);
                // Centred on the raked roof and not on the cabin's foot: -0.2 + (0.08 - 0.4) / 2 =
                // -0.36.
                m.Box(Palette.White, 1.3f, 0.14f, 2.25f, 0.06f).At(0, 1.9f, -0.36f);
            }
        );

    /// <summary>3.6 long. Loads stand at (0, 0.95, -0.9).</summary>
    public static Vehicle Pickup(Colour paint) =>
        OnRoad(
            paint,
            x: 0.76f,
            z: 1.1f,
            m =>
            {
                m.Hull(paint, new(1.7f, 0.66f, 3.5f)).At(0, 0.6f, 0);
                m.Cabin(paint, new(1.5f, 0.76f, 1.2f), 0.34f, 0.04f).At(0, 0.92f, 0.42f);
                // The floor is 0.02 above the hull's top at 0.93, or the paint would cover it. The
                // front end, at -0.92 + 0.75 = -0.17, meets the cabin's back at -0.18.
                m.Bed(paint, new(1.62f, 0.26f, 1.5f)).At(0, 0.95f, -0.92f);
            }
        );

    /// <summary>4.6 long.</summary>
    public static Vehicle BoxTruck(Colour paint) =>
        Truck(
            paint,
            m =>
            {
                TruckChassis(m, paint);
                m.Box(Palette.White, 2.05f, 1.7f, 2.95f).At(0, 1.85f, -0.8f);
                m.Block(paint, 2.07f, 0.36f, 2.7f).At(0, 1.7f, -0.8f).InSlot();
                m.Block(Palette.Silver, 0.8f, 1.35f, 0.04f).At(0.43f, 1.85f, -2.28f).MirroredX();
                m.Block(Palette.Cloud, 1.7f, 0.05f, 0.14f).At(0, 2.71f, -1.8f).Repeated(5, new(0, 0, 0.5f));
            }
        );

    /// <summary>4.6 long. Loads stand at (0, 1.15, -0.8), on a bed of 1.8 by 2.7.</summary>
    public static Vehicle FlatbedTruck(Colour paint) =>
        Truck(
            paint,
            m =>
            {
                TruckChassis(m, paint);
                // Bed puts its walls in the paint's slot by itself. This takes them out again,
                // since here they are not in the vehicle's paint.
                m.Bed(Palette.Cloud, new(2.05f, 0.2f, 2.95f)).At(0, 1.15f, -0.8f).InSlot(Mesh.NoSlot);
            }
        );

    /// <summary>5.6 long.</summary>
    public static Vehicle Bus(Colour paint) =>
        OnRoad(
            paint,
            x: 0.9f,
            z: 1.7f,
            wheelRadius: 0.48f,
            recipe: m =>
            {
                m.Hull(paint, new(2, 1, 5.5f)).At(0, 0.82f, 0);
                m.Cabin(paint, new(1.92f, 1, 5.36f), 0.22f, 0.08f, panes: 5).At(0, 1.28f, 0);
                m.Block(Palette.White, 2.02f, 0.12f, 5.1f).At(0, 1.08f, 0);
                m.Box(Palette.White, 1.5f, 0.14f, 4.8f, 0.06f).At(0, 2.3f, -0.07f);
                m.Box(Palette.Silver, 0.8f, 0.14f, 0.8f).At(0, 2.4f, -1.2f).Repeated(2, new(0, 0, 2.2f));
            }
        );

    /// <summary>2.2 long. A person who plays <see cref="Clips.Drive"/> sits on it at (0, 0.55, -0.2).</summary>
    public static Vehicle Motorbike(Colour paint) => new Vehicle(
            Model.Of(
                paint,
                m =>
                {
                    m.Box(Palette.Silver, 0.4f, 0.38f, 0.65f).At(0, 0.45f, 0);
                    m.Sphere(paint, 0.26f, 8).Scaled(1, 0.9f, 1.4f).At(0, 0.85f, 0.2f).InSlot();
                    m.Box(paint, 0.44f, 0.22f, 1, 0.09f).Turned(6, 0, 0).At(0, 0.78f, -0.5f).InSlot();
                    m.Box(Palette.Ink, 0.36f, 0.12f, 0.65f, 0.05f).At(0, 0.91f, -0.38f);
                    m.Box(paint, 0.34f, 0.1f, 0.55f, 0.04f).At(0, 0.78f, 0.76f).InSlot();
                    m.Rod(Palette.Silver, new(0.17f, 0.36f, 0.75f), new(0.13f, 1.25f, 0.36f), 0.04f).MirroredX();
                    m.Rod(Palette.Ink, new(-0.42f, 1.27f, 0.32f), new(0.42f, 1.27f, 0.32f), 0.05f);
                    m.Sphere(Palette.Yellow.Lighter(0.5f), 0.15f, 7).At(0, 1.08f, 0.56f);
                    m.Rod(Palette.Cloud, new(0.24f, 0.36f, -0.1f), new(0.26f, 0.5f, -0.95f), 0.07f).MirroredX();
                }
            )
        ).WithAxle(Wheels.Road(0.37f, 0.26f), 0, 0.75f).WithAxle(Wheels.Road(0.37f, 0.32f), 0, -0.7f);

    /// <summary>An unscaled node with the vehicle under it; see <see cref="Kit.Vehicle.BuildOn"/>.</summary>
    public static PlacedVehicle Vehicle(
        this Stage stage,
        Vehicle vehicle,
        Vector3 at = default,
        float heading = 0,
        float pivot = 0,
        float size = 1
    ) => vehicle.BuildOn(stage.Empty("vehicle", at), heading, pivot, size);

    /// <summary>
    /// The cabin's back is at 1.42 - 0.65 = 0.77. What the trucks carry ends at -0.8 + 1.475 =
    /// 0.675, which leaves a narrow gap.
    /// </summary>
    static void TruckChassis(Model m, Colour paint)
    {
        m.Hull(paint, new(1.9f, 0.75f, 4.5f)).At(0, 0.7f, 0);
        m.Cabin(paint, new(1.8f, 1.05f, 1.3f), 0.3f).At(0, 1.05f, 1.42f);
        m.Block(Palette.Orange, 0.18f, 0.1f, 0.14f).At(0.4f, 2.14f, 1.5f).MirroredX();
    }

    static Vehicle Truck(Colour paint, Action<Model> recipe) =>
        OnRoad(paint, x: 0.88f, z: 1.4f, recipe, wheelRadius: 0.48f);

    /// <summary>
    /// The wheel radius also sets the height of the hubs, but it does not lift the body: a recipe
    /// has to model its hull at a height that suits the wheels.
    /// </summary>
    static Vehicle OnRoad(Colour paint, float x, float z, Action<Model> recipe, float wheelRadius = 0.38f) =>
        new Vehicle(Model.Of(paint, recipe))
            .WithAxle(Wheels.Road(wheelRadius), x, z)
            .WithAxle(Wheels.Road(wheelRadius), x, -z);
}
