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
            // Down the length of the dining table, between the places laid on it, over a tiled floor with the
            // chairs drawn up and the dressers round the walls.
            new(
                "mouse2",
                Floor with
                {
                    Ground = Colour.Hex(0xE8D3B0),
                    Tall = _ => [Props.Cupboard(Palette.Mint), Props.Shelves(Palette.Mint), Props.Fridge()],
                    Low = _ => [Props.Barrel(Palette.Wood), Props.Crate(), Props.Sack(), Props.Bin(Palette.Mint)],
                },
                Palette.Blue,
                Palette.Mint,
                [Palette.Green, Palette.Gold],
                "c.. ... .t. ... oCo ... c.t ... .o. t.c ... oco ... .C. ... t.o ... c.c"
            )
            {
                Cloth = Palette.Sky.Lighter(0.15f),
            },
        ];

    /// <summary>The checks of the cloth where the way runs down a dining table; along the floor if unset.</summary>
    public Colour? Cloth { get; init; }

    public string[] Rows => Plan.Split(' ');
}
