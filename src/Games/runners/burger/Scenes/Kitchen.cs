namespace Fairground.Games.Runners.Burger;

/// <summary>One level: its kitchen, and what lies on the counter.</summary>
/// <param name="Plan">Rows of three from the start onward: 'm' meat, 'c' cheese, 't' tomato, 'g' greens, 'o' an obstacle.</param>
sealed record Kitchen(string Name, Theme Theme, Colour Counter, Mesh Obstacle, string Plan)
{
    public static IEnumerable<Kitchen> All =>
        [
            new(
                "burger1",
                Kitchens.Theme(Colour.Hex(0xE9DCC8), Palette.Teal, Palette.Red),
                Palette.Wood.Lighter(0.25f),
                BurgerModels.RollingPin,
                "m.. .c. ..t g.. .o. m.o .g. o.c t.. .m. .o. c.. o.g ..m .t. g.o .m. o.. .c. ..t m.."
            ),
            new(
                "burger2",
                Theme.City with
                {
                    Accent = Palette.Navy,
                },
                Palette.Cloud,
                BurgerModels.Cleaver,
                ".m. o.o c.. .o. ..t oo. ..g m.. .oo .c. t.o o.m .g. oo. ..c m.o .t. o.o .g. ..m c.. .o. t.g"
            )
            {
                // A street-food market in town: stalls and shops along the pavement.
                Look = new()
                {
                    Surface = Palette.Cloud,
                    Kerb = Palette.Coral,
                    Landmarks =
                    [
                        Buildings.Stall(Palette.Coral),
                        Buildings.Shop(Palette.Cream, Palette.Red),
                        Buildings.Stall(Palette.Yellow),
                        Buildings.CityBlock(Palette.Sky, 2),
                    ],
                },
            },
        ];

    /// <summary>What stands beside a course laid out of doors, in place of the kitchen's cupboards.</summary>
    public CourseLook? Look { get; init; }

    public string[] Rows => Plan.Split(' ');
}
