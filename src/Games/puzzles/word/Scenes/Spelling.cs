namespace Fairground.Games.Puzzles.Word;

/// <summary>One level's track: its word, its look, and what lies across the way.</summary>
/// <param name="Plan">
/// Rows from the start onward, each of three lanes from the left: a letter is a letter cube, '#' an obstacle, '.'
/// nothing. Each row of letters holds the word's next letter once, among letters that come later or not at all.
/// </param>
sealed record Spelling(string Name, string Word, Theme Theme, Colour Cubes, Colour Kerb, Mesh Obstacle, string Plan)
{
    public static IEnumerable<Spelling> All =>
        [
            new("word", "CAKE", Theme.Meadow, Palette.Blue, Palette.Yellow, RunnerModels.Hurdle, "K.C #A. .#. E#K AE#"),
            new(
                "word2",
                "APPLE",
                Theme.Orchard,
                Palette.Purple,
                Palette.Coral,
                RunnerModels.Spikes,
                "P.A L#P #.# .P# E.L .#. #E."
            ),
            new(
                "word3",
                "ORANGE",
                Theme.Candy,
                Palette.Teal,
                Palette.Pink,
                RunnerModels.Hurdle,
                "RO# A#R .#. N.A #NG #.# GE# .#E"
            ),
            new(
                "word4",
                "RAINBOW",
                Theme.Beach,
                Palette.Blue,
                Palette.Magenta,
                RunnerModels.Saw,
                "B.R #A. N#I #.. #N. BO# .#. W#O .W#"
            ),
            new(
                "word5",
                "ELEPHANT",
                Theme.Desert,
                Palette.Teal,
                Palette.Orange,
                RunnerModels.Spikes,
                "E#L .L# P#E .#. H.P #.# AH. #A. .#. T.N .T#"
            ),
            new(
                "word6",
                "CROCODILE",
                Theme.Autumn,
                Palette.Purple,
                Palette.Gold,
                RunnerModels.Wall(),
                "C.R #R. O#C .#. #C. O.D I#D .#. #.I E#L .#. ED."
            ),
            new(
                "word7",
                "BUTTERFLIES",
                Theme.Winter,
                Palette.Blue,
                Palette.Red,
                RunnerModels.Saw,
                "UB# .#. U.T #T. E#T .#. #ER R#F .#. F.L #.# LI. I#E .#. S.E #S."
            ),
        ];

    public string[] Rows => Plan.Split(' ');

    public string[] Letters => [.. Word.Select(letter => letter.ToString())];
}
