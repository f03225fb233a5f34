namespace Fairground.Games.Runners.Pizza;

/// <summary>One level: its street, and what lies across the way to the line.</summary>
/// <param name="Plan">
/// Rows of three slots from the start onward: 'p' a pizza, 'r' pepperoni, 'm' a mushroom, 'o' an olive, 'g' a green
/// pepper, 'b' a red gate, '.' nothing. Rows with a pizza are at least two apart, so that no pizza comes while the
/// last one is still being taken.
/// </param>
sealed record Street(string Name, Theme Theme, CourseLook Look, Colour Cloth, string Plan)
{
    public static IEnumerable<Street> All =>
        [
            new(
                "pizza",
                Theme.City,
                new()
                {
                    Surface = Colour.Hex(0xE9DFCF),
                    Kerb = Palette.Green,
                    Landmarks = [Buildings.Shop(Palette.Cream, Palette.Red), Buildings.CityBlock(Palette.Coral, 2)],
                },
                Palette.Red,
                "p.. ... r.. .p. .m. ... b.b ..p o.. ... .p. .g. .bb p.. .r. ... ..p m.. .b. .p. g.o ... ..p o.. b.. .p. .m."
            ),
            new(
                "pizza2",
                // A village under snow, its cottages and market stall among snowy pines.
                Theme.Winter with
                {
                    Accent = Palette.Brick,
                },
                new()
                {
                    Surface = Colour.Hex(0xD9C9B4),
                    Kerb = Palette.Brick,
                    Landmarks =
                    [
                        Buildings.House(Palette.Cream, Palette.Brick),
                        Buildings.Stall(Palette.Green),
                        Buildings.House(Palette.Sky, Palette.Navy),
                    ],
                },
                Palette.Blue,
                ".p. ... .rm ..p ... b.. p.. .o. ..b .p. ... g.. ..p .m. bb. p.. ..r ... .p. o.. .bb ..p ... .g. p.. m.."
            ),
        ];

    public string[] Rows => Plan.Split(' ');

    /// <summary>How many pizzas lie on the way.</summary>
    public int Pizzas => Plan.Count(letter => letter == 'p');
}
