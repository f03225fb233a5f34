namespace Fairground.Games.Toys.Hamster;

/// <summary>The hamster, its wheel and stand, the money machine that the wheel drives, and the room's windows.</summary>
static class HamsterModels
{
    public const float WheelRadius = 0.75f;

    /// <summary>The wheel's axle over the floor.</summary>
    public const float AxleHeight = 0.95f;

    /// <summary>A plump golden hamster with a white belly, round ears and a stub of a tail, facing +z.</summary>
    public static Rig Hamster { get; } =
        new(
            new Limb(
                "body",
                Model.Of(m =>
                {
                    m.Sphere(Palette.Orange.Lighter(0.15f), 0.2f, 10).Scaled(0.9f, 0.85f, 1.2f).InSlot();
                    m.Sphere(Palette.Cream, 0.15f, 8).Scaled(0.9f, 0.7f, 1.1f).At(0, -0.06f, 0.03f);
                }),
                new(0, 0.2f, 0)
            ),
            new Limb(
                "head",
                Model.Of(m =>
                {
                    m.Sphere(Palette.Orange.Lighter(0.15f), 0.14f, 9).At(0, 0.04f, 0.08f).InSlot();
                    m.Sphere(Palette.Cream, 0.08f, 7).At(0, 0, 0.17f);
                    m.Sphere(Palette.Pink, 0.025f, 5).At(0, 0.02f, 0.24f);
                    m.Sphere(Palette.Ink, 0.025f, 5).At(0.065f, 0.08f, 0.18f).MirroredX();
                    m.Cylinder(Palette.Pink, 0.05f, 0.02f, 8).Turned(90, 0, 0).At(0.08f, 0.16f, 0.04f).MirroredX();
                }),
                new(0, 0.06f, 0.18f)
            ),
            new Limb("tail", Model.Of(m => m.Sphere(Palette.Cream, 0.035f, 5)), new(0, 0.02f, -0.24f)),
            new Limb("leg", Leg, new(-0.09f, -0.13f, 0.11f)),
            new Limb("leg", Leg, new(0.09f, -0.13f, 0.11f)),
            new Limb("leg", Leg, new(-0.09f, -0.13f, -0.11f)),
            new Limb("leg", Leg, new(0.09f, -0.13f, -0.11f))
        );

    static Mesh Leg => Model.Of(m => m.Capsule(Palette.Pink, 0.03f, 0.09f, 5).At(0, -0.04f, 0));

    /// <summary>A running wheel: two rims joined by rungs, on spokes round its hub, its axle along z.</summary>
    public static Mesh Wheel(Colour paint) =>
        Model.Of(
            paint,
            m =>
            {
                m.Torus(paint, WheelRadius, 0.04f, 24, 5).Turned(90, 0, 0).At(0, 0, -0.3f);
                m.Torus(paint, WheelRadius, 0.04f, 24, 5).Turned(90, 0, 0).At(0, 0, 0.3f);
                m.Rod(Palette.Silver, new(WheelRadius, 0, -0.3f), new(WheelRadius, 0, 0.3f), 0.02f, 4)
                    .Ringed(18, Axis.Forward);
                m.Block(paint.Darker(0.15f), WheelRadius * 2, 0.05f, 0.04f).At(0, 0, 0.3f).Ringed(3, Axis.Forward);
                m.Cylinder(Palette.Charcoal, 0.09f, 0.12f, 8).Turned(90, 0, 0).At(0, 0, 0.38f);
            }
        );

    /// <summary>The stand that holds a wheel's axle behind it, on a base.</summary>
    public static Mesh Stand(Colour paint) =>
        Model.Of(
            paint,
            m =>
            {
                m.Box(paint.Darker(0.1f), 1.7f, 0.1f, 1.0f, bevel: 0.04f);
                m.Box(paint, 0.14f, AxleHeight, 0.14f, bevel: 0.04f).At(0, 0, 0.42f);
                m.Rod(Palette.Silver, new(0, AxleHeight, 0.45f), new(0, AxleHeight, 0.3f), 0.04f, 6);
            }
        );

    /// <summary>The money machine's middle over the floor: its slot lies at the front, a little below.</summary>
    public const float MachineMiddle = 0.9f;

