namespace Fairground.Games.Puzzles.Fabric;

/// <summary>
/// One sheet: the garment chalked on it, as the corners of a closed outline of squares (column, row from the near
/// left) that starts where the cutter stands, and the cloth's two gingham colours.
/// </summary>
public sealed record FabricPattern(
    string Name,
    Theme Theme,
    Colour Cloth,
    Colour Check,
    (int Column, int Row)[] Corners
)
{
    public const int Columns = 16;
    public const int Rows = 23;

    /// <summary>Every square of the outline, in the order the cutter meets them.</summary>
    public IReadOnlyList<(int Column, int Row)> Outline
    {
        get
        {
            List<(int, int)> squares = [];
            for (var i = 0; i < Corners.Length; i++)
            {
                var (from, to) = (Corners[i], Corners[(i + 1) % Corners.Length]);
                var step = (Math.Sign(to.Column - from.Column), Math.Sign(to.Row - from.Row));
                for (var at = from; at != to; at = (at.Column + step.Item1, at.Row + step.Item2))
                    squares.Add(at);
            }
            return squares;
        }
    }

    public static readonly FabricPattern[] All =
    [
        // A T-shirt with a deep round neck.
        new(
            "fabric0",
            Theme.Meadow,
            Palette.Sky,
            Palette.White,
            [
                (0, 21),
                (0, 14),
                (2, 14),
                (2, 1),
                (13, 1),
                (13, 14),
                (15, 14),
                (15, 21),
                (10, 21),
                (10, 15),
                (5, 15),
                (5, 21),
            ]
        ),
        // A pair of flared trousers.
        new(
            "fabric1",
            Theme.Beach,
            Palette.Blue,
            Palette.Sky,
            [(1, 20), (1, 5), (0, 5), (0, 1), (6, 1), (6, 12), (9, 12), (9, 1), (15, 1), (15, 5), (14, 5), (14, 20)]
        ),
        // A long-sleeved top, its sleeves hanging beside the body.
        new(
            "fabric2",
            Theme.Candy,
            Palette.Pink,
            Palette.Cream,
            [
                (0, 20),
                (0, 5),
                (3, 5),
                (3, 13),
                (4, 13),
                (4, 2),
                (11, 2),
                (11, 13),
                (12, 13),
                (12, 5),
                (15, 5),
                (15, 20),
                (10, 20),
                (10, 16),
                (5, 16),
                (5, 20),
            ]
        ),
    ];
}
