namespace Fairground.Games.Merge.HouseClick;

/// <summary>
/// One street of the town: six pads at the near end, a lane ahead with its multiplier gates, the zombies that come
/// down it and the money block at the far end. The four streets of the game differ in all of these.
/// </summary>
sealed record Town(
    string Name,
    Theme Theme,
    int StartNeeded,
    Vector3[] Pads,
    Vector3 Block,
    (float X, float Z, float Width)[] Gates,
    Vector3[] Zombies,
    int ZombieHits,
    float ZombieSpeed,
    Vector3[] Lane,
    int Neighbours = 4
)
{
    public const float LaneWidth = 5;

    /// <summary>The level-1 block is small, so that a first street is won in a minute or two of tapping.</summary>
    public const int FirstBlock = 120;

    public static readonly Town[] All =
    [
        new(
            "house click",
            Theme.Meadow,
            FirstBlock,
            Grid(rows: 2, across: 3, near: -4.6f, x: 0),
            new(0, 0.05f, 9.5f),
            [(0, 3.6f, LaneWidth)],
            [new(-1.2f, 0, 6), new(1.2f, 0, 6.6f)],
            ZombieHits: 8,
            ZombieSpeed: 0.025f,
            [new(0, 0, -1), new(0, 0, 12)]
        ),
        new(
            "house click2",
            Theme.Orchard,
            1250,
            Row(near: -2.2f),
            new(-1.6f, 0.05f, 9.5f),
            [(-1.25f, 3.8f, LaneWidth / 2)],
            [new(-2.4f, 0, 6.6f), new(-0.8f, 0, 6.6f), new(-1.6f, 0, 7.6f)],
            ZombieHits: 6,
            ZombieSpeed: 0.025f,
            [new(1.5f, 0, -1), new(1.5f, 0, 2), new(-1.6f, 0, 6), new(-1.6f, 0, 12)]
        ),
        new(
            "house click3",
            Theme.Autumn,
            10000,
            Vee(near: -4.3f),
            new(1.8f, 0.05f, 9.8f),
            [(-1.1f, 2.8f, LaneWidth), (1.25f, 5.2f, LaneWidth / 2)],
            [new(0.6f, 0, 6.8f), new(1.8f, 0, 7.4f), new(3, 0, 6.8f), new(1.8f, 0, 8.4f)],
            ZombieHits: 10,
            ZombieSpeed: 0.02f,
            [new(-1.5f, 0, -1), new(-1.5f, 0, 2.4f), new(1.8f, 0, 6), new(1.8f, 0, 12)]
        ),
        new(
            "house click4",
            Theme.Winter,
            100000,
            Grid(rows: 3, across: 2, near: -5.6f, x: 0),
            new(0, 0.05f, 10),
            [(-1.25f, 3, LaneWidth / 2), (1.25f, 3, LaneWidth / 2), (0, 5.3f, LaneWidth)],
            [new(-1.6f, 0, 6.8f), new(0, 0, 7.4f), new(1.6f, 0, 6.8f), new(-0.8f, 0, 8.1f), new(0.8f, 0, 8.1f)],
            ZombieHits: 16,
            ZombieSpeed: 0.02f,
            [new(0, 0, -1), new(0, 0, 12)]
        ),
    ];

    public const float PadPitch = 2.5f;

    static Vector3[] Grid(int rows, int across, float near, float x) =>
        [
            .. Enumerable
                .Range(0, rows * across)
                .Select(i => new Vector3(
                    x + (i % across - (across - 1) / 2f) * PadPitch,
                    0,
                    near + i / across * PadPitch
                )),
        ];

    /// <summary>Six pads in two rows, the near one shifted by half a pad, like bricks.</summary>
    static Vector3[] Row(float near) =>
        [
            .. Enumerable
                .Range(0, 6)
                .Select(i => new Vector3((i % 3 - 1) * 2.2f + (i < 3 ? 0.55f : -0.55f), 0, near - i / 3 * 2.3f)),
        ];

    /// <summary>Six pads in a V that opens toward the lane.</summary>
    static Vector3[] Vee(float near) =>
        [
            .. new[] { -2.4f, 2.4f, -3.9f, 3.9f, -1.2f, 1.2f }.Select(
                (x, i) =>
                    new Vector3(
                        x,
                        0,
                        near
                            + (
                                i < 2 ? 2.6f
                                : i < 4 ? 1.1f
                                : -0.4f
                            )
                    )
            ),
        ];
}
