/*
 * Shapes the ride, its horses and the funfair round it out of simple solids. Ride places the
 * carousel, horses, poles and finials, while CarouselScene places the rest. Several measurements
 * have to agree across meshes, because the poles, the ring above them and the platform below are
 * separate models that only meet by their numbers. Round striped shapes go through Striped, which
 * colours sixteen wedges by their angle about the upright axis.
 */
namespace Fairground.Games.Transport.Carousel;

static class CarouselModels
{
    /// <summary>
    /// CarouselScene hangs the wheel at this height. The cabins reach 3.2 + 0.45 = 3.65 from the
    /// hub, which leaves 0.65 above the ground.
    /// </summary>
    public const float WheelHub = 4.3f;

    /// <summary>
    /// The ring for the poles lies 0.25 below this, at 4.75, which is Ride's saddle height of 1.15
    /// plus PoleTop. Change one and the others must follow.
    /// </summary>
    const float Eaves = 5;

    /// <summary>From a saddle up to the ring that the poles hang from.</summary>
    const float PoleTop = 3.6f;

    /// <summary>
    /// Balloons sets these 90 degrees apart, so a fifth colour would land on the first one's
    /// bearing. The wheel's twelve cabins go through the four exactly three times.
    /// </summary>
    static readonly Colour[] Sweets = [Palette.Red, Palette.Gold, Palette.Teal, Palette.Purple];

    /// <summary>The canopy is narrower than the ride, so that the far horses are seen.</summary>
    public static Mesh Carousel =>
        Model.Of(m =>
        {
            m.Cylinder(Palette.Navy, 3.65f, 0.16f, 32).At(0, 0.08f, 0);
            m.Cylinder(Palette.Gold, 3.45f, 0.3f, 32).At(0, 0.15f, 0);
            // Lies 0.01 above the gold cylinder's top at 0.3, so that the two surfaces do not
            // flicker through each other.
            Striped(m, Palette.Teal, Palette.Teal.Darker(0.15f), [new(3.3f, 0.31f), new(0, 0.31f)]);
            Striped(
                m,
                Palette.Gold,
                Palette.Red,
                [new(0.95f, 0.3f), new(0.6f, 1.1f), new(0.6f, Eaves - 0.8f), new(1, Eaves)]
            );
            // The two rings sit at 1.1 and 4.1, by the ends of the column's narrow shaft.
            m.Torus(Palette.Gold, 0.68f, 0.12f, 12, 4).At(0, 1.1f, 0).Repeated(2, Axis.Up * 3);
            Striped(
                m,
                Palette.White,
                Palette.Red,
                [new(2.05f, Eaves - 0.4f), new(2.1f, Eaves), new(0.9f, Eaves + 0.7f), new(0, Eaves + 1.6f)]
            );
            m.Torus(Palette.Gold, Ride.Radius, 0.08f, 24, 4).At(0, Eaves - 0.25f, 0);
            // Each arm runs from 2.0 to 2.7 out from the middle, bridging the canopy's edge at
            // 2.05 and the ring at 2.65.
            m.Block(Palette.Gold, 0.1f, 0.1f, 0.7f).At(0, Eaves - 0.25f, 2.35f).Ringed(8);
            m.Sphere(Palette.Yellow.Lighter(0.4f), 0.14f, 4).At(0, Eaves - 0.12f, Ride.Radius).Ringed(16);
            m.Add(Props.Flag(Palette.Gold)).Scaled(0.4f).At(0, Eaves + 1.5f, 0);
        });

    /// <summary>
    /// With its node at saddle height, 1.15, the foot comes to 0.3, the top of the platform. The
    /// 0.3 in z puts the pole ahead of the rider.
    /// </summary>
    public static Mesh Pole => Model.Of(m => m.Rod(Palette.Gold, new(0, -0.85f, 0.3f), new(0, PoleTop, 0.3f), 0.055f));

    /// <summary>
    /// Shares the pole's z offset, so that it caps the pole. It is the mesh of the horse's root
    /// node, whose renderer carouselCarrier switches on.
    /// </summary>
    public static Mesh Finial => Model.Of(m => m.Sphere(Palette.Red, 0.2f, 6).At(0, PoleTop + 0.1f, 0.3f));

    public static Mesh Tent =>
        Model.Of(m =>
        {
            Striped(
                m,
                Palette.White,
                Palette.Blue,
                [new(1.6f, 0), new(1.55f, 2.1f), new(1.85f, 2.05f), new(0.5f, 3.2f), new(0, 3.9f)]
            );
            m.Extrusion(Palette.Ink, [new(-0.75f, 0), new(0.75f, 0), new(0, 2)], 0.3f).At(0, 0, 1.5f);
            m.Add(Props.Flag(Palette.Red)).Scaled(0.3f).At(0, 3.8f, 0);
        });

