namespace Fairground.Games.Toys.Pong;

/// <summary>A block to break: the middle of its face on the board, its width, and its hit points.</summary>
readonly record struct BlockSpot(float X, float Y, int Hp, float Width = 0.9f);

/// <summary>
/// One board: its look, the blocks, and where the first balls wait above the paddle. Heights are from the gutter's
/// lip up; the ceiling stands at <see cref="PongScene.Height"/>.
/// </summary>
sealed record Board(string Name, Theme Theme, Colour Back, Colour Frame, BlockSpot[] Blocks, float[] Balls)
{
    public static readonly Board[] All =
    [
        new(
            "pong",
            Theme.Meadow,
            Palette.Navy,
            Palette.Orange,
            [.. Column(-2.7f, 5, 5, 5), .. Column(2.7f, 5, 5, 5)],
            [-1.2f, 0, 1.2f]
        ),
        new(
            "pong3",
            Theme.Candy,
            Palette.Purple,
            Palette.Pink,
            [.. Row(4.8f, 8, -0.45f, 0.45f), new(0, 5.4f, 14), .. Row(6f, 8, -0.45f, 0.45f), new(0, 6.6f, 10)],
            [-1.8f, -0.6f, 0.6f, 1.8f]
        ),
        new(
            "pong4",
            Theme.Beach,
            Palette.Teal,
            Palette.Yellow,
            [.. Column(-2.7f, 10, 8, 8, 6), new(2.7f, 6.6f, 14), new(2.7f, 5.4f, 14)],
            [-1.8f, -0.6f, 0.6f, 1.8f]
        ),
        new(
            "pong5",
            Theme.Autumn,
            Palette.Bark,
            Palette.Gold,
            [.. Column(-2.7f, 4.2f, 20, 16, 12, 10), .. Column(2.7f, 5, 10, 12, 16, 20)],
            [-1.8f, -0.6f, 0.6f, 1.8f]
        ),
        new(
            "pong6",
            Theme.Dusk,
            Palette.Ink,
            Palette.Magenta,
            [.. Column(-2.7f, 6.1f, 250, 300), .. Column(2.7f, 6.1f, 250, 300)],
            [-1.6f, -0.6f, 0.6f, 1.6f]
        ),
    ];

    /// <summary>Blocks stacked against a side wall, from the lowest up.</summary>
    static IEnumerable<BlockSpot> Column(float x, params int[] hps) => Column(x, ColumnFoot, hps);

    /// <inheritdoc cref="Column(float, int[])"/>
    static IEnumerable<BlockSpot> Column(float x, float foot, params int[] hps) =>
        hps.Select((hp, i) => new BlockSpot(x, foot + i * ColumnPitch, hp));

    const float ColumnFoot = 4.8f;
    const float ColumnPitch = 0.6f;

    static IEnumerable<BlockSpot> Row(float y, int hp, params float[] xs) => xs.Select(x => new BlockSpot(x, y, hp));
}
