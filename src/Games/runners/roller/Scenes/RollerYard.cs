namespace Fairground.Games.Runners.Roller;

/// <summary>A patch of the rival's red cubes, laid in a grid.</summary>
sealed record RedPatch(Vector3 Centre, int Columns, int Rows, float Pitch = 0.46f)
{
    public Area Area => new(Columns * Pitch, Rows * Pitch, Centre);
}

/// <summary>
/// One yard by the river. In <see cref="Coins"/> each digit is a coin cube of that worth (1 to 4), laid from
/// <see cref="CoinsNear"/> onward around x = <see cref="CoinsX"/>; the rival's bridge crosses the river at
/// <see cref="BridgeX"/>.
/// </summary>
sealed record RollerYard(
    string Name,
    Theme Theme,
    string Coins,
    float CoinsX,
    float CoinsNear,
    RedPatch[] Reds,
    float BridgeX,
    Vector3 Player,
    Vector3 Rival,
    Vector3 Sell,
    Vector3 Upgrade
)
{
    /// <summary>The rival's weight: a heavier one gathers more slowly under the same push.</summary>
    public float RivalMass { get; init; } = 0.06f;

    public const float Cell = 0.9f;

    /// <summary>The ground that both balls gather on.</summary>
    public static readonly Area Ground = Area.Between(-8, 8, -5, 17);

    public static IEnumerable<RollerYard> All =>
        [
            // Coins on the left, the rival's reds in one long patch on the right.
            new(
                "roller",
                Theme.Meadow,
                """
                2121212
                1212121
                1.3.3.1
                2121212
                1212121
                .4...4.
                1212121
                2121212
                1.3.3.1
                2121212
                1212121
                2121212
                """,
                -3.6f,
                1.2f,
                [new(new(4.3f, 0, 8.5f), 12, 39, 0.42f)],
                4.3f,
                new(-3, 0, -0.5f),
                new(4.3f, 0, -1.5f),
                new(-5.6f, 0, -3),
                new(-1.4f, 0, -3)
            ),
            // The same the other way round, the reds in two patches one behind the other.
            new(
                "roller2",
                Theme.Autumn,
                """
                3.2.2.3
                2121212
                .21212.
                2121212
                1.4.4.1
                2121212
                .21212.
                2121212
                1.3.3.1
                2121212
                .21212.
                """,
                3.6f,
                2,
                [new(new(-4.3f, 0, 3.6f), 13, 18, 0.44f), new(new(-4.3f, 0, 12.8f), 13, 18, 0.44f)],
                -4.3f,
                new(3, 0, -0.5f),
                new(-4.3f, 0, -1.5f),
                new(5.6f, 0, -3),
                new(1.4f, 0, -3)
            )
            {
                RivalMass = 0.055f,
            },
            // Coins across the near half, the reds in one wide block at the far end.
            new(
                "roller3",
                Theme.Orchard,
                """
                21212121212121
                12121212121212
                1.2.3.3.3.2..1
                12121212121212
                2.4.1.2.1.4..2
                21212121212121
                """,
                0,
                1.4f,
                [new(new(0, 0, 12.7f), 26, 18, 0.44f)],
                0,
                new(0, 0, -0.5f),
                new(-7, 0, 8),
                new(-4.6f, 0, -3),
                new(4.6f, 0, -3)
            ),
            // The reds near the start on the right, the coins far off on the left.
            new(
                "roller4",
                Theme.Desert,
                """
                .4.4.4.
                1212121
                2121212
                1212121
                2121212
                3.1.1.3
                1212121
                2121212
                .4.4.4.
                1212121
                2121212
                """,
                -3.6f,
                6.8f,
                [new(new(4.3f, 0, 4.8f), 13, 36, 0.42f)],
                -4.3f,
                new(-4.5f, 0, -0.5f),
                new(5.8f, 0, -3.5f),
                new(-6, 0, -3),
                new(-2, 0, -3)
            )
            {
                RivalMass = 0.05f,
            },
            // The reds in the four corners, the coins in a broad band down the middle.
            new(
                "roller5",
                Theme.Dusk,
                """
                3.3.3
                12121
                21212
                12121
                21212
                3.3.3
                12121
                21212
                4.1.4
                12121
                21212
                1.3.1
                12121
                21212
                """,
                0,
                2,
                [
                    new(new(-5.6f, 0, 2.6f), 9, 13),
                    new(new(5.6f, 0, 2.6f), 9, 13),
                    new(new(-5.6f, 0, 12.4f), 9, 13),
                    new(new(5.6f, 0, 12.4f), 9, 13),
                ],
                5.6f,
                new(0, 0, -0.5f),
                new(-5.6f, 0, 7.5f),
                new(-3.2f, 0, -3),
                new(3.2f, 0, -3)
            )
            {
                RivalMass = 0.045f,
            },
        ];

    /// <summary>The coin cubes' worth and places.</summary>
    public IEnumerable<(int Worth, Vector3 At)> CoinCubes
    {
        get
        {
            var area = Plans.AreaOf(Coins, Cell, CoinsNear);
            return (area with { Centre = area.Centre with { X = CoinsX } })
                .Plot(Coins)
                .Select(cell => (cell.Letter - '0', cell.At));
        }
    }

    public IEnumerable<Vector3> RedCubes => Reds.SelectMany(patch => patch.Area.Grid(patch.Columns, patch.Rows));
}
