namespace Fairground.Games.Puzzles.Floor;

/// <summary>A tile piece: how many squares it spans across and deep, where it lies at the start, and its glaze.</summary>
readonly record struct Piece(int Columns, int Rows, float X, float Z, Colour Colour);

/// <summary>
/// One level: the room's look and the pieces beside the board. Every level can be tiled; the later ones hold pieces
/// that belong in no tiling.
/// </summary>
sealed record FloorLevel(string Name, Theme Theme, Colour Wood, Piece[] Pieces)
{
    public static readonly FloorLevel[] All =
    [
        new(
            "floor",
            Theme.Meadow,
            Palette.Tan,
            [
                new(2, 2, -1.6f, -2.3f, Palette.Coral),
                new(1, 2, 2.7f, 1.9f, Palette.Blue),
                new(2, 1, 1.4f, -1.6f, Palette.Gold),
                new(1, 1, 1.1f, -3.1f, Palette.Green),
            ]
        ),
        new(
            "floor2",
            Theme.Orchard,
            Palette.Wood,
            [
                new(1, 3, -2.7f, 1.5f, Palette.Teal),
                new(3, 1, 0.9f, -1.5f, Palette.Pink),
                new(2, 2, -1.5f, -2.7f, Palette.Purple),
                new(2, 1, 1.5f, -3.1f, Palette.Orange),
            ]
        ),
        new(
            "floor3",
            Theme.Autumn,
            Palette.Sand,
            [
                new(1, 3, -2.7f, 1.5f, Palette.Purple),
                new(1, 2, 2.7f, 2.0f, Palette.Blue),
                new(1, 1, 2.7f, 0.3f, Palette.Lime),
                new(3, 1, 1.3f, -1.4f, Palette.Gold),
                new(2, 2, -1.9f, -2.5f, Palette.Navy),
                new(2, 1, 1.0f, -3.0f, Palette.Red),
            ]
        ),
    ];
}
