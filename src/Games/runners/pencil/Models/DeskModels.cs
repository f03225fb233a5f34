namespace Fairground.Games.Runners.Pencil;

/// <summary>The pencil, what it meets on the desk, and the desk things that stand beside the way.</summary>
static class DeskModels
{
    /// <summary>The pencil's yellow body from its point to its ferrule, 6.2 long, standing on its point.</summary>
    static void Body(Model m)
    {
        m.Lathe(Palette.Charcoal, [new(0, 0), new(0.26f, 0.6f)], 6);
        m.Lathe(Palette.Sand, [new(0.26f, 0.6f), new(0.8f, 2)], 6);
        m.Lathe(Palette.Yellow, [new(0.8f, 2), new(0.8f, 6.2f), new(0, 6.2f)], 6).Faceted();
        m.Lathe(Palette.Orange, [new(0.81f, 2.6f), new(0.81f, 2.75f)], 6);
    }

    /// <summary>The ferrule and the eraser on top of the body.</summary>
    static void End(Model m)
    {
        m.Cylinder(Palette.Silver, 0.84f, 0.7f, 12).At(0, 6.55f, 0);
        m.Torus(Palette.Stone, 0.84f, 0.06f, 12, 4).At(0, 6.4f, 0).Repeated(2, Axis.Up * 0.3f);
        m.Cylinder(Palette.Pink, 0.8f, 0.75f, 12, bevel: 0.22f).At(0, 7.25f, 0);
    }

    /// <summary>
    /// A part of the pencil as it stands in play: twice as wide across as it is deep, since the pencil is scaled by half
    /// across, and leaning back from its point, which stays at the origin.
    /// </summary>
    static Mesh InPlay(Action<Model> part) =>
        Model.Of(
            part,
            (m, recipe) =>
            {
                m.Group(recipe).Scaled(2, 1, 1).Turned(-Lean, 0, 0);
            }
        );

    const float Lean = 22;

    public static Mesh PencilBody => InPlay(Body);

    public static Mesh PencilEnd => InPlay(End);

    /// <summary>The whole pencil upright, 7.6 long, for its icon and the pencil pots.</summary>
    public static Mesh Pencil =>
        Model.Of(m =>
        {
            m.Group(Body);
            m.Group(End);
        });

    /// <summary>A ballpoint pen standing on its point, 1.5 tall, with a cap and a clip.</summary>
    public static Mesh Pen(Colour ink) =>
        Model.Of(
            ink,
            (m, colour) =>
            {
                m.Lathe(Palette.Silver, [new(0, 0), new(0.05f, 0.12f), new(0.1f, 0.22f)], 8);
                m.Cylinder(Palette.White, 0.15f, 0.9f, 10).At(0, 0.67f, 0);
                m.Cylinder(colour, 0.16f, 0.18f, 10).At(0, 0.32f, 0);
                m.Cylinder(colour, 0.17f, 0.5f, 10, bevel: 0.05f).At(0, 1.25f, 0);
                m.Sphere(colour, 0.17f, 8).At(0, 1.5f, 0);
                m.Box(colour.Darker(0.2f), 0.06f, 0.45f, 0.05f).At(0, 1.2f, -0.2f);
                m.Sphere(colour.Darker(0.2f), 0.045f, 6).At(0, 1.0f, -0.2f);
            }
        );

    /// <summary>A pen snapped in two, lying in a puddle of its own ink.</summary>
    public static Mesh BrokenPen(Colour ink) =>
        Model.Of(
            ink,
            (m, colour) =>
            {
                m.Disc(colour.Darker(0.35f), 0.55f, 12).Scaled(1, 1, 0.7f).At(0, 0.02f, 0);
                m.Disc(colour.Darker(0.35f), 0.2f, 8).At(0.5f, 0.02f, 0.3f);
                m.Group(half =>
                    {
                        half.Cylinder(Palette.White, 0.15f, 0.6f, 10).At(0, 0.3f, 0);
                        half.Lathe(Palette.Silver, [new(0, 0), new(0.1f, 0.15f)], 8).Turned(180, 0, 0);
                        half.Lathe(Palette.Ink, [new(0.15f, 0.6f), new(0.08f, 0.72f), new(0.13f, 0.8f)], 6);
                    })
                    .Turned(0, 0, 80)
                    .At(0.25f, 0.16f, -0.1f);
                m.Group(half =>
                    {
                        half.Cylinder(colour, 0.17f, 0.55f, 10, bevel: 0.05f).At(0, 0.28f, 0);
                        half.Sphere(colour, 0.17f, 8).At(0, 0.55f, 0);
                        half.Lathe(Palette.White, [new(0.14f, 0), new(0.09f, -0.1f), new(0.14f, -0.16f)], 6);
                    })
                    .Turned(0, 30, -75)
                    .At(-0.2f, 0.2f, 0.15f);
            }
        );

