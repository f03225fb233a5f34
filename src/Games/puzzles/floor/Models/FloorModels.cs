namespace Fairground.Games.Puzzles.Floor;

/// <summary>The tile pieces and the bare patch of floor they cover.</summary>
static class FloorModels
{
    public const float Thickness = 0.12f;

    /// <summary>
    /// A glazed tile piece so many squares across and deep, centred on its origin and standing on y = 0: a rim of
    /// darker glaze and a raised square with a flower on each square, so that its squares can be counted.
    /// </summary>
    public static Mesh Piece(int columns, int rows, Colour glaze, float cell) =>
        Model.Of(
            (columns, rows, glaze, cell),
            (m, key) =>
            {
                var (w, h) = (key.columns * key.cell - 0.04f, key.rows * key.cell - 0.04f);
                m.Box(key.glaze.Darker(0.2f), w, Thickness * 0.7f, h, bevel: 0.03f).At(0, Thickness * 0.35f, 0);
                for (var x = 0; x < key.columns; x++)
                for (var z = 0; z < key.rows; z++)
                {
                    var at = new Vector3(
                        (x - (key.columns - 1) / 2f) * key.cell,
                        Thickness * 0.7f,
                        (z - (key.rows - 1) / 2f) * key.cell
                    );
                    m.Box(key.glaze, key.cell * 0.86f, Thickness * 0.3f, key.cell * 0.86f, bevel: 0.025f).At(at);
                    var top = at + Axis.Up * (Thickness * 0.3f + 0.003f);
                    m.Disc(key.glaze.Lighter(0.45f), key.cell * 0.16f, 4).Turned(0, 45, 0).At(top);
                    m.Disc(key.glaze.Lighter(0.2f), key.cell * 0.3f, 4).At(top - Axis.Up * 0.001f);
                }
            }
        );

    /// <summary>
    /// The bare patch of floor, three squares by three, sunk a little into the boards round it: grey screed with
    /// chalked squares and a wooden edging.
    /// </summary>
    public static Mesh Board(float cell) =>
        Model.Of(
            cell,
            (m, size) =>
            {
                var side = size * 3;
                m.Block(Palette.Stone, side, 0.04f, side).At(0, -0.02f, 0);
                for (var x = -1; x <= 1; x++)
                for (var z = -1; z <= 1; z++)
                    m.Sheet(Palette.Silver, size * 0.9f, size * 0.9f).At(x * size, 0.002f, z * size);
                m.Box(Palette.Bark, side + 0.3f, 0.06f, 0.15f, bevel: 0.02f)
                    .At(0, 0.01f, side / 2 + 0.075f)
                    .MirroredZ();
                m.Box(Palette.Bark, 0.15f, 0.06f, side + 0.3f, bevel: 0.02f)
                    .At(side / 2 + 0.075f, 0.01f, 0)
                    .MirroredX();
            }
        );

    /// <summary>A bucket of grout with a trowel stuck in it.</summary>
    public static Mesh Bucket =>
        Model.Of(m =>
        {
            m.Cylinder(Palette.Blue, 0.32f, 0.5f, 14, bevel: 0.03f);
            m.Cylinder(Palette.Cloud, 0.28f, 0.02f, 14).At(0, 0.46f, 0);
            m.Torus(Palette.Silver, 0.3f, 0.02f, 14, 4).Turned(90, 0, 0).At(0, 0.5f, 0);
            m.Box(Palette.Silver, 0.2f, 0.02f, 0.3f).Turned(60, 20, 0).At(0.05f, 0.62f, 0.02f);
            m.Cylinder(Palette.Wood, 0.03f, 0.25f, 6).Turned(-30, 20, 0).At(0.1f, 0.75f, -0.1f);
        });

    /// <summary>A few spare tiles stacked askew.</summary>
    public static Mesh Spares(Colour glaze) =>
        Model.Of(
            glaze,
            (m, colour) =>
            {
                for (var i = 0; i < 4; i++)
                    m.Box(i % 2 == 0 ? colour : colour.Lighter(0.2f), 0.7f, 0.08f, 0.7f, bevel: 0.02f)
                        .Turned(0, i * 11 - 15, 0)
                        .At(i * 0.03f, 0.04f + i * 0.085f, -i * 0.02f);
            }
        );

    /// <summary>The stone plinth under the room, of that size, its top just below the floor's surface.</summary>
    public static Mesh Plinth(float width, float depth, float surface) =>
        Model.Of(
            (width, depth, surface),
            (m, size) =>
                m.Block(Palette.Stone, size.width, size.surface - 0.05f, size.depth).At(0, size.surface / 2 - 0.025f, 0)
        );
}
