/*
 * Holds the race grounds as plain data, which HourScene.Build turns into a scene. The player
 * starts at the low Z end and the rivals at the high Z end. RivalStarts is read at colour less
 * one, so it needs two entries, red first and then orange. RivalSand is the count both rival
 * hourglasses begin with, while the player's begins with the default of its own class.
 */
namespace Fairground.Games.Combat.Hour;

/// <summary>One race ground: where the nests, the traps, the points and the racers stand.</summary>
sealed record Field(
    string Name,
    Theme Theme,
    Area Yard,
    Vector3 Start,
    Vector3 OurPoint,
    Vector3[] Nests,
    Vector3[] Traps,
    Vector3[] RivalStarts,
    float RivalSpeed,
    int RivalSand,
    Vector3 CameraOffset
)
{
    /// <summary>
    /// The names are those that playerHour.NextScenes loads, so the two lists have to change
    /// together. A player who pours nothing lasts about 25 × 0.85 = 21 s, against some 25 s for an
    /// idle rival on the first ground and 30 s on the second.
    /// </summary>
    public static readonly Field[] All =
    [
        new(
            "hour",
            Theme.Desert,
            new(12, 18),
            Start: new(0, 0, -5.2f),
            OurPoint: new(0, 0, -7.4f),
            Nests:
            [
                new(-3.8f, 0, -3.4f),
                new(0, 0, -3.4f),
                new(3.8f, 0, -3.4f),
                new(-1.9f, 0, -0.5f),
                new(1.9f, 0, -0.5f),
                new(-3.8f, 0, 2.4f),
                new(0, 0, 2.4f),
                new(3.8f, 0, 2.4f),
                new(-4.6f, 0, 5.0f),
                new(-1.9f, 0, 5.0f),
                new(1.9f, 0, 5.0f),
                new(4.6f, 0, 5.0f),
            ],
            Traps: [new(-4.3f, 0, 0.6f), new(0, 0, 0.7f), new(4.3f, 0, 0.6f)],
            RivalStarts: [new(-3.0f, 0, 3.9f), new(3.0f, 0, 3.9f)],
            RivalSpeed: 2.2f,
            RivalSand: 25,
            CameraOffset: new(0, 22, -16.5f)
        ),
        new(
            "hour2",
            Theme.Beach,
            new(13, 20),
            Start: new(-3.6f, 0, -6.4f),
            OurPoint: new(-4.2f, 0, -8.4f),
            Nests:
            [
                new(-1.2f, 0, -6.6f),
                new(2.6f, 0, -6.0f),
                new(-4.4f, 0, -3.6f),
                new(0.4f, 0, -3.2f),
                new(4.6f, 0, -2.6f),
                new(-2.4f, 0, -0.2f),
                new(2.2f, 0, 0.6f),
                new(-4.6f, 0, 2.6f),
                new(0, 0, 3.2f),
                new(4.4f, 0, 3.8f),
                new(-2.2f, 0, 6.0f),
                new(2.4f, 0, 6.4f),
            ],
            Traps:
            [
                new(-1.6f, 0, -4.9f),
                new(2.6f, 0, -4.3f),
                new(0, 0, -1.3f),
                new(-2.4f, 0, 1.8f),
                new(2.4f, 0, 2.4f),
            ],
            RivalStarts: [new(-3.2f, 0, 4.6f), new(3.4f, 0, 5.0f)],
            RivalSpeed: 2.5f,
            RivalSand: 30,
            CameraOffset: new(0, 24, -18)
        ),
    ];
}
