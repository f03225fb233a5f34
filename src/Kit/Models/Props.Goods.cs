namespace Fairground.Kit;

/// <summary>Things that stand about or are carried. Sizes are width by height by depth; a person is 1.8 tall.</summary>
public static partial class Props
{
    /// <summary>A cube of 1.</summary>
    public static Mesh Crate(Colour? wood = null) =>
        Model.Of(
            wood ?? Palette.Tan,
            (m, colour) =>
            {
                var frame = colour.Darker(0.18f);
                m.Block(colour, 0.9f, 0.94f, 0.9f).At(0, 0.5f, 0);
                m.Group(side =>
                    {
                        side.Block(frame, 0.15f, 1, 0.15f).At(0.425f, 0.5f, 0.425f);
                        side.Block(frame, 0.7f, 0.15f, 0.15f).At(0, 0.075f, 0.425f).Repeated(2, Axis.Up * 0.85f);
                        side.Sheet(frame, 0.14f, 1.05f).Turned(0, 45, 0).Turned(90, 0, 0).At(0, 0.5f, 0.47f);
                    })
                    .Ringed(4);
                m.Sheet(frame, 0.03f, 0.8f).At(0.12f, 0.98f, 0).MirroredX();
            }
        );

    /// <summary>0.9 by 1.1.</summary>
    public static Mesh Barrel(Colour? staves = null) =>
        Model.Of(
            staves ?? Palette.Wood,
            (m, colour) =>
            {
                m.Lathe(colour, [new(0.35f, 0), new(0.45f, 0.35f), new(0.45f, 0.75f), new(0.35f, 1.1f), new(0, 1.1f)]);
                m.Disc(colour.Lighter(0.25f), 0.29f, 10).At(0, 1.11f, 0);
                m.Lathe(Palette.Slate, [new(0.425f, 0.2f), new(0.455f, 0.3f)]);
                m.Lathe(Palette.Slate, [new(0.455f, 0.8f), new(0.425f, 0.9f)]);
            }
        );

    /// <summary>1 by 0.55 by 0.6.</summary>
    public static Mesh HayBale(Colour? hay = null) =>
        Model.Of(
            hay ?? Palette.Straw,
            (m, colour) =>
            {
                m.Box(colour, 1, 0.55f, 0.6f, bevel: 0.08f).At(0, 0.275f, 0);
                m.Block(Palette.Wood, 0.06f, 0.56f, 0.61f).At(0.24f, 0.28f, 0).MirroredX();
            }
        );

    /// <summary>A full sack tied at the neck, 0.75 by 0.95, slumped a little and stamped on its front.</summary>
    public static Mesh Sack(Colour? cloth = null) =>
        Model.Of(
            cloth ?? Palette.Sand,
            (m, colour) =>
            {
                Vector2[] body =
                [
                    new(0, 0),
                    new(0.3f, 0),
                    new(0.38f, 0.1f),
                    new(0.39f, 0.3f),
                    new(0.33f, 0.55f),
                    new(0.17f, 0.72f),
                    new(0.1f, 0.76f),
                ];
                m.Lathe(colour, body, 8)
                    .Warped(point =>
                        new(
                            point.X * (1 + 0.06f * MathF.Sin(point.Z * 9 + point.Y * 4)),
                            point.Y - 0.05f * MathF.Max(point.X, 0) * (1 - point.Y),
                            point.Z * (0.88f + 0.05f * MathF.Cos(point.X * 7))
                        )
                    )
                    .Faceted(point => colour.Darker(0.1f * (1 - point.Y)).Lighter(0.12f * MathF.Max(point.Z, 0)));
                // The gathered mouth above the string, flaring open.
                m.Lathe(
                        colour.Lighter(0.08f),
                        [new(0.09f, 0.74f), new(0.2f, 0.93f), new(0.13f, 0.96f), new(0, 0.9f)],
                        7
                    )
                    .Warped(point =>
                        point with
                        {
                            Y = point.Y + 0.025f * MathF.Sin(MathF.Atan2(point.Z, point.X) * 3.5f),
                        }
                    )
                    .Faceted();
                m.Torus(Palette.Soil, 0.105f, 0.028f, 6, 3).At(0, 0.76f, 0);
                m.Rod(Palette.Soil, new(0.09f, 0.76f, 0.06f), new(0.2f, 0.62f, 0.2f), 0.02f, 3);
                // A stamp: a band and a star.
                m.Sheet(colour.Darker(0.32f), 0.42f, 0.07f).Turned(70, 0, 0).At(0, 0.44f, 0.335f);
                m.Patch(colour.Darker(0.32f), Outline.Star(5, 0.09f, 0.04f)).Turned(80, 0, 0).At(0, 0.27f, 0.37f);
            }
        );

    /// <summary>1.2 by 0.2 by 1.2.</summary>
    public static Mesh Pallet() =>
        Model.Of(m =>
        {
            m.Block(Palette.Wood, 1.2f, 0.14f, 0.14f).At(0, 0.07f, -0.5f).Repeated(3, Axis.Forward * 0.5f);
            m.Block(Palette.Tan, 0.24f, 0.06f, 1.2f).At(-0.48f, 0.17f, 0).Repeated(4, Axis.Right * 0.32f);
        });

