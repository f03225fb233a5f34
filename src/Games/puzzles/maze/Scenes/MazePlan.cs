/*
 * Holds the mazes as text and turns their characters into grid positions. MazeScene.Build walks
 * Marks, asks At for the place of each character, and puts a hedge or a cell there, with a pad or
 * the flag on top where the mark calls for one. Cells are one unit apart, which the hedge
 * colliders and the piece's probes rely on.
 */
namespace Fairground.Games.Puzzles.Maze;

/// <summary>
/// One maze, drawn row by row from the far edge: '#' a hedge, '.' a cell, 'S' where the piece starts, 'F' the flag,
/// and a digit a pad of that many balls. <see cref="Need"/> is what the flag asks for.
/// </summary>
sealed record MazePlan(string Name, int Need, Theme Theme, Colour Hedge, Colour Floor, string[] Plan)
{
    /// <summary>
    /// In each maze here Need equals the sum of the digits, as 7 + 5 = 12 in "maze2", so a win
    /// takes every pad; change a digit and Need together. The outer ring is all hedges, since only
    /// a hedge or the flag ends a slide. A pad is one digit: "12" would make two pads.
    /// </summary>
    public static readonly MazePlan[] All =
    [
        new(
            "maze",
            6,
            Theme.Meadow,
            Palette.Leaf,
            Palette.Sand,
            ["#######", "##.#..#", "##..###", "#.....#", "#6.S..#", "#....F#", "#.#..##", "##...##", "#######"]
        ),
        new(
            "maze2",
            12,
            Theme.Candy,
            Palette.Mint,
            Palette.Cream,
            [
                "#######",
                "#.....#",
                "#7#.S.#",
                "#.....#",
                "#.#.#.#",
                "#..5#.#",
                "#.###.#",
                "##.#.F#",
                "#..#.##",
                "##.#.##",
                "#######",
            ]
        ),
        new(
            "maze3",
            13,
            Theme.Beach,
            Palette.Teal,
            Palette.Sand,
            [
                "#######",
                "##....#",
                "#..####",
                "#...###",
                "#.....#",
                "#..6S.#",
                "#.7#..#",
                "#..#..#",
                "#F##..#",
                "#.##..#",
                "#######",
            ]
        ),
        new(
            "maze4",
            11,
            Theme.Autumn,
            Palette.Brick,
            Palette.Straw,
            [
                "#########",
                "#...#..6#",
                "##......#",
                "#..#....#",
                "#.......#",
                "#....##.#",
                "#F.#....#",
                "##......#",
                "#..#.5S.#",
                "###.#.#.#",
                "#########",
            ]
        ),
        new(
            "maze5",
            13,
            Theme.Winter,
            Palette.Pine,
            Palette.Sky,
            [
                "#########",
                "##.##.#.#",
                "#.#..#..#",
                "#..2....#",
                "##.#....#",
                "#.4....##",
                "#....F..#",
                "##..##..#",
                "#..S##..#",
                "#....##.#",
                "#....##.#",
                "##.7.#..#",
                "#########",
            ]
        ),
        new(
            "maze6",
            14,
            Theme.Dusk,
            Palette.Purple,
            Palette.Cream,
            [
                "#########",
                "##.#...##",
                "#..##...#",
                "#.....2##",
                "##.#....#",
                "#....#.7#",
                "#..S5.#.#",
                "#.......#",
                "#..#...##",
                "###.F#.##",
                "####....#",
                "#..#....#",
                "#########",
            ]
        ),
    ];

    /// <summary>
    /// Measured on the first row alone, so all rows of a plan must be equally long, or At centres
    /// the maze wrongly.
    /// </summary>
    public int Columns => Plan[0].Length;
    public int Rows => Plan.Length;

    /// <summary>The middle of a cell; the maze's middle is at the origin.</summary>
    public Vector3 At(int column, int row) => new(column - (Columns - 1) / 2f, 0, (Rows - 1) / 2f - row);

    /// <summary>
    /// Runs row by row from the far edge, left to right, counting from 0: the first maze gives its
    /// start as (3, 4, 'S'), which At puts at the origin.
    /// </summary>
    public IEnumerable<(int Column, int Row, char Mark)> Marks =>
        Plan.SelectMany((line, row) => line.Select((mark, column) => (column, row, mark)));
}
