namespace Fairground.Games.Runners.Giant;

/// <summary>One road to brawl down: its look, and what lies across it from the start to the finish.</summary>
/// <param name="Plan">
/// Rows from the start onward: two letters are a pair of gates, 'g' making the brawler bigger and 'b' smaller; a
/// number is a fight marker with a gang of that many.
/// </param>
sealed record Road(string Name, Theme Theme, Colour Kerb, Colour Gang, Colour Shirt, string Plan)
{
    public static IEnumerable<Road> All =>
        [
            new("giant", Theme.Meadow, Palette.Orange, Palette.Red, Palette.Blue, "gb bg 5 gb bg 8 bg gb 10"),
            // Down the main street of a frontier town, between saloons and stores on their boardwalks, with the gates
            // three across.
            new(
                "giant2",
                Theme.Desert,
                Palette.Teal,
                Palette.Purple,
                Palette.Orange,
                "bgb gbg 7 gbb bbg 9 bgb gbg 15 bgg 20"
            )
            {
                IsMainStreet = true,
            },
        ];

    /// <summary>Whether the road is a frontier town's main street rather than a track between farms.</summary>
    public bool IsMainStreet { get; init; }

    public string[] Rows => Plan.Split(' ');
}
