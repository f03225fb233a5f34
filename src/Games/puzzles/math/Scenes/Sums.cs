namespace Fairground.Games.Puzzles.MathRun;

/// <summary>One level's track: its look, and what lies across the way.</summary>
/// <param name="Plan">
/// Rows from the start onward, split by '|'. A row of numbers has three lanes from the left, each a number cube or
/// '.' for nothing; a row of gates is "+-" or "-+", an adding and a subtracting gate side by side.
/// </param>
sealed record Sums(string Name, Theme Theme, Colour Cubes, Colour Kerb, string Plan)
{
    public static IEnumerable<Sums> All =>
        [
            // Two gates' worth of cubes: add the first handful up, then gather the rest.
            new("math", Theme.Meadow, Palette.Teal, Palette.Orange, "4 . 9|6 3 .|. 2 5|+-|8 . 3|. 7 2|1 . 6"),
            // More cubes than a stack holds: add up before it is full, and twice.
            new(
                "math2",
                Theme.Beach,
                Palette.Purple,
                Palette.Teal,
                "3 . 5|2 6 .|. 4 1|7 . 2|-+|1 . 3|. 2 4|6 1 .|+-|5 . 2|2 4 .|. 3 1"
            ),
            // Minus cubes: a red gate takes them away from the first, which adds them.
            new(
                "math3",
                Theme.Dusk,
                Palette.Coral,
                Palette.Gold,
                "9 . -4|-6 1 .|. -5 2|-+|-3 . 7|. 6 -2|+-|3 . 2|. 1 -8"
            ),
        ];

    public string[][] Rows => [.. Plan.Split('|').Select(row => row.Split(' '))];
}
