namespace Fairground.Games.Runners.Cake;

/// <summary>One level: its bakery, its sponge, and what lies on the counter.</summary>
/// <param name="Plan">Rows of three from the start onward: 'g' a sponge, 's' a strawberry, 'k' a kiwi, 'o' a cutter.</param>
sealed record Bakery(string Name, Theme Theme, Colour Counter, Colour Sponge, Colour Cream, string Plan)
{
    public static IEnumerable<Bakery> All =>
        [
            new(
                "cake",
                Kitchens.Theme(Colour.Hex(0xF6D9E4), Palette.Pink, Palette.Magenta),
                Palette.Cream,
                Palette.Straw,
                Palette.Pink.Lighter(0.4f),
                "g.. .g. ..g .g. g.. o.. .g. ..g .o. g.. .g. ..g s.. .k. ..s o.o .s. k.. .g. ..s .k. s.."
            ),
            new(
                "cake2",
                Theme.Orchard with
                {
                    Accent = Palette.Bark,
                },
                Palette.Wood.Lighter(0.3f),
                Palette.Bark,
                Palette.White,
                ".g. g.g o.. ..g .o. g.. o.o .g. ..g .oo g.. .g. o.. .s. k.. o.o ..s .k. g.. s.. .o. ..k .s."
            )
            {
                // A garden party in the orchard: a boardwalk between cake stalls, parasols and a cottage.
                Look = new()
                {
                    Surface = Palette.Wood.Lighter(0.3f),
                    Kerb = Palette.Mint,
                    Landmarks =
                    [
                        Buildings.Stall(Palette.Pink),
                        Props.Parasol(Palette.Mint),
                        Buildings.House(Palette.Cream, Palette.Coral),
                        Buildings.Stall(Palette.Mint),
                    ],
                },
            },
        ];

    /// <summary>What stands beside a course laid out of doors, in place of the kitchen's cupboards.</summary>
    public CourseLook? Look { get; init; }

    public string[] Rows => Plan.Split(' ');
}
