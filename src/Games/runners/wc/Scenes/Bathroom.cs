namespace Fairground.Games.Runners.Wc;

/// <summary>One bathroom: its look, and what lies on the floor between the start and the finish.</summary>
/// <param name="Plan">
/// Rows from the start onward, each of three slots across the way: 'b' a toilet brush, 's' a spray of cleaner, 'o' a
/// bar of soap (each cleans one patch), 'm' a splash of mud (one more patch), '.' nothing.
/// </param>
sealed record Bathroom(string Name, Theme Theme, Colour Tiles, Colour Kerb, string Plan)
{
    static readonly Theme Tiled = Theme.City with
    {
        Accent = Palette.Sky,
        Tall = _ => [Props.Shelves(Palette.White), Props.Cupboard(), Props.Counter()],
        Low = _ => [Props.Bin(), Props.RubberDuck(), Props.Crate()],
    };

    /// <summary>The beach's wash huts: a boardwalk between parasols, palms and the sea's rocks.</summary>
    static readonly Theme Seafront = Theme.Beach with
    {
        Accent = Palette.Teal,
        Tall = leaves => [Nature.Palm(leaves), Props.Parasol(Palette.Teal), Nature.Palm(Palette.Leaf), Props.Parasol()],
        Low = leaves =>
            [Props.RubberDuck(), Props.Bin(Palette.Teal), Nature.Rocks(Palette.Silver), Nature.Tuft(leaves)],
    };

    public static IEnumerable<Bathroom> All =>
        [
            new(
                "wc",
                Tiled with
                {
                    Ground = Palette.Sky.Lighter(0.45f),
                },
                Palette.White.Mixed(Palette.Sky, 0.25f),
                Palette.Blue,
                "b.m m.s .o. ... s.m .b. m.o ... b.. .s. o.m ... .b. s.. ..o ..."
            ),
            new(
                "wc2",
                Seafront,
                Palette.Wood.Lighter(0.35f),
                Palette.Teal,
                "m.b .s. o.m ... mbm ..s m.. o.. .mb s.. ... m.o .b. m.s ..b ... o.. ..."
            ),
        ];

    public string[] Rows => Plan.Split(' ');
}
