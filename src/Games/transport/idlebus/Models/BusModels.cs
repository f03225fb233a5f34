/*
 * Builds the vehicles and scenery of the ring road from simple shapes. A vehicle is a body mesh
 * that OnWheels sets on two axles; the motorbike and the taxi start from a finished vehicle and
 * swap in a richer body. The seat arrays use the same coordinates as the bodies, and Garage turns
 * each entry into one passenger, so a body and its seats have to change together.
 */
namespace Fairground.Games.Transport.IdleBus;

/// <summary>Open vehicles, so that their passengers are seen, and the furniture of the ring road.</summary>
static class BusModels
{
    /// <summary>
    /// Seats fill in this order. The first mirrors the driver, who sits at x = -0.36, and the other
    /// two are the back row. The old car uses just the first two entries.
    /// </summary>
    public static readonly Vector3[] TourerSeats =
    [
        new(0.36f, 0.5f, 0.1f),
        new(-0.36f, 0.6f, -0.8f),
        new(0.36f, 0.6f, -0.8f),
    ];
    /// <summary>
    /// Two by four gives eight seats, which is also the bus's capacity; the "8 seats" on the offer
    /// card is typed by hand and must follow a change here.
    /// </summary>
    public static readonly Vector3[] BusSeats = [.. new Area(1.6f, 3.8f, new(0, 1.55f, -0.1f)).Grid(2, 4).Reverse()];

    static Mesh Driver => People.Cheap(Look.Police with { Shirt = Palette.White }, Clips.Drive);

    /// <summary>
    /// Only the body is replaced, so the wheels of the plain motorbike stay; its old body is added
    /// again inside the new one, together with a rider.
    /// </summary>
    public static Vehicle Motorbike =>
        Vehicles.Motorbike(Palette.Red) with
        {
            Body = Model.Of(m =>
            {
                m.Add(Vehicles.Motorbike(Palette.Red).Body);
                m.Add(People.Cheap(new Look { Hat = Hats.Helmet(Palette.White) }, Clips.Drive))
                    .Scaled(0.8f)
                    .At(0, 0.62f, -0.05f);
            }),
        };

    public static Vehicle Taxi =>
        Tourer(Palette.Gold) with
        {
            Body = Model.Of(m =>
            {
                m.Add(Tourer(Palette.Gold).Body);
                m.Box(Palette.White, 0.7f, 0.24f, 0.22f).At(0, 1.52f, 0.62f);
                // Two rows make a chequered band: the squares of the first are centred on x =
                // -0.6, -0.2, 0.2 and 0.6, those of the second on -0.4, 0 and 0.4, over the gaps.
                m.Sheet(Palette.Ink, 0.2f, 0.2f).At(-0.6f, 0.92f, 1.05f).Repeated(4, Axis.Right * 0.4f);
                m.Sheet(Palette.Ink, 0.2f, 0.2f).At(-0.4f, 0.92f, 1.25f).Repeated(3, Axis.Right * 0.4f);
            }),
        };

    public static Vehicle Bus =>
        OnWheels(
            Model.Of(m =>
            {
                m.Hull(Palette.Red, new(1.9f, 0.8f, 4.6f)).At(0, 0.65f, 0);
                m.Cabin(Palette.Red, new(1.84f, 0.7f, 4.5f), 0.1f, panes: 5).At(0, 1.02f, 0);
                m.Bed(Palette.White, new(1.9f, 0.3f, 4.5f)).At(0, 1.78f, 0);
            }),
            x: 0.86f,
            z: 1.45f
        );

    public static Mesh Roundabout =>
        Model.Of(m =>
        {
            // The road is drawn as stacked discs, each smaller than the last. The white ones reach
            // 0.22 past the asphalt on the outside and past the grass on the inside, which leaves
            // a white line along both edges.
            const float Outer = Ring.Radius + Ring.Width / 2;
            const float Inner = Ring.Radius - Ring.Width / 2;
            m.Disc(Palette.White, Outer + 0.22f, 48).At(0, Heights.Verge, 0);
            m.Disc(Palette.Asphalt, Outer, 48).At(0, Heights.Path, 0);
            m.Disc(Palette.White, Inner, 40).At(0, Heights.Underlay, 0);
            m.Disc(Palette.Grass, Inner - 0.22f, 40).At(0, Heights.Floor, 0);
            // The arrowhead has its tip at x = 0.45 and its notch at 0.16, so at (0, -Radius) it
            // points to +x. That is the way RingDriver faces a vehicle there, so the arrows must
            // turn if the traffic does.
            m.Patch(Palette.Cloud, [new(0, -0.3f), new(0.45f, 0), new(0, 0.3f), new(0.16f, 0)])
                .At(0, Heights.Marking, -Ring.Radius)
                .Ringed(16);
        });