    public static Mesh WheelStand =>
        Model.Of(m =>
        {
            // One leg mirrored both ways makes four, meeting at the axle.
            m.Rod(Palette.Purple, new(1.8f, 0, 0.7f), new(0, WheelHub, 0.45f), 0.13f).MirroredX().MirroredZ();
            m.Rod(Palette.Gold, new(0, WheelHub, -0.6f), new(0, WheelHub, 0.6f), 0.35f, 10);
        });

    /// <summary>Centred on its hub; it turns about z.</summary>
    public static Mesh BigWheel =>
        Model.Of(m =>
        {
            // A torus lies flat, so it is turned upright to face along z, the axis that the wheel
            // spins about.
            m.Torus(Palette.White, 3.2f, 0.09f, 24, 4).Turned(90, 0, 0);
            m.Torus(Palette.Pink, 1.9f, 0.07f, 16, 3).Turned(90, 0, 0);
            m.Block(Palette.White, 0.08f, 3.2f, 0.08f).At(0, 1.6f, 0).Ringed(12, Axis.Forward);
            // The last turn comes after the move out to the rim, so it swings the cabin round the
            // hub. Steps of 30 degrees match the twelve spokes.
            for (var cabin = 0; cabin < 12; cabin++)
                m.Cylinder(Sweets[cabin % Sweets.Length], 0.45f, 0.6f, 8)
                    .Turned(90, 0, 0)
                    .At(0, 3.2f, 0)
                    .Turned(0, 0, cabin * 30);
        });

    public static Mesh Balloons =>
        Model.Of(m =>
        {
            m.Add(Props.Barrel(Palette.Pink)).Scaled(0.55f);
            foreach (var (i, colour) in Sweets.Index())
            {
                // Every second balloon is 0.45 higher, at 2.35 instead of 1.9, so that neighbours
                // do not crowd each other.
                var top = Turn.Yaw(i * 90 + 20).Apply(new(0.42f, 1.9f + i % 2 * 0.45f, 0));
                m.Rod(Palette.White, Axis.Up * 0.5f, top, 0.015f, 3);
                m.Sphere(colour, 0.33f, 8).Scaled(1, 1.2f, 1).At(top);
            }
        });

    /// <summary>At a gallop, with its saddle just above the origin.</summary>
    public static Mesh Horse(Colour tack) =>
        Model.Of(
            tack,
            m =>
            {
                m.Capsule(Palette.White, 0.29f, 1.3f).Turned(90, 0, 0).At(0, -0.1f, 0);
                m.Rod(Palette.White, new(0, -0.05f, 0.42f), new(0, 0.55f, 0.66f), 0.17f);
                m.Box(Palette.White, 0.3f, 0.3f, 0.56f).Turned(25, 0, 0).At(0, 0.55f, 0.8f);
                m.Block(tack, 0.33f, 0.32f, 0.07f).Turned(25, 0, 0).At(0, 0.51f, 0.9f);
                m.Block(Palette.Ink, 0.32f, 0.07f, 0.07f).At(0, 0.63f, 0.77f);
                m.Cone(Palette.White, 0.07f, 0.2f, sides: 4).At(0.09f, 0.84f, 0.63f).MirroredX();
                m.Block(tack.Lighter(0.3f), 0.12f, 0.7f, 0.18f).Turned(22, 0, 0).At(0, 0.43f, 0.45f);
                m.Box(tack, 0.64f, 0.36f, 0.55f).At(0, 0.05f, -0.08f);
                m.Cone(tack.Lighter(0.3f), 0.15f, 0.6f, 0.05f, 5).Turned(45, 0, 0).At(0, -0.15f, -0.8f);
                // One foreleg, stretched forward, is mirrored into all four, so the hind legs
                // stretch backward. The hooves below need the same two mirrorings.
                m.Rod(Palette.White, new(0.16f, -0.2f, 0.38f), new(0.16f, -0.55f, 0.7f), 0.08f, 5)
                    .MirroredX()
                    .MirroredZ();
                m.Block(Palette.Gold, 0.17f, 0.15f, 0.17f).At(0.16f, -0.57f, 0.72f).MirroredX().MirroredZ();
            }
        );

    public static Mesh Arch(Colour paint) =>
        Model.Of(
            paint,
            m =>
            {
                m.Rod(Palette.White, new(1.1f, 0, 0), new(1.1f, 2.4f, 0), 0.12f).MirroredX();
                m.Box(paint, 2.7f, 0.5f, 0.35f).At(0, 2.5f, 0);
            }
        );

    /// <summary>A spun shape in sixteen wedges of two colours.</summary>
    static void Striped(Model m, Colour first, Colour second, Vector2[] profile) =>
        m.Lathe(first, profile, 16)
            .Faceted(point => (int)(MathF.Atan2(point.X, point.Z) / MathF.Tau * 16 + 16) % 2 == 0 ? first : second);
}
