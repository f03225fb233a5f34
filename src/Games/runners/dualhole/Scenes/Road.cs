namespace Fairground.Games.Runners.DualHole;

/// <summary>One road of money: its look, and what lies across it on the way to the line.</summary>
/// <param name="Plan">
/// Rows from the start onward, each of three places across the road: the left and right ones where the holes pass
/// when they lie side by side, and the middle where they pass when one leads the other. '$' is a bundle of bills,
/// 'c' a coin, '.' nothing.
/// </param>
sealed record Road(string Name, Theme Theme, Colour Kerb, Mesh[] Landmarks, string Plan)
{
    public static IEnumerable<Road> All =>
        [
            new(
                "dualhole",
                Theme.Meadow,
                Palette.Gold,
                [Buildings.Shop(Palette.Cream), Buildings.House(), Buildings.Barn()],
                "$.c $.c c.$ c.$ .$. $.c .c. c.$ $.c"
            ),
            new(
                "dualhole2",
                Theme.Desert,
                Palette.Green,
                [Buildings.Stall(Palette.Coral), Buildings.Shed(), Buildings.Well()],
                "c.$ .c. $.c c.c c.$ .$. $.$ $.c .c. c.$ $c$ .$."
            ),
            new(
                "dualhole3",
                // Through town, on paving between flats and shops.
                Theme.City with
                {
                    Path = Colour.Hex(0x8C95A8),
                },
                Palette.Teal,
                [
                    Buildings.CityBlock(Palette.Straw, 2),
                    Buildings.Shop(Palette.Sky),
                    Buildings.CityBlock(Palette.Coral),
                ],
                "$.$ .$. c.c $.c c$c c.$ .c. $.c c.$ .$. c.$ $.c .c. c.$"
            ),
        ];

    public string[] Rows => Plan.Split(' ');
}