    /// <summary>Stands on its edge, 0.6 across.</summary>
    public static Mesh Coin() =>
        Model.Of(m =>
        {
            m.Extrusion(Palette.Gold, Outline.Circle(0.3f, 9), 0.1f).At(0, 0.3f, 0);
            m.Disc(Palette.Yellow.Lighter(), 0.2f, 9).Turned(90, 0, 0).At(0, 0.3f, 0.056f).MirroredZ();
        });

    /// <summary>A gold bar lying along z, 0.3 by 0.15 by 0.55, narrowing to its stamped top.</summary>
    public static Mesh GoldBar() =>
        Model.Of(m =>
        {
            const float Height = 0.15f;
            Vector2[] end = [new(-0.15f, 0), new(0.15f, 0), new(0.11f, Height), new(-0.11f, Height)];
            m.Extrusion(Palette.Gold, end, 0.55f).Faceted(point => point.Y > 0.14f ? Palette.Yellow : Palette.Gold);
            m.Sheet(Palette.Gold.Darker(0.12f), 0.12f, 0.22f).At(0, Height + 0.002f, 0);
        });

    /// <summary>
    /// A wad of banknotes lying flat under a paper band, 0.8 by 0.1 by 0.45: a printed face with a portrait and
    /// corner marks. Cheap enough (36 triangles) to lie about by the hundred.
    /// </summary>
    public static Mesh Bill() => Model.Of(m => Banknotes(m, layers: 1));

    /// <summary>A bundle of four wads under one band, 0.8 by 0.4 by 0.45.</summary>
    public static Mesh BillStack() => Model.Of(m => Banknotes(m, layers: 4));

    static void Banknotes(Model m, int layers)
    {
        const float Layer = 0.1f;
        var (note, edge) = (Palette.Green, Palette.Leaf.Darker(0.12f));
        for (var layer = 0; layer < layers; layer++)
        {
            // The wads of a bundle sit a little askew, and their paper edges show as alternating shades.
            var shift = new Vector3(layer % 2 * 0.025f - 0.0125f, (layer + 0.5f) * Layer - 0.005f, layer % 3 * 0.012f);
            m.Block(layer % 2 == 0 ? edge : note.Darker(0.04f), 0.8f, Layer - 0.01f, 0.45f).At(shift);
        }
        var top = layers * Layer - 0.01f;
        var face = note.Lighter(0.45f);
        // The print: a pale face, a dark frame and a pale field, a portrait and two corner marks.
        m.Sheet(face, 0.76f, 0.41f).At(0, top + 0.001f, 0);
        m.Sheet(Palette.Leaf, 0.7f, 0.35f).At(0, top + 0.002f, 0);
        m.Sheet(face.Lighter(0.15f), 0.64f, 0.29f).At(0, top + 0.003f, 0);
        m.Disc(Palette.Leaf.Darker(0.1f), 0.105f, 7).Scaled(0.9f, 1, 1.1f).At(-0.16f, top + 0.004f, 0);
        m.Disc(Palette.Cream, 0.055f, 5).At(-0.16f, top + 0.005f, 0.025f);
        m.Disc(Palette.Leaf, 0.04f, 4).At(0.26f, top + 0.004f, 0.095f).MirroredZ();

        // The paper band runs over the top and down the long sides.
        var height = top + 0.008f;
        m.Sheet(Palette.Cream, 0.13f, 0.47f).At(0.1f, top + 0.006f, 0);
        m.Sheet(Palette.Cream, 0.13f, height).Turned(90, 0, 0).At(0.1f, height / 2, 0.236f);
        m.Sheet(Palette.Cream, 0.13f, height).Turned(-90, 0, 0).At(0.1f, height / 2, -0.236f);
    }

    static Vector2[] Rectangle(float width, float depth) =>
        [
            new(width / 2, depth / 2),
            new(-width / 2, depth / 2),
            new(-width / 2, -depth / 2),
            new(width / 2, -depth / 2),
        ];

    /// <summary>A cut stone standing on its point, 0.7 by 0.6, its facets catching the light.</summary>
    public static Mesh Gem(Colour? stone = null) =>
        Model.Of(
            stone ?? Palette.Water,
            (m, colour) =>
            {
                Vector2[] cut = [new(0, 0), new(0.35f, 0.36f), new(0.36f, 0.41f), new(0.24f, 0.57f), new(0, 0.58f)];
                m.Lathe(colour, cut, 8)
                    .Faceted(point =>
                    {
                        var around = MathF.Atan2(point.Z, point.X) / MathF.Tau * 8;
                        var shine = (int)MathF.Floor(around + 8) % 2 == 0 ? 0.18f : 0;
                        return point.Y > 0.4f ? colour.Lighter(0.32f + shine)
                            : point.Y > 0.37f ? colour.Lighter(0.5f)
                            : colour.Darker(0.12f - shine * 0.6f);
                    });
                m.Patch(Palette.White, Outline.Star(4, 0.09f, 0.025f)).At(-0.06f, 0.585f, 0.05f);
            }
        );
}
