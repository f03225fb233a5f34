namespace Fairground.Games.Shops.Junkyard;

/// <summary>Scrap in all its stages. The wreck and the bale have +z up, as the rules turn them.</summary>
static class ScrapModels
{
    public static readonly Colour Rust = Colour.Hex(0xA9502B);
    public static readonly Colour[] FadedPaints =
    [
        Colour.Hex(0x3FC1B8),
        Colour.Hex(0xF28FB0),
        Colour.Hex(0x5E9BEA),
        Colour.Hex(0x93CC52),
        Colour.Hex(0xA98BE6),
    ];

    public static Mesh Wreck => Model.Of(m => m.Add(UprightWreck).Turned(90, 0, 0));

    /// <summary>2.8 long, with a sagging roof, a sprung bonnet and one wheel gone.</summary>
    public static Mesh UprightWreck => Model.Of(m => Hulk(m, FadedPaints[0]));

    /// <summary>A wreck crushed into a cube: bands of squashed paint, a flattened wheel, a headlight and glass.</summary>
    public static Mesh Bale =>
        Model.Of(m =>
        {
            m.Box(Rust, 1, 1, 0.72f, 0.1f).At(0, 0, 0.38f);
            foreach (var (index, paint) in FadedPaints[..3].Index())
                m.Block(paint, 1.04f - index * 0.02f, 0.2f, 0.74f)
                    .Turned(0, 0, index * 9 - 9)
                    .At(0, index * 0.3f - 0.3f, 0.39f);
            m.Block(Palette.Charcoal, 0.08f, 1.04f, 0.78f).At(0.25f, 0, 0.39f).MirroredX();
            m.Cylinder(Palette.Charcoal, 0.26f, 0.08f, 8).At(-0.12f, -0.52f, 0.3f);
            m.Disc(Palette.Silver, 0.14f, 6).Turned(180, 0, 0).At(-0.12f, -0.565f, 0.3f);
            m.Block(Palette.Glass, 0.5f, 0.04f, 0.14f).Turned(0, 0, 6).At(0.12f, 0.505f, 0.5f);
            m.Block(Palette.Cream, 0.16f, 0.04f, 0.1f).At(0.3f, 0.505f, 0.2f);
        });

    /// <summary>A canopy of orange and white gores with a scalloped hem, on four lines.</summary>
    public static Mesh Parachute =>
        Model.Of(m =>
        {
            const int Gores = 10;
            Vector2[] canopy = [new(1.2f, 3.35f), new(1.15f, 3.7f), new(0.9f, 4.05f), new(0.5f, 4.27f), new(0, 4.34f)];
            m.Lathe(Palette.Orange, canopy, Gores, isSmooth: true)
                .Warped(point =>
                    point with
                    {
                        Y = point.Y + (point.Y < 3.4f ? 0.08f * MathF.Cos(MathF.Atan2(point.Z, point.X) * Gores) : 0),
                    }
                )
                .Faceted(point =>
                {
                    var gore = (int)MathF.Floor((MathF.Atan2(point.Z, point.X) / MathF.Tau + 1) * Gores) % 2;
                    var colour = gore == 0 ? Palette.Orange : Palette.White;
                    return colour.Lighter(MathF.Max(point.Y - 3.6f, 0) * 0.25f);
                });
            m.Lathe(Palette.Orange.Darker(0.25f), [new(0, 3.5f), new(1.1f, 3.38f)], Gores);
            m.Rod(Palette.Cream, new(0, 0.9f, 0), new(1.1f, 3.4f, 0), 0.03f, 3).Ringed(4);
        });

    public static Mesh WreckPile =>
        Model.Of(m =>
        {
            for (var layer = 0; layer < 2; layer++)
                m.Group(car => Hulk(car, FadedPaints[layer + 1]))
                    .Turned(0, layer * 25, layer * 3)
                    .At(0, layer * 0.85f, 0);
        });

    /// <summary>A ribbed freight container, 5 long along z.</summary>
    public static Mesh Container(Colour paint) =>
        Model.Of(
            paint,
            m =>
            {
                m.Block(paint, 2, 2, 5).At(0, 1, 0);
                m.Block(paint.Darker(0.15f), 2.1f, 2.05f, 0.2f).At(0, 1.03f, -2.3f).Repeated(6, new(0, 0, 0.92f));
            }
        );

