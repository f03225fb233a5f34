namespace Fairground.Games.Runners.Preg;

/// <summary>One road to the finish: its look, and what lies on it.</summary>
/// <param name="Plan">
/// Rows from the start onward, each of three slots across the way: 'a' an apple, 'm' milk, 'v' broccoli (each worth
/// health), 'b' a burger, 's' a fizzy drink, 'f' fries, 'd' a doughnut (each costing health), '.' nothing; a row 'M'
/// is a calendar gate across the whole way, which turns the month.
/// </param>
sealed record Road(string Name, Theme Theme, Colour Surface, Colour Kerb, Mesh[] Landmarks, string Plan)
{
    public static IEnumerable<Road> All =>
        [
            new(
                "preg",
                Theme.Meadow,
                Palette.Straw.Mixed(Palette.Cream, 0.4f),
                Palette.Pink,
                [Buildings.House(Palette.Cream, Palette.Coral), Buildings.Shop(awning: Palette.Pink)],
                "a.b M .sm M b.v M a.d M .sv M f.a M m.b M .a. b.m M ... ..."
            ),
            // Down the aisle of a supermarket, between shelves stocked high, past the tills and the freezers.
            new(
                "preg2",
                Theme.City with
                {
                    Ground = Palette.Cloud.Darker(0.08f),
                    Tall = _ => [Props.Shelves(Palette.Lilac), Props.Fridge(), Props.Counter(Palette.Lilac)],
                    Low = _ => [Props.Crate(), Props.Pallet(), Props.Bin(Palette.Lilac), Props.Crate(Palette.Tan)],
                },
                Palette.Slate.Lighter(0.45f),
                Palette.Lilac,
                [Buildings.Shop(awning: Palette.Lilac), Props.Fridge()],
                "bs. ..a M .b. d.m M .a. M sb. ..v M b.a M .d. m.s M fa. M ..b .v. M ... ..."
            )
            {
                IsAisle = true,
            },
        ];

    /// <summary>Whether the way is a supermarket's aisle between shelves rather than a road.</summary>
    public bool IsAisle { get; init; }

    public string[] Rows => Plan.Split(' ');
}