    /// <summary>A metal sharpener, 0.9 wide, its round mouth facing the pencil.</summary>
    public static Mesh Sharpener =>
        Model.Of(m =>
        {
            m.Box(Palette.Silver, 0.9f, 0.6f, 0.6f, bevel: 0.06f).At(0, 0.3f, 0);
            m.Box(Palette.Slate, 0.5f, 0.1f, 0.5f, bevel: 0.02f).At(0.1f, 0.64f, 0);
            m.Block(Palette.Stone, 0.04f, 0.5f, 0.62f).At(0.3f, 0.3f, 0).Repeated(3, Axis.Left * 0.12f);
            m.Cylinder(Palette.Slate, 0.05f, 0.04f, 6).At(0.1f, 0.71f, 0);
            m.Cylinder(Palette.Ink, 0.2f, 0.02f, 14).Turned(90, 0, 0).At(-0.12f, 0.3f, -0.305f);
            m.Cone(Palette.Charcoal, 0.19f, 0.3f, 0.02f, 10).Turned(90, 0, 0).At(-0.12f, 0.3f, -0.15f);
            for (var i = 0; i < 3; i++)
                m.Lathe(Palette.Sand, Outline.Arc(0.16f - i * 0.03f, Vector2.Zero, 0, 90, 3), 7)
                    .Scaled(1, 0.3f, 1)
                    .At(0.45f - i * 0.35f, 0.01f, -0.45f + i * 0.08f);
        });

    /// <summary>A ruled sheet of notepaper lying flat, the whole of it one material so that it can be drawn over.</summary>
    public static Mesh Sheet(float width, float depth) =>
        Model.Of(
            (width, depth),
            (m, size) =>
            {
                var (across, deep) = size;
                m.Box(Palette.White, across, 0.04f, deep, bevel: 0.01f).At(0, 0.02f, 0).InSlot();
                for (var i = 1; i < 4; i++)
                    m.Sheet(Palette.Sky, across - 0.1f, 0.03f).At(0, 0.045f, -deep / 2 + i * deep / 4).InSlot();
                m.Sheet(Palette.Coral, 0.03f, deep).At(-across / 2 + 0.35f, 0.046f, 0).InSlot();
            }
        );

    /// <summary>Three giant books lying one on another, a little askew, 3.2 tall.</summary>
    public static Mesh Books(Colour bottom, Colour middle, Colour top) =>
        Model.Of(
            (bottom, middle, top),
            (m, covers) =>
            {
                (Colour Cover, float Width, float Yaw)[] books =
                [
                    (covers.bottom, 7, 0),
                    (covers.middle, 6.2f, 8),
                    (covers.top, 5.4f, -6),
                ];
                foreach (var (index, (cover, width, yaw)) in books.Index())
                    m.Group(book =>
                        {
                            book.Box(cover, width, 1.05f, width * 0.72f, bevel: 0.12f).At(0, 0.52f, 0);
                            book.Block(Palette.Cream, width - 0.05f, 0.8f, width * 0.72f - 0.4f).At(0.25f, 0.52f, 0);
                            book.Block(cover.Lighter(0.3f), 0.12f, 1.07f, width * 0.4f).At(-width / 2 + 0.5f, 0.52f, 0);
                        })
                        .Turned(0, yaw, 0)
                        .At(0, index * 1.05f, 0);
            }
        );

    /// <summary>A pot of giant pencils, 7 tall.</summary>
    public static Mesh PencilPot(Colour pot) =>
        Model.Of(
            pot,
            (m, colour) =>
            {
                m.Lathe(colour, [new(0, 0), new(1.9f, 0), new(2.1f, 3.4f), new(1.9f, 3.5f), new(1.7f, 3.4f)], 14);
                m.Torus(colour.Lighter(0.3f), 2.02f, 0.12f, 14, 4).At(0, 1.7f, 0);
                (float X, float Z, float Lean, float Spin)[] pencils =
                [
                    (0.6f, 0.3f, 10, 0),
                    (-0.7f, 0.2f, -12, 40),
                    (0, -0.8f, 8, 100),
                    (0.2f, 0.9f, -6, 160),
                ];
                foreach (var (x, z, lean, spin) in pencils)
                    m.Add(Pencil).Scaled(0.7f).Turned(180, spin, lean).At(x, 7.2f, z);
            }
        );

    /// <summary>A school globe on its stand, 5 tall.</summary>
    public static Mesh Globe =>
        Model.Of(m =>
        {
            m.Cylinder(Palette.Wood, 1.3f, 0.3f, 14, bevel: 0.1f).At(0, 0.15f, 0);
            m.Cylinder(Palette.Wood, 0.2f, 1.2f, 8).At(0, 0.9f, 0);
            m.Torus(Palette.Gold, 1.75f, 0.09f, 18, 4).Turned(90, 0, 23).At(0, 3.1f, 0);
            m.Sphere(Palette.Water, 1.6f, 14).At(0, 3.1f, 0);
            m.Lump(Palette.Grass, 0.8f, 6).Scaled(1, 0.7f, 0.35f).At(0.4f, 3.5f, -1.3f);
            m.Lump(Palette.Grass, 0.6f, 6).Scaled(0.6f, 1, 0.35f).At(-0.7f, 2.6f, -1.35f);
            m.Lump(Palette.Sand, 0.5f, 6).Scaled(1, 0.6f, 0.35f).At(-0.3f, 4.2f, -1f);
        });

