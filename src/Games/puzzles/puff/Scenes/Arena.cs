namespace Fairground.Games.Puzzles.Puff;

/// <summary>A wall to break: where its middle stands, how wide it is, and its hit points.</summary>
readonly record struct WallSpot(float X, float Z, float Width, int Hp);

/// <summary>A spike: where it starts and how hard it is first pushed.</summary>
readonly record struct SpikeSpot(float X, float Z, float StartSpeed);

/// <summary>
/// One arena: its floor, where the walker starts, the walls, the spikes and the moves. The spikes roam a band across
/// the middle, between the near and far lines, which the walker and the balls pass freely.
/// </summary>
sealed record Arena(
    string Name,
    Theme Theme,
    Area Floor,
    (float Near, float Far) Roam,
    Vector3 Start,
    WallSpot[] Walls,
    SpikeSpot[] Spikes,
    int Moves
)
{
    public static readonly Arena[] All =
    [
        new(
            "puff",
            Theme.Meadow,
            new(9, 14),
            (-2.5f, 2.5f),
            new(0, 0, -5),
            [new(-2.8f, 5, 2.2f, 18), new(0, 5, 2.2f, 26), new(2.8f, 5, 2.2f, 14)],
            [new(0, 0.5f, 280)],
            7
        ),
        new(
            "puff2",
            Theme.Candy,
            new(10, 15),
            (-2.6f, 1),
            new(1, 0, -5.5f),
            [new(-3.2f, 5.5f, 2.4f, 22), new(0.2f, 6, 2.4f, 26), new(3.4f, 4.5f, 2, 16), new(-3.2f, 2, 2, 12)],
            [new(-1, 0, 250), new(2, -1.2f, 350)],
            11
        ),
    ];
}
