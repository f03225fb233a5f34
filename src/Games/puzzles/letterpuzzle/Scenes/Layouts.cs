namespace Fairground.Games.Puzzles.LetterPuzzle;

/// <summary>
/// The cluster of one level: where its tiles sit, of which shape, and how many of each colour (yellow, green, blue,
/// red, purple, orange), each a multiple of three, together as many as there are tiles.
/// </summary>
sealed record Layout(bool Hexagon, Vector3[] Cells, int[] Colours)
{
    /// <summary>The distance between the centres of two neighbouring tiles.</summary>
    public const float Pitch = 0.2f;

    public static readonly Layout[] All =
    [
        Box(3, 3, 1, [3, 3, 3]),
        Box(3, 2, 2, [3, 3, 3, 3]),
        new(false, [.. BoxCells(3, 4, 3).Where(cell => !IsCorner(cell))], [6, 6, 6, 6, 6, 3]),
        Box(5, 4, 3, [12, 12, 9, 9, 9, 9]),
        Honeycomb(rows: 3, columns: 5, layers: 3, hole: false, [9, 9, 9, 6, 6, 6]),
        Honeycomb(rows: 0, columns: 0, layers: 5, hole: true, [27, 27, 24, 24, 24, 24]),
        Box(6, 5, 3, [15, 15, 15, 15, 15, 15]),
        Box(5, 3, 6, [18, 18, 15, 15, 12, 12]),
    ];

    public int Tiles => Cells.Length;

    static Layout Box(int width, int height, int depth, int[] colours) =>
        new(false, [.. BoxCells(width, height, depth)], colours);

    static IEnumerable<Vector3> BoxCells(int width, int height, int depth)
    {
        for (var z = 0; z < depth; z++)
        for (var y = 0; y < height; y++)
        for (var x = 0; x < width; x++)
            yield return new Vector3(x - (width - 1) / 2f, y - (height - 1) / 2f, z - (depth - 1) / 2f) * Pitch;
    }

    /// <summary>The three corners of a 3 by 4 by 3 block's top that a stepped block leaves out: both front ones and the back left.</summary>
    static bool IsCorner(Vector3 cell) =>
        cell.Y > Pitch && (cell.Z < 0 ? MathF.Abs(cell.X) > 0.1f : cell.Z > 0 && cell.X < -0.1f);

    /// <summary>
    /// Hexagonal tiles, flat face up, in layers along z: a block of rows and columns, or the ring of a hexagon three
    /// tiles from its middle with its middle seven left out.
    /// </summary>
    static Layout Honeycomb(int rows, int columns, int layers, bool hole, int[] colours)
    {
        var cells = new List<Vector3>();
        var across = Pitch * MathF.Sqrt(3) / 2;
        for (var layer = 0; layer < layers; layer++)
        {
            var z = (layer - (layers - 1) / 2f) * Pitch;
            if (hole)
            {
                for (var q = -3; q <= 3; q++)
                for (var r = -3; r <= 3; r++)
                {
                    var ring = Math.Max(Math.Abs(q), Math.Max(Math.Abs(r), Math.Abs(q + r)));
                    if (ring is >= 2 and <= 3)
                        cells.Add(new(across * q, Pitch * (r + q / 2f), z));
                }
                continue;
            }
            for (var column = 0; column < columns; column++)
            for (var row = 0; row < rows; row++)
                cells.Add(
                    new(
                        across * (column - (columns - 1) / 2f),
                        Pitch * (row - (rows - 1) / 2f + (column % 2) / 2f - 0.25f),
                        z
                    )
                );
        }
        return new(true, [.. cells], colours);
    }
}