    public static Mesh Fountain =>
        Model.Of(m =>
        {
            m.Lathe(Palette.Cloud, [new(1.6f, 0), new(1.6f, 0.45f), new(1.35f, 0.45f), new(1.35f, 0.2f)], 14);
            // The water's radius of 1.4 is a little more than the basin's inner 1.35, so its edge
            // is hidden in the wall.
            m.Disc(Palette.Water, 1.4f, 14).At(0, 0.3f, 0);
            m.Lathe(Palette.Cloud, [new(0.35f, 0.3f), new(0.18f, 1), new(0.75f, 1.35f), new(0, 1.35f)]);
            m.Disc(Palette.Water, 0.62f, 10).At(0, 1.36f, 0);
        });

    public static Mesh Mall =>
        Model.Of(m =>
        {
            m.Box(Palette.Coral, 7.4f, 3.6f, 5).At(0, 1.8f, 0);
            m.Box(Palette.White, 7.8f, 0.35f, 5.4f).At(0, 3.7f, 0);
            m.Sheet(Palette.Sky, 7, 4.6f).At(0, 3.89f, 0);
            m.Dome(Palette.Glass, 1.5f).Faceted().At(0, 3.85f, -0.3f);
            m.Block(Palette.Navy, 1.9f, 2.2f, 0.1f).At(0.6f, 1.1f, 2.5f);
            foreach (var x in new[] { -2.8f, -1.4f, 2.7f })
                m.Block(Palette.Glass, 1.15f, 1.6f, 0.1f).At(x, 1.3f, 2.5f);
            // Twelve stripes 0.6 wide have centres from -3.3 to 3.3, so the awning spans 7.2 of
            // the 7.4 wide front.
            for (var stripe = 0; stripe < 12; stripe++)
                m.Block(stripe % 2 == 0 ? Palette.White : Palette.Blue, 0.6f, 0.1f, 1)
                    .Turned(22, 0, 0)
                    .At(stripe * 0.6f - 3.3f, 2.55f, 2.9f);
        });

    public static Mesh Rank => Model.Of(m => StopSign(m, Palette.Gold));

    /// <summary>Open toward -z.</summary>
    public static Mesh Shelter =>
        Model.Of(m =>
        {
            m.Group(sign => StopSign(sign, Palette.Red)).At(-1.5f, 0, 0);
            m.Block(Palette.Glass, 2, 1.4f, 0.08f).At(0, 0.9f, 0.35f);
            m.Block(Palette.Slate, 0.1f, 1.7f, 0.1f).At(1, 0.85f, 0.35f).MirroredX();
            m.Box(Palette.Red, 2.3f, 0.14f, 0.8f).At(0, 1.75f, 0.15f);
            m.Block(Palette.Wood, 1.7f, 0.1f, 0.4f).At(0, 0.45f, 0);
        });

    public static Emitter Spray()
    {
        // No burst and a steady rate turn the one-off splash into a fountain that keeps running.
        var spray = Effects.Splash(0.5f);
        (spray.Burst, spray.Rate) = (0, 22);
        return spray;
    }

    /// <summary>A car without a roof, with its driver.</summary>
    public static Vehicle Tourer(Colour paint) =>
        OnWheels(
            Model.Of(
                paint,
                m =>
                {
                    m.Hull(paint, new(1.7f, 0.66f, 3.1f)).At(0, 0.58f, 0);
                    m.Sheet(Palette.Charcoal, 1.36f, 1.8f).At(0, 0.92f, -0.32f);
                    m.Box(Palette.Glass, 1.45f, 0.55f, 0.08f).Turned(-18, 0, 0).At(0, 1.15f, 0.7f);
                    m.Box(Palette.Brick, 1.4f, 0.4f, 0.2f).At(0, 1.05f, -1.2f);
                    m.Add(Driver).Scaled(0.8f).At(-0.36f, 0.5f, 0.1f);
                }
            ),
            x: 0.78f,
            z: 0.98f
        );

    /// <summary>
    /// The axles sit at +z and -z, so a body has to be modelled with its middle between the wheels.
    /// </summary>
    static Vehicle OnWheels(Mesh body, float x, float z) =>
        new Vehicle(body).WithAxle(Wheels.Road(), x, z).WithAxle(Wheels.Road(), x, -z);

    static void StopSign(Model m, Colour colour)
    {
        m.Rod(Palette.Slate, Vector3.Zero, new(0, 2, 0), 0.06f);
        m.Cylinder(colour, 0.48f, 0.14f, 12).Turned(70, 0, 0).At(0, 2.1f, -0.08f);
        m.Block(Palette.White, 0.6f, 0.2f, 0.18f).Turned(-20, 0, 0).At(0, 2.1f, -0.1f);
    }
}
