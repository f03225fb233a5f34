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
            new("giant2", Theme.Desert, Palette.Teal, Palette.Purple, Palette.Orange, "bg gb 7 gb bg 9 bg gb 15 gb 20"),
        ];

    public string[] Rows => Plan.Split(' ');
}
