namespace Fairground.Games.Toys.Sword;

/// <summary>
/// One field, as a plan in letters with the far row first: fruit 'a' apple, 'o' orange, 'l' lemon, 'w' watermelon,
/// 'p' pineapple; 'b' a bomb; '@' where the runner starts.
/// </summary>
sealed record Field(string Name, Theme Theme, string Plan)
{
    /// <summary>The side of a cell of the plan.</summary>
    public const float Cell = 2;

    /// <summary>From the easiest to the hardest, in the order in which the levels lead through them.</summary>
    public static readonly Field[] All =
    [
        // Six fruit round one bomb.
        new(
            "sword",
            Theme.Meadow,
            """
            . o . a .
            . . . . .
            w . b . l
            . . . . .
            . a . o .
            . . . . .
            . . @ . .
            """.Replace(" ", "")
        ),
        // Two bombs on the middle line, fruit on either side.
        new(
            "sword6",
            Theme.Orchard,
            """
            a . o . a
            . . . . .
            . b . b .
            . . . . .
            l . w . l
            . . . . .
            . . @ . .
            """.Replace(" ", "")
        ),
        // A row of three bombs to get round, and fruit behind it.
        new(
            "sword2",
            Theme.Autumn,
            """
            o . p . o
            . . . . .
            b . b . b
            . . . . .
            a . . . a
            . . l . .
            . . @ . .
            """.Replace(" ", "")
        ),
        // A wider field with bombs set crosswise.
        new(
            "sword4",
            Theme.Desert,
            """
            a . . o . . a
            . . b . b . .
            l . . p . . l
            . . b . b . .
            w . . . . . w
            . . . . . . .
            . . . @ . . .
            """.Replace(" ", "")
        ),
        // Fruit in the corners of a ring of bombs.
        new(
            "sword5",
            Theme.Winter,
            """
            o . . a . . o
            . . b . b . .
            . b . . . b .
            p . . w . . p
            . b . . . b .
            . . b . b . .
            l . . . . . l
            . . . @ . . .
            """.Replace(" ", "")
        ),
        // Lanes between walls of bombs, with fruit in each lane.
        new(
            "sword7",
            Theme.Beach,
            """
            a . o . a . o
            . . . . . . .
            b . b . b . b
            . . . . . . .
            . l . w . l .
            . . . . . . .
            b . b . b . b
            . . . . . . .
            o . p . p . o
            . . . @ . . .
            """.Replace(" ", "")
        ),
        // A maze of bombs, fruit tucked into its bays.
        new(
            "sword8",
            Theme.Candy,
            """
            o . a . a . o
            . . . . . . .
            b b . b . b b
            . . . . . . .
            l . w . w . l
            . . . . . . .
            b . b b b . b
            . . . . . . .
            p . . a . . p
            . . b . b . .
            . . . @ . . .
            """.Replace(" ", "")
        ),
    ];
}
