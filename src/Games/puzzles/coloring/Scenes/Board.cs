namespace Fairground.Games.Puzzles.Coloring;

/// <summary>A spot: where it lies and the colour name it wants.</summary>
readonly record struct SpotPlace(float X, float Z, string Wanted);

/// <summary>A figure: where it stands and the base colour it carries.</summary>
readonly record struct GuyPlace(float X, float Z, string Color);

/// <summary>One board: its spots, its figures, and how many spots must come out right.</summary>
sealed record Board(string Name, Theme Theme, SpotPlace[] Spots, GuyPlace[] Guys)
{
    public int PosCount => Spots.Length;

    /// <summary>Figures in one row across the near side, evenly spaced.</summary>
    static GuyPlace[] Row(float z, params string[] colors) =>
        [.. colors.Select((color, i) => new GuyPlace((i - (colors.Length - 1) / 2f) * 1.3f, z, color))];

    /// <summary>Figures in two rows, the second offset by half a place.</summary>
    static GuyPlace[] TwoRows(string[] front, string[] back) =>
        [.. Row(-2.6f, front), .. Row(-4.3f, back).Select(guy => guy with { X = guy.X + 0.65f })];

    /// <summary>Figures in a wide vee that opens toward the spots.</summary>
    static GuyPlace[] Vee(params string[] colors) =>
        [
            .. colors.Select(
                (color, i) =>
                {
                    var x = (i - (colors.Length - 1) / 2f) * MathF.Min(1.25f, 7.2f / colors.Length);
                    return new GuyPlace(x, -4.6f + MathF.Abs(x) * 0.45f, color);
                }
            ),
        ];

    public static readonly Board[] All =
    [
        new(
            "coloring",
            Theme.Meadow,
            [new(-1.6f, 2.6f, "purple"), new(1.6f, 2.6f, "green")],
            Row(-3.4f, "blue", "green", "red", "green")
        ),
        new(
            "coloring2",
            Theme.Candy,
            [new(-2.6f, 2.2f, "orange"), new(2.6f, 3.4f, "polo blue")],
            Row(-3.4f, "white", "red", "black", "yellow", "blue")
        ),
        new(
            "coloring3",
            Theme.Orchard,
            [new(-3, 2.4f, "lima"), new(0, 3.6f, "gray"), new(3, 2.4f, "red")],
            TwoRows(["red", "yellow", "black", "white"], ["green", "red"])
        ),
        new(
            "coloring4",
            Theme.Beach,
            [new(-3, 3.4f, "asparagus"), new(0, 2.2f, "maroon"), new(3, 3.4f, "pastel green")],
            Vee("green", "red", "yellow", "white", "blue", "black", "yellow")
        ),
        new(
            "coloring5",
            Theme.Autumn,
            [new(-3.1f, 2.2f, "forest green"), new(0, 2.2f, "dolly"), new(3.1f, 2.2f, "olive")],
            TwoRows(["yellow", "blue", "white", "black"], ["green", "yellow"])
        ),
        new(
            "coloring6",
            Theme.Winter,
            [
                new(-3.3f, 2, "purple"),
                new(-1.1f, 3.8f, "san felix"),
                new(1.1f, 2, "geraldine"),
                new(3.3f, 3.8f, "white"),
            ],
            TwoRows(["red", "green", "white", "blue"], ["white", "black", "red", "white"])
        ),
        new(
            "coloring7",
            Theme.Dusk,
            [
                new(-3.3f, 3.6f, "green vogue"),
                new(-1.1f, 2.2f, "rusty nail"),
                new(1.1f, 3.6f, "orange"),
                new(3.3f, 2.2f, "polo blue"),
            ],
            Vee("red", "blue", "green", "yellow", "white", "black", "red", "blue")
        ),
    ];
}
