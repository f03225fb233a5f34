namespace Fairground.Games.Runners.Clothes;

/// <summary>One level: its laundry room, and what lies on the runner's track and on the ironing board.</summary>
/// <param name="Plan">Rows of three from the start onward: '1' to '3' clothing of that colour, 'o' a wet-floor sign.</param>
/// <param name="Board">Rows of three along the ironing board: 's' a shirt to press.</param>
sealed record Laundry(string Name, Theme Theme, Colour Floor, string Plan, string Board)
{
    public static IEnumerable<Laundry> All =>
        [
            new(
                "clothes",
                Kitchens.Theme(Colour.Hex(0xDCEBF6), Palette.Sky, Palette.Blue),
                Palette.White.Darker(0.05f),
                "1.. .2. ..3 .1. 2.. o.. .3. ..1 .o. 2.. .1. ..3 o.o .2. 1.. .3. ..2",
                "s.. .s. ..s .s. s.s .s. ..s s.. .s."
            ),
            new(
                "clothes2",
                Theme.Meadow with
                {
                    Accent = Palette.Magenta,
                    Fence = FenceStyle.Pickets,
                },
                Palette.Cream,
                ".2. 1.3 o.. ..2 .o. 3.1 o.o .1. ..3 .oo 2.. .3. o.. .1. 2.2 ..o .3. 1..",
                ".s. s.. ..s s.s .s. s.. .s. ..s s.s"
            )
            {
                // Washing day on the farm: the yard path runs past the barn, the farmhouse and the windmill.
                Look = new()
                {
                    Surface = Palette.Cream,
                    Kerb = Palette.Pink,
                    Landmarks = [Buildings.Barn(), Buildings.House(Palette.Cream, Palette.Brick), Buildings.Windmill()],
                    Peak = Buildings.Silo(),
                },
            },
        ];

    /// <summary>What stands beside a course laid out of doors, in place of the kitchen's cupboards.</summary>
    public CourseLook? Look { get; init; }

    public string[] Rows => Plan.Split(' ');
    public string[] BoardRows => Board.Split(' ');
}