    /// <summary>How far the land reaches to either side of the way.</summary>
    const float LandReach = 34;

    /// <summary>
    /// A stretch of the way along +z from its origin, laid as a giant wooden ruler on a desk: its face marked off in
    /// ticks along both edges with a longer one at every fifth, a shadowed edge, and the desk's grained top out to the
    /// edges of the picture.
    /// </summary>
    public static Mesh RulerStretch(float width, Colour face, Colour desk) =>
        Model.Of(
            (width, face, desk),
            m =>
            {
                const float Length = RunnerModels.StretchLength;
                const float Tick = 0.3f;
                const float Edge = 0.12f;
                const float Plank = 2.4f;
                m.Sheet(face, width, Length).At(0, 0.01f, Length / 2);
                for (var i = 0; i < (int)(Length / Tick); i++)
                    m.Sheet(Palette.Ink.Lighter(0.2f), i % 5 == 0 ? 0.55f : 0.28f, 0.035f)
                        .At(width / 2 - (i % 5 == 0 ? 0.55f : 0.28f) / 2 - 0.04f, 0.012f, (i + 0.5f) * Tick)
                        .MirroredX();
                m.Sheet(face.Darker(0.25f), Edge, Length).At(width / 2 + Edge / 2, 0.01f, Length / 2).MirroredX();
                m.Sheet(desk.Darker(0.3f), 0.25f, Length).At(width / 2 + Edge + 0.125f, 0.005f, Length / 2).MirroredX();
                // The desk's top in planks of a few tones, each with a darker line of grain.
                var from = width / 2 + Edge + 0.25f;
                for (var (x, plank) = (from, 0); x < width / 2 + LandReach; (x, plank) = (x + Plank, plank + 1))
                {
                    var tone = (plank % 3) switch
                    {
                        0 => desk,
                        1 => desk.Lighter(0.07f),
                        _ => desk.Darker(0.05f),
                    };
                    m.Sheet(tone, Plank, Length).At(x + Plank / 2, 0, Length / 2).MirroredX();
                    m.Sheet(desk.Darker(0.14f), 0.06f, Length * 0.6f)
                        .At(x + Plank * 0.35f, 0.003f, Length * (plank % 2 == 0 ? 0.35f : 0.6f))
                        .MirroredX();
                }
            }
        );

    /// <summary>A giant eraser lying on the desk, half in its card sleeve.</summary>
    public static Mesh Eraser(Colour rubber, Colour sleeve) =>
        Model.Of(
            (rubber, sleeve),
            (m, colours) =>
            {
                m.Box(colours.rubber, 1.8f, 0.55f, 0.9f, bevel: 0.12f).At(0, 0.275f, 0);
                m.Box(colours.sleeve, 1, 0.6f, 0.95f, bevel: 0.04f).At(0.35f, 0.3f, 0);
                m.Block(Palette.White, 0.6f, 0.02f, 0.5f).At(0.35f, 0.61f, 0);
            }
        );

    /// <summary>A giant wax crayon lying on its side, its paper wrapper banded.</summary>
    public static Mesh Crayon(Colour wax) =>
        Model.Of(
            wax,
            (m, colour) =>
            {
                m.Cylinder(colour, 0.22f, 2.2f, 8).Turned(0, 0, 90).At(0, 0.22f, 0);
                m.Cylinder(colour.Darker(0.15f), 0.225f, 1.4f, 8).Turned(0, 0, 90).At(-0.2f, 0.22f, 0);
                m.Cone(colour, 0.22f, 0.45f, 0.06f, 8).Turned(0, 0, -90).At(1.1f, 0.22f, 0);
            }
        );

    /// <summary>A giant paper clip lying flat.</summary>
    public static Mesh PaperClip =>
        Model.Of(m =>
        {
            var steel = Palette.Silver.Lighter(0.1f);
            const float Y = 0.07f;
            m.Rod(steel, new(-0.8f, Y, -0.3f), new(0.8f, Y, -0.3f), 0.06f);
            m.Rod(steel, new(-0.8f, Y, 0.3f), new(0.6f, Y, 0.3f), 0.06f);
            m.Rod(steel, new(-0.55f, Y, -0.12f), new(0.6f, Y, -0.12f), 0.06f);
            m.Rod(steel, new(-0.8f, Y, -0.3f), new(-0.8f, Y, 0.3f), 0.06f);
            m.Rod(steel, new(0.8f, Y, -0.3f), new(0.8f, Y, 0.12f), 0.06f);
            m.Rod(steel, new(0.6f, Y, 0.3f), new(0.6f, Y, -0.12f), 0.06f);
            m.Rod(steel, new(0.8f, Y, 0.12f), new(-0.55f, Y, 0.12f), 0.06f);
        });
}
