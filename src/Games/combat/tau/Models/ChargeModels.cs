namespace Fairground.Games.Combat.Tau;

/// <summary>The charge gun, its crosshair, its four beams and the charge gauge.</summary>
static class ChargeModels
{
    /// <summary>Where the beams leave the gun's head.</summary>
    public static readonly Vector3 Muzzle = new(0, 0.32f, 2.05f);

    /// <summary>Where the head turns on its stand.</summary>
    public static readonly Vector3 Pivot = new(0, 1.25f, 0);

    /// <summary>Each beam: how wide it hits, and its colour. The stronger the charge, the wider and hotter.</summary>
    public static readonly (float Width, Colour Colour)[] Beams =
    [
        (0.7f, Palette.Sky),
        (1.1f, Palette.Mint),
        (1.5f, Palette.Purple),
        (2.2f, Palette.Orange),
    ];

    public const float BeamLength = 42;

    /// <summary>The gun's head: a chunky body with cooling fins and a long barrel wound with glowing coils.</summary>
    public static Mesh Head =>
        Model.Of(m =>
        {
            m.Box(Palette.Navy, 0.95f, 0.62f, 1.2f, bevel: 0.16f).At(0, 0.05f, -0.1f);
            m.Box(Palette.Slate, 0.7f, 0.16f, 0.8f, bevel: 0.06f).At(0, 0.42f, -0.2f);
            for (var fin = 0; fin < 3; fin++)
                m.Box(Palette.Cloud, 0.08f, 0.5f, 0.18f, bevel: 0.02f)
                    .At(0.52f, 0.08f, -0.45f + fin * 0.3f)
                    .MirroredX();
            m.Rod(Palette.Charcoal, new(0, 0.32f, 0.4f), new(0, 0.32f, 2), 0.14f, 10);
            for (var coil = 0; coil < 4; coil++)
                m.Torus(Palette.Sky, 0.2f, 0.05f, 12, 5).Turned(90, 0, 0).At(0, 0.32f, 0.75f + coil * 0.33f);
            m.Cylinder(Palette.Slate, 0.24f, 0.16f, 10).Turned(90, 0, 0).At(0, 0.32f, 1.92f);
            m.Sphere(Palette.Sky.Lighter(0.4f), 0.12f, 8).At(0, 0.32f, 2.02f);
            m.Box(Palette.Gold, 0.3f, 0.12f, 0.3f, bevel: 0.04f).At(0, 0.56f, 0.1f);
        });

    /// <summary>The stand: a sandbagged ring with a round steel post, which never turns.</summary>
    public static Mesh Stand =>
        Model.Of(m =>
        {
            m.Add(Guns.TurretBase(Palette.Navy));
            for (var bag = 0; bag < 10; bag++)
            {
                var angle = float.DegreesToRadians(bag * 36);
                m.Lump(Palette.Sand, 0.32f)
                    .Scaled(1.4f, 0.7f, 0.9f)
                    .Turned(0, bag * 36 + 90, 0)
                    .At(MathF.Sin(angle) * 1.35f, 0.2f, MathF.Cos(angle) * 1.35f);
            }
        });

    /// <summary>A red ring with four ticks, facing back along -z.</summary>
    public static Mesh Crosshair =>
        Model.Of(m =>
        {
            m.Torus(Palette.Red, 0.32f, 0.045f, 18, 5).Turned(90, 0, 0);
            foreach (var (x, y) in ((float, float)[])[(1, 0), (-1, 0), (0, 1), (0, -1)])
                m.Block(Palette.Red, x == 0 ? 0.06f : 0.22f, y == 0 ? 0.06f : 0.22f, 0.04f).At(x * 0.4f, y * 0.4f, 0);
            m.Sphere(Palette.White, 0.05f, 6);
        });

    /// <summary>A beam along +z: a bright core in a coloured sheath, with rings at the gun's end.</summary>
    public static Mesh Beam(int strength) =>
        Model.Of(
            strength,
            (m, which) =>
            {
                var (width, colour) = Beams[which];
                var radius = width * 0.22f;
                m.Rod(colour, Vector3.Zero, new(0, 0, BeamLength), radius, 10);
                m.Rod(Palette.White, Vector3.Zero, new(0, 0, BeamLength), radius * 0.45f, 8);
                for (var ring = 0; ring < 3; ring++)
                    m.Torus(colour.Lighter(0.3f), radius * 1.6f, radius * 0.25f, 14, 4)
                        .Turned(90, 0, 0)
                        .At(0, 0, 0.4f + ring * 0.9f);
            }
        );

    /// <summary>The gauge at each tenth of a charge: <c>Charge[0]</c> full, <c>Charge[9]</c> one segment, and empty.</summary>
    public static readonly Sprite[] Charge = [.. Enumerable.Range(0, 10).Select(step => Gauge(10 - step))];

    public static readonly Sprite Empty = Gauge(0);

    /// <summary>The fire button's sight: a ring with four ticks and a dot.</summary>
    public static readonly Sprite Sight = Sketch.Of(
        "sight",
        s =>
            s.Part(
                Palette.White,
                Form.Arc(11, 27)
                    + Form.Disc(8)
                    + Form.Box(10, 24).At(0, 32)
                    + Form.Box(10, 24).At(0, -32)
                    + Form.Box(24, 10).At(32, 0)
                    + Form.Box(24, 10).At(-32, 0)
            )
    );

    static Sprite Gauge(int segments) =>
        Sketch.Of(
            "charge " + segments,
            s =>
            {
                s.Part(Palette.Navy, Form.Disc(43));
                for (var segment = 0; segment < 10; segment++)
                {
                    var from = 90 - segment * 36 - 33;
                    var lit = segment < segments;
                    var colour = lit ? Palette.Sky.Mixed(Palette.Orange, segment / 9f) : Palette.Slate;
                    s.Mark(colour, Form.Arc(10, 33, from, from + 30));
                }
                s.Mark(
                    segments > 0 ? Palette.Yellow : Palette.Cloud,
                    Form.Polygon((6, 22), (-12, -2), (-1, -2), (-6, -22), (12, 3), (1, 3))
                );
            }
        );
}
