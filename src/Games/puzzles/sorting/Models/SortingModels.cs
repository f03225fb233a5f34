namespace Fairground.Games.Puzzles.Sorting;

/// <summary>The shelf, its row tags, the blocks and the frame round a chosen block.</summary>
static class SortingModels
{
    public const float Block = 0.9f;

    /// <summary>Half the shelf's inside width.</summary>
    public const float HalfWidth = 1.35f;

    /// <summary>Where a block stands across the shelf, right of its row's tag.</summary>
    public const float BlockX = 0.45f;

    /// <summary>Where a row's tag hangs across the shelf.</summary>
    public const float TagX = -0.75f;

    const float Plank = 0.14f;
    const float Depth = 1.3f;

    /// <summary>
    /// A tall wooden shelf of so many rows that far apart, standing on y = 0: two sides, a back, a plank under each row
    /// at 0.3 plus the row times the pitch, and a top.
    /// </summary>
    public static Mesh Case(int rows, float pitch, Colour wood) =>
        Model.Of(
            (rows, pitch, wood),
            (m, key) =>
            {
                var (count, step, paint) = key;
                var height = Floor(count, step) + 0.3f;
                m.Box(paint, 0.22f, height, Depth, bevel: 0.05f).At(HalfWidth + 0.11f, height / 2, 0).MirroredX();
                m.Block(paint.Darker(0.25f), HalfWidth * 2, height, 0.08f).At(0, height / 2, Depth / 2 - 0.04f);
                m.Box(paint.Lighter(0.1f), HalfWidth * 2 + 0.6f, 0.18f, Depth + 0.1f, bevel: 0.05f).At(0, height, 0);
                m.Box(paint.Darker(0.1f), HalfWidth * 2 + 0.5f, 0.3f, Depth + 0.1f, bevel: 0.05f).At(0, 0.15f, 0);
                for (var row = 0; row < count; row++)
                    m.Box(paint.Lighter(0.2f), HalfWidth * 2, Plank, Depth - 0.1f, bevel: 0.03f)
                        .At(0, RowY(row, step) - Plank / 2, -0.02f);
            }
        );

    /// <summary>The height at which a block of that row stands.</summary>
    public static float RowY(int row, float pitch) => 0.3f + Plank + row * pitch;

    /// <summary>Where the top's underside is.</summary>
    static float Floor(int rows, float pitch) => RowY(rows - 1, pitch) + pitch - Plank;

    public static float Height(int rows, float pitch) => Floor(rows, pitch) + 0.4f;

    /// <summary>A toy block standing on y = 0, in one colour with a lighter face toward -z for its mark.</summary>
    public static Mesh Item(Colour colour) =>
        Model.Of(
            colour,
            (m, paint) =>
            {
                m.Box(paint, Block, Block, Block, bevel: Block * 0.14f).At(0, Block / 2, 0);
                m.Box(paint.Lighter(0.3f), Block * 0.72f, Block * 0.72f, 0.04f, bevel: 0.02f)
                    .At(0, Block / 2, -Block / 2 - 0.005f);
            }
        );

    /// <summary>A gold frame along the edges of a block, a little larger than it.</summary>
    public static Mesh Frame =>
        Model.Of(m =>
        {
            const float Side = Block * 1.16f;
            const float Bar = 0.09f;
            const float Half = Side / 2;
            foreach (var a in (float[])[-Half, Half])
            foreach (var b in (float[])[-Half, Half])
            {
                m.Box(Palette.Gold, Side + Bar, Bar, Bar, bevel: 0.03f).At(0, Block / 2 + a, b);
                m.Box(Palette.Gold, Bar, Side + Bar, Bar, bevel: 0.03f).At(a, Block / 2, b);
                m.Box(Palette.Gold, Bar, Bar, Side + Bar, bevel: 0.03f).At(a, Block / 2 + b, 0);
            }
        });

    /// <summary>
    /// A row's tag, hanging upright with its face toward -z: a rounded plate in the row's colour, rimmed in white, with
    /// a white arrowhead pointing at the row's place, to the right or, given -1, to the left.
    /// </summary>
    public static Mesh Tag(Colour colour, int toward = 1) =>
        Model.Of(
            (colour, toward),
            (m, key) =>
            {
                var (paint, side) = key;
                m.Box(Palette.White, 0.78f, 0.78f, 0.08f, bevel: 0.04f).At(0, 0.39f, 0);
                m.Box(paint, 0.66f, 0.66f, 0.1f, bevel: 0.04f).At(0, 0.39f, -0.01f);
                m.Extrusion(Palette.White, [new(0, 0.16f), new(0, -0.16f), new(side * 0.2f, 0)], 0.08f)
                    .At(side * 0.44f, 0.39f, 0);
            }
        );
}
