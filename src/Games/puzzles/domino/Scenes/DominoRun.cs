namespace Fairground.Games.Puzzles.Domino;

/// <summary>
/// A hand over the gap after domino <paramref name="Gap"/> (counted from 0): it sweeps <paramref name="Reach"/> either
/// side of the line, and starts at <paramref name="Start"/> across it, going left or, turned round, right.
/// </summary>
readonly record struct HandSpot(int Gap, float Reach, float Start, bool MovesLeft = true);

/// <summary>One level: its look, where each domino stands across the line, and the hands over it.</summary>
sealed record DominoRun(string Name, Theme Theme, float[] Across, HandSpot[] Hands)
{
    public int Count => Across.Length;

    public static readonly DominoRun[] All =
    [
        new("domino01", Theme.Meadow, Straight(6), [new(2, 2.2f, 1.6f)]),
        new("domino", Theme.Candy, Straight(8), [new(1, 2.4f, -1.8f, false), new(5, 2, 1.2f)]),
        new(
            "domino2",
            Theme.Autumn,
            [0, 0, 0.25f, 0.5f, 0.5f, 0.25f, 0, -0.25f, -0.5f, -0.5f],
            [new(2, 2.6f, 2.2f), new(3, 2, -1.4f, false), new(7, 2.2f, 0.4f)]
        ),
        new(
            "domino3",
            Theme.Dusk,
            [0, 0.2f, 0.4f, 0.4f, 0.2f, 0, -0.2f, -0.4f, -0.4f, -0.2f, 0, 0],
            [
                new(1, 1.8f, 0.6f),
                new(4, 2.6f, -2, false),
                new(5, 2.1f, 1.9f),
                new(8, 1.6f, -0.2f, false),
                new(9, 2.4f, 2.1f),
            ]
        ),
    ];

    static float[] Straight(int count) => new float[count];
}
