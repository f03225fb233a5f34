namespace Fairground.Games.Runners.Sushi;

/// <summary>One level: where the chef runs, and what lies across the way to the line.</summary>
/// <param name="Plan">
/// Rows of three slots from the start onward: 's' a dish of sushi, 'c' a cup of tea, 'b' a red gate, '.' nothing.
/// </param>
sealed record SushiBar(string Name, Theme Theme, CourseLook Look, Colour Lanterns, string Plan)
{
    public static IEnumerable<SushiBar> All =>
        [
            new(
                "sushi",
                Kitchens.Theme(Colour.Hex(0xB8875A), Palette.Wood, Palette.Red),
                Kitchens.Look(Colour.Hex(0xF4E6C8), Palette.Wood) with
                {
                    Kerb = Palette.Red,
                },
                Palette.Red,
                "s.. s.. s.. .c. ..s ..s ..s b.b .s. .s. .s. .s. c.. s.s bb. ..s ..s ..s .c. s.. s.. .b. "
                    + "s.s s.s ..c .s. .s. b.b .s. .s. s.c ..s ..s .bb s.. s.. c.s .s. .s."
            ),
            new(
                "sushi2",
                Theme.Beach with
                {
                    Tall = leaves => [Props.Parasol(Palette.Red), Nature.Palm(leaves), Props.Parasol(Palette.Blue)],
                    Low = leaves => [Props.Crate(), Props.Barrel(), Nature.Rocks(Palette.Silver), Nature.Tuft(leaves)],
                },
                new()
                {
                    Surface = Palette.Wood.Lighter(0.35f),
                    Kerb = Palette.Navy,
                    HasRails = true,
                    Landmarks = [Seaside.Lighthouse, Props.Barrel()],
                    Peak = Seaside.Lighthouse,
                },
                Palette.White,
                "s.s .b. s.. s.. ..c b.b .s. .s. .s. s.. c.. .bb s.. s.. .s. .s. ..c b.. .s. .s. ..s "
                    + "..s .c. s.s b.b .s. .s. .s. .s. .s. .s. c.. s.. s.. bb. ..s ..s .c. .s."
            ),
        ];

    public string[] Rows => Plan.Split(' ');

    /// <summary>How many dishes of sushi lie on the way.</summary>
    public int Dishes => Plan.Count(letter => letter == 's');
}
