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
            // A narrow track of red earth across the desert, past a trading post, with money lying in longer runs
            // and farther apart.
            new(
                "dualhole2",
                Theme.Desert,
                Palette.Green,
                [Buildings.Stall(Palette.Coral), Buildings.Shed(Palette.Cream, Palette.Brick), Buildings.Well()],
                "c.$ .c. $.c c.c c.$ .$. $.$ $.c .c. c.$ $c$ .$."
            )
            {
                Width = 4.6f,
                RowPitch = 9.5f,
                Run = 3,
                PieceSpacing = 0.62f,
                Stretch = width => RoadModels.DirtTrack(width, Colour.Hex(0xC9825A), Theme.Desert.Ground),
                Markers = (RoadModels.MarkerPost, 6, 0.75f),
            },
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
            )
            {
                Stretch = width => RoadModels.TownStreet(width, Colour.Hex(0x8C95A8), Theme.City.Ground, Palette.Teal),
                Markers = (Props.LampPost(), 12, 0.9f),
            },
        ];

    public float Width { get; init; } = 5.6f;

    /// <summary>How far apart along the road the rows lie.</summary>
    public float RowPitch { get; init; } = 8;

    /// <summary>How many pieces lie one behind the other at a place, and how far apart.</summary>
    public int Run { get; init; } = 2;

    public float PieceSpacing { get; init; } = 0.9f;

    /// <summary>What each stretch of the road is laid from, for its width; a road between kerbs if unset.</summary>
    public Func<float, Mesh>? Stretch { get; init; }

    /// <summary>What stands along both edges of the road, how far apart and how far out.</summary>
    public (Mesh Thing, float Every, float Off)? Markers { get; init; }

    public string[] Rows => Plan.Split(' ');
}
