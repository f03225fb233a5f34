namespace Fairground.Games.Runners.Mouse;

/// <summary>One kitchen: its look, and what lies on the floor between the start and the finish.</summary>
/// <param name="Plan">
/// Rows from the start onward, each of three slots across the way: 'c' is a wedge of cheese (+2), 'C' a whole round
/// (+4), 'o' a stack of tins (-4), 't' a trap that takes every mouse, '.' nothing.
/// </param>
sealed record Kitchen(string Name, Theme Theme, Colour Kerb, Colour Dresser, Colour[] Tins, string Plan)
{
    static readonly Theme Floor = Theme.Factory with
    {
        Ground = Palette.Wood.Lighter(0.3f),
        Foliage = Palette.Green,
        Accent = Palette.Orange,
        Tall = _ => [Props.Shelves(Palette.Wood), Props.Counter(), Props.Table()],
        Low = _ => [Props.Chair(), Props.Barrel(Palette.Red), Props.Crate(), Props.Sack()],
    };

    public static IEnumerable<Kitchen> All =>
        [
            new(
                "mouse",
                Floor with
                {
                    Path = Palette.Cream,
                },
                Palette.Red,
                Palette.Sky,
                [Palette.Red, Palette.Blue],
                ".c. ... c.o ... oC. ... .c. o.c ... .oC ... c.. .o. ... C.o"
            ),
            new(
                "mouse2",
                Floor with
                {
                    Path = Palette.White.Mixed(Palette.Sky, 0.3f),
                    Ground = Palette.Brick.Lighter(0.35f),
                },
                Palette.Blue,
                Palette.Mint,
                [Palette.Green, Palette.Gold],
                "c.. ... .t. ... oCo ... c.t ... .o. t.c ... oco ... .C. ... t.o ... c.c"
            ),
        ];

    public string[] Rows => Plan.Split(' ');
}
