namespace Fairground.Kit;

/// <summary>Letter and number cubes, tiles, racks and colour spots, for the puzzles and the word and number runners.</summary>
public static class Cubes
{
    /// <summary>A cube of that size with rounded edges, standing on y = 0, in a bright colour with a lighter top.</summary>
    public static Mesh Cube(Colour colour, float size = 1) =>
        Model.Of(
            (colour, size),
            m =>
            {
                m.Box(colour, size, size, size, bevel: size * 0.12f).At(0, size / 2, 0);
                m.Sheet(colour.Lighter(0.25f), size * 0.8f, size * 0.8f).At(0, size + 0.002f, 0);
            }
        );

    /// <summary>A flat square tile with a rim, for grids and racks.</summary>
    public static Mesh Tile(Colour colour, float size = 1) =>
        Model.Of(
            (colour, size),
            m =>
            {
                m.Box(colour.Darker(0.18f), size, size * 0.18f, size, bevel: size * 0.05f).At(0, size * 0.09f, 0);
                m.Box(colour, size * 0.86f, size * 0.06f, size * 0.86f, bevel: size * 0.03f).At(0, size * 0.19f, 0);
            }
        );

    /// <summary>A tray of so many slots in a row along x, each a slot wide, for tiles to land in.</summary>
    public static Mesh Rack(int slots, Colour colour, float slot = 1) =>
        Model.Of(
            (slots, colour, slot),
            m =>
            {
                var length = slots * slot + slot * 0.3f;
                m.Box(colour, length, slot * 0.2f, slot * 1.3f, bevel: slot * 0.08f).At(0, slot * 0.1f, 0);
                m.Box(colour.Lighter(0.2f), length, slot * 0.22f, slot * 0.12f, bevel: slot * 0.04f)
                    .At(0, slot * 0.3f, slot * 0.6f)
                    .MirroredZ();
                for (var i = 0; i < slots; i++)
                    m.Sheet(colour.Darker(0.2f), slot * 0.86f, slot * 0.86f)
                        .At((i - (slots - 1) / 2f) * slot, slot * 0.205f, 0);
            }
        );

    /// <summary>
    /// A puzzle tile of that size, centred on its origin, that a renderer recolours through slot 0. A white dot on
    /// its +y face and a white bar up each side say which way it goes. Given a depth, it is that deep along z.
    /// </summary>
    public static Mesh Pointing(Colour colour, float size = 1, float? depth = null) =>
        Model.Of(
            ("pointing", colour, size, depth),
            m =>
            {
                var deep = depth ?? size;
                m.Box(colour, size, size, deep, bevel: size * 0.14f).InSlot();
                m.Disc(Palette.White, size * 0.2f, 12).At(0, size / 2 + 0.002f, 0);
                var bar = size * 0.12f;
                m.Block(Palette.White, bar, size * 0.42f, 0.004f).At(0, size * 0.2f, -deep / 2 - 0.002f).MirroredZ();
                m.Block(Palette.White, 0.004f, size * 0.42f, bar).At(-size / 2 - 0.002f, size * 0.2f, 0).MirroredX();
            }
        );

    /// <summary>
    /// A hexagonal puzzle tile across its flats that wide, its prism along z, with a flat face up: recoloured through
    /// slot 0, with a white dot on its +y face and a white bar toward it on each end.
    /// </summary>
    public static Mesh HexPointing(Colour colour, float across = 1, float depth = 1) =>
        Model.Of(
            ("hex pointing", colour, across, depth),
            m =>
            {
                m.Cylinder(colour, across / MathF.Sqrt(3), depth, 6, bevel: across * 0.06f).Turned(90, 0, 0).InSlot();
                m.Block(Palette.White, across * 0.12f, across * 0.4f, 0.004f)
                    .At(0, across * 0.2f, -depth / 2 - 0.002f)
                    .MirroredZ();
                m.Disc(Palette.White, across * 0.14f, 12).At(0, across / 2 + 0.002f, 0);
            }
        );

    /// <summary>The corners of a <see cref="HexPointing"/> tile, for a collider that fits it.</summary>
    public static Vector3[] HexCorners(float across, float depth)
    {
        var radius = across / MathF.Sqrt(3);
        return
        [
            .. Enumerable
                .Range(0, 12)
                .Select(i =>
                {
                    var angle = MathF.PI / 3 * (i % 6);
                    return new Vector3(
                        radius * MathF.Cos(angle),
                        radius * MathF.Sin(angle),
                        i < 6 ? -depth / 2 : depth / 2
                    );
                }),
        ];
    }

    /// <summary>A round spot of colour lying on the ground, such as a paint splash to step on.</summary>
    public static Mesh Spot(Colour colour, float radius = 0.5f) =>
        Model.Of(
            (colour, radius),
            m =>
            {
                m.Disc(colour.Darker(0.15f), radius, 18).At(0, 0.01f, 0);
                m.Disc(colour, radius * 0.82f, 18).At(0, 0.02f, 0);
                m.Disc(colour.Lighter(0.35f), radius * 0.3f, 10).At(-radius * 0.25f, 0.03f, radius * 0.2f);
            }
        );

    /// <summary>
    /// Prints a letter, number or word on a cube's near, far and top faces in bold outlined lettering, so that it
    /// reads from behind a runner, from ahead and from above. Gives the near face's label; all change together
    /// through <see cref="Reprint"/>.
    /// </summary>
    /// <param name="fromAhead">Whether the far face is printed too; a cube that is only seen from behind leaves it bare.</param>
    /// <param name="fromAbove">Whether the top is printed too; a cube in a stack leaves it bare.</param>
    public static Label Print(
        this Node cube,
        string text,
        float size = 1,
        Colour? ink = null,
        bool fromAhead = true,
        bool fromAbove = true
    )
    {
        var height = size * (text.Length > 2 ? 0.42f : 0.7f);
        var near = Printed(cube.Empty("near", new(0, size / 2, -size / 2 - 0.01f)), text, height, ink);
        if (fromAhead)
            Printed(cube.Empty("far", new(0, size / 2, size / 2 + 0.01f)).Turned(180), text, height, ink);
        if (fromAbove)
            Printed(cube.Empty("top", new(0, size + 0.01f, 0)).Turned(90, 0, 0), text, height, ink);
        return near;
    }

    /// <summary>Changes what a cube printed by <see cref="Print"/> shows.</summary>
    public static void Reprint(this Node cube, string text)
    {
        foreach (var label in cube.AllBelow<Label>())
            label.Text = text;
    }

    static Label Printed(Node face, string text, float height, Colour? ink) =>
        face.Add(
            new Label
            {
                Text = text,
                FontSize = height,
                Colour = ink ?? Palette.White,
            }
        );
}
