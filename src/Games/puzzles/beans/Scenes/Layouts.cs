namespace Fairground.Games.Puzzles.Beans;

/// <summary>
/// One starting board. Each loop is written slot by slot from 0 to 13 in the colours' letters (b blue, p pink,
/// g green); a dot is a place of the column that stands in the other loop.
/// </summary>
sealed record Layout(string Name, int Column, string Left, string Right, Theme Theme, Colour Board, Colour Frame)
{
    public static readonly Layout[] All =
    [
        new("beans", 1, "bb....gbbbbpgb", "pbbggppbbbpbbb", Theme.Meadow, Palette.Wood, Palette.Cream),
        new("beans2", 0, "bpgbbbgbpgbbbb", "ppbbbbpgb....g", Theme.Candy, Palette.Lilac, Palette.White),
        new("beans3", 1, "pp....bbppbpgp", "pbpgpppggbpppg", Theme.Beach, Palette.Sand, Palette.Water),
        new("beans4", 0, "ppbggbbgbppggg", "ggpgbgggp....g", Theme.Autumn, Palette.Bark, Palette.Straw),
        new("beans5", 1, "gp....bbppbbbb", "pgbpbgbgbbbbgb", Theme.Winter, Palette.Slate, Palette.Cloud),
        new("beans6", 0, "pbppbbbgpbpgpp", "bpgpppgpp....g", Theme.Dusk, Palette.Navy, Palette.Gold),
    ];

    public static int ColourOf(char letter) =>
        letter switch
        {
            'b' => 1,
            'p' => 2,
            'g' => 3,
            _ => 0,
        };
}