    /// <summary>
    /// A heap of scrap about 4 across: a rusty mound stuck with parts that read at a glance, tyres, a door with its
    /// window, a bonnet, an engine block, a bent exhaust and a drum.
    /// </summary>
    public static Mesh Heap =>
        Model.Of(m =>
        {
            m.Lump(Rust.Darker(0.18f), 1.9f).Scaled(1.05f, 0.62f, 1).At(0, 0.1f, 0);
            m.Lump(Rust, 1.1f).Scaled(1, 0.7f, 1).At(-0.5f, 0.75f, 0.3f);
            m.Torus(Palette.Charcoal, 0.42f, 0.17f, 8, 4).At(0.9f, 0.95f, -0.7f).Turned(0, 0, 14);
            m.Torus(Palette.Charcoal, 0.42f, 0.17f, 8, 4).Turned(90, 0, 0).At(-1.45f, 0.62f, -0.9f);
            m.Disc(Palette.Silver, 0.26f, 8).Turned(-90, 0, 0).At(-1.45f, 0.62f, -0.91f);

            // A door, stood on edge in the heap.
            m.Block(FadedPaints[2], 1.1f, 0.75f, 0.09f).Turned(0, 20, -12).At(-0.2f, 1.3f, -0.95f);
            m.Block(Palette.Glass, 0.55f, 0.3f, 0.1f).Turned(0, 20, -12).At(-0.28f, 1.5f, -0.97f);
            m.Block(FadedPaints[0], 1.2f, 0.06f, 0.9f).Turned(-28, 40, 8).At(0.6f, 1.35f, 0.6f);
            m.Block(Palette.Slate, 0.7f, 0.45f, 0.5f).Turned(0, 25, 0).At(-0.95f, 0.95f, 0.75f);
            m.Cylinder(Palette.Silver, 0.08f, 0.3f, 5).At(-1.05f, 1.25f, 0.7f).Repeated(3, new(0.15f, 0, 0.07f));
            m.Rod(Palette.Silver, new(0.2f, 1.4f, 0), new(0.8f, 2.1f, 0.2f), 0.08f, 5);
            m.Rod(Palette.Silver, new(0.8f, 2.1f, 0.2f), new(1.3f, 2.15f, 0.7f), 0.08f, 5);
            m.Cylinder(FadedPaints[1], 0.32f, 0.8f, 8).Turned(80, 30, 0).At(1.5f, 0.45f, 0.6f);
            m.Block(FadedPaints[4], 0.5f, 0.3f, 0.35f).Turned(12, 50, -20).At(0.1f, 0.5f, -1.6f);
        });

    /// <summary>An oil stain with a few dropped parts.</summary>
    public static Mesh Litter =>
        Model.Of(m =>
        {
            m.Disc(Palette.Tan, 0.42f, 9).Scaled(1.3f, 1, 1).At(0, 0.035f, 0).Repeated(2, new(0.5f, 0, 0.4f));
            m.Extrusion(Palette.Stone, Outline.Star(7, 0.28f, 0.19f), 0.08f).Turned(90, 0, 0).At(-1.1f, 0.06f, 0.5f);
            m.Block(Rust, 0.6f, 0.06f, 0.25f).At(1, 0.05f, -0.9f);
        });

    /// <summary>Four units of corrugated sheets along x, no two neighbours alike.</summary>
    public static Mesh TinWall =>
        Model.Of(m =>
        {
            Colour[] sheets = [Rust, Palette.Stone, Palette.Brick, FadedPaints[0]];
            foreach (var (index, spot) in new Area(4, 0).Grid(sheets.Length, 1).Index())
            {
                var height = 1.5f + index % 3 * 0.15f;
                m.Block(sheets[index], 1, height, 0.08f).At(spot.X, height / 2, 0);
                m.Block(sheets[index].Darker(), 0.14f, height, 0.18f)
                    .At(spot.X - 0.25f, height / 2 + 0.02f, 0)
                    .Repeated(2, new(0.5f, 0, 0));
            }
        });

    static void Hulk(Model m, Colour paint)
    {
        m.Box(paint, 1.4f, 0.5f, 2.7f, 0.12f).At(0, 0.42f, 0).InSlot();
        m.Block(Palette.Ink, 1.1f, 0.36f, 1.2f).Turned(0, 0, 5).At(0, 0.8f, -0.25f);
        m.Block(paint, 1.22f, 0.09f, 1.15f).Turned(-5, 4, 7).At(0, 1, -0.27f).InSlot();
        m.Block(Rust, 0.5f, 0.1f, 0.55f).Turned(-5, 20, 7).At(0.25f, 1.05f, -0.4f);
        m.Block(Rust, 1.1f, 0.06f, 0.8f).Turned(-22, 0, -6).At(0, 0.84f, 0.85f);
        m.Block(Rust, 1.43f, 0.3f, 0.5f).Turned(15, 0, 0).At(0, 0.5f, -1);
        m.Block(Palette.Silver, 1.4f, 0.13f, 0.12f).Turned(0, 0, 12).At(0, 0.25f, 1.37f);
        m.Block(Palette.Cream, 0.26f, 0.16f, 0.06f).At(-0.42f, 0.52f, 1.35f);
        foreach (var (x, z) in new[] { (-0.68f, 0.85f), (-0.68f, -0.8f), (0.68f, -0.8f) })
            m.Cylinder(Palette.Charcoal, 0.31f, 0.22f, 6).Turned(0, 0, 90).At(x, 0.29f, z);
    }
}