    /// <summary>A money cabinet with a slot in its front, a dial and a lamp, its middle at its origin.</summary>
    public static Mesh Machine(Colour paint) =>
        Model.Of(
            paint,
            m =>
            {
                m.Box(paint, 1.2f, 1.6f, 1.4f, bevel: 0.14f).At(0, -0.8f, 0);
                m.Box(paint.Lighter(0.2f), 1.0f, 0.1f, 1.2f, bevel: 0.04f).At(0, 0.8f, 0);
                m.Block(Palette.Ink, 0.8f, 0.1f, 0.04f).At(0, -0.13f, -0.7f);
                m.Box(Palette.Silver, 0.9f, 0.05f, 0.25f, bevel: 0.02f).At(0, -0.23f, -0.8f);
                m.Cylinder(Palette.Cloud, 0.18f, 0.04f, 12).Turned(90, 0, 0).At(0, 0.35f, -0.71f);
                m.Block(Palette.Red, 0.02f, 0.14f, 0.02f).Turned(0, 0, 30).At(0, 0.38f, -0.74f);
                m.Dome(Palette.Gold, 0.14f, 8).At(0.35f, 0.9f, 0);
                m.Add(Props.Bill()).Scaled(0.6f).Turned(90, 0, 0).At(-0.3f, 0.35f, -0.71f);
            }
        );

    /// <summary>
    /// The playroom's things in front of the wheels, merged into one model lying on y = 0: a round rug with a
    /// border, a hamster's hut with a round door, a bowl of seeds, a chew tunnel and a bright toy ball.
    /// </summary>
    public static Mesh Playthings =>
        Model.Of(m =>
        {
            // The rug, oval and striped round its rim.
            m.Disc(Palette.Lilac.Darker(0.1f), 2.2f, 24).Scaled(1.5f, 1, 1).At(0, 0.012f, -3.1f);
            m.Disc(Palette.Cream, 1.95f, 24).Scaled(1.5f, 1, 1).At(0, 0.014f, -3.1f);
            m.Disc(Palette.Pink.Lighter(0.3f), 1.6f, 24).Scaled(1.5f, 1, 1).At(0, 0.016f, -3.1f);

            // A hut with a gabled roof and a round door toward the camera.
            var hut = new Vector3(-2.1f, 0, -2.9f);
            m.Box(Palette.Tan, 1.1f, 0.7f, 0.9f, bevel: 0.06f).At(hut + new Vector3(0, 0.35f, 0));
            m.Gable(Palette.Coral, 1.3f, 0.45f, 1.05f).At(hut + new Vector3(0, 0.7f, 0));
            m.Disc(Palette.Bark.Darker(0.2f), 0.24f, 12).Turned(-90, 0, 0).At(hut + new Vector3(0.1f, 0.3f, -0.455f));
            m.Disc(Palette.Sky, 0.1f, 8).Turned(-90, 0, 0).At(hut + new Vector3(-0.3f, 0.45f, -0.455f));

            // A bowl of sunflower seeds.
            var bowl = new Vector3(0.4f, 0, -3.6f);
            m.Lathe(Palette.Blue, [new(0.3f, 0), new(0.45f, 0.22f), new(0.38f, 0.22f), new(0, 0.06f)], 10).At(bowl);
            m.Disc(Palette.Bark, 0.38f, 10).At(bowl + new Vector3(0, 0.18f, 0));
            m.Lump(Palette.Straw, 0.06f, 4)
                .At(bowl + new Vector3(0.1f, 0.21f, 0.05f))
                .Repeated(3, new(-0.1f, 0, -0.06f));

            // A chew tunnel lying along x, and a ball of bright panels.
            m.Cylinder(Palette.Orange, 0.32f, 1.4f, 10).Turned(0, 0, 90).At(2.2f, 0.32f, -2.7f);
            m.Cylinder(Palette.Bark.Darker(0.2f), 0.24f, 1.42f, 10).Turned(0, 0, 90).At(2.2f, 0.32f, -2.7f);
            m.Sphere(Palette.Yellow, 0.35f, 10).At(1.5f, 0.35f, -3.9f);
            m.Sphere(Palette.Teal, 0.355f, 10).Scaled(1, 1, 0.35f).At(1.5f, 0.35f, -3.9f);
        });

    /// <summary>A window in a wall that faces −z: a white frame round a pane of sky with a cross of glazing bars.</summary>
    public static Mesh Window =>
        Model.Of(m =>
        {
            m.Box(Palette.White, 1.9f, 1.5f, 0.1f, bevel: 0.04f);
            m.Block(Palette.Sky.Lighter(0.3f), 1.6f, 1.2f, 0.04f).At(0, 0.15f, -0.05f);
            m.Block(Palette.White, 0.08f, 1.2f, 0.06f).At(0, 0.15f, -0.07f);
            m.Block(Palette.White, 1.6f, 0.08f, 0.06f).At(0, 0.72f, -0.07f);
        });

    /// <summary>The rod from the machine's side to the wheel's hub, which carries the wheel's turning over to it.</summary>
    public static Mesh DriveRod => Model.Of(m => m.Rod(Palette.Charcoal, new(0, 0, 0), new(0.8f, 0, 0.6f), 0.05f, 6));
}
