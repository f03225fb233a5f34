namespace Fairground.Games.Puzzles.Sorting;

/// <summary>What a shelf's rows are told apart by: on the tags and on the blocks.</summary>
enum Marks
{
    /// <summary>A number and a colour on each.</summary>
    Numbers,

    /// <summary>A letter and a colour on each.</summary>
    Letters,

    /// <summary>A colour alone.</summary>
    Colours,

    /// <summary>A number on each; the blocks are all of one wood, so the colour says nothing.</summary>
    PlainNumbers,

    /// <summary>A letter on each; the blocks are all of one wood.</summary>
    PlainLetters,
}

/// <summary>
/// One level: the rows, bottom first, with the right row of the block that stands on each at the start; how the rows
/// are told apart; and where toy blocks lie on the floor about the shelf.
/// </summary>
sealed record Shelf(
    string Name,
    Theme Theme,
    Marks Marks,
    int[] Start,
    float Pitch,
    (float X, float Size)[] Clutter,
    bool TagsRight = false
)
{
    /// <summary>Which way a tag points at its row's block: 1 to the right, -1 to the left.</summary>
    public int Toward => TagsRight ? -1 : 1;

    public int RowCount => Start.Length;

    /// <summary>The rows' colours, bottom first: a rainbow.</summary>
    public static readonly Colour[] RowColours =
    [
        Palette.Red,
        Palette.Orange,
        Palette.Yellow,
        Palette.Grass,
        Palette.Sky,
        Palette.Blue,
        Palette.Purple,
    ];

    public string MarkOf(int row) =>
        Marks switch
        {
            Marks.Numbers or Marks.PlainNumbers => (row + 1).Text(),
            Marks.Letters or Marks.PlainLetters => ((char)('A' + row)).ToString(),
            _ => "",
        };

    public bool IsPlain => Marks is Marks.PlainNumbers or Marks.PlainLetters;

    /// <summary>In the order they are played: level 1 and 2 on the first, then by the next-scene table.</summary>
    public static readonly Shelf[] All =
    [
        new("sorting", Theme.Meadow, Marks.Numbers, [2, 1, 0], 1.35f, [(-3.2f, 0.8f), (2.9f, 0.7f), (3.6f, 0.6f)]),
        new("sorting2", Theme.Candy, Marks.Numbers, [1, 0, 3, 2], 1.3f, [(-3.4f, 0.7f), (-2.6f, 0.6f), (3.1f, 0.9f)]),
        new(
            "sorting4",
            Theme.Beach,
            Marks.Letters,
            [3, 0, 1, 2],
            1.3f,
            [(-3, 0.9f), (2.8f, 0.6f), (3.5f, 0.7f)],
            TagsRight: true
        ),
        new("sorting5", Theme.Orchard, Marks.Numbers, [2, 4, 1, 0, 3], 1.2f, [(-3.5f, 0.6f), (-2.8f, 0.8f), (3, 0.7f)]),
        new(
            "sorting6",
            Theme.Autumn,
            Marks.Colours,
            [4, 3, 0, 2, 1],
            1.2f,
            [(-3.1f, 0.7f), (2.7f, 0.8f), (3.5f, 0.6f)],
            TagsRight: true
        ),
        new("sorting7", Theme.Winter, Marks.Letters, [5, 2, 4, 0, 3, 1], 1.15f, [(-3.3f, 0.8f), (3.3f, 0.7f)]),
        new(
            "sorting8",
            Theme.Dusk,
            Marks.PlainNumbers,
            [3, 6, 0, 5, 1, 2, 4],
            1.1f,
            [(-3.4f, 0.7f), (-2.7f, 0.6f), (3.2f, 0.8f)],
            TagsRight: true
        ),
        new(
            "sorting3",
            Theme.Forest,
            Marks.PlainLetters,
            [6, 4, 1, 5, 0, 3, 2],
            1.1f,
            [(-3, 0.8f), (2.8f, 0.7f), (3.6f, 0.6f)]
        ),
    ];
}
