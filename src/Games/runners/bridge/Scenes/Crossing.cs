namespace Fairground.Games.Runners.Bridge;

/// <summary>One crossing: its look, and what lies on the road between the start and the finish.</summary>
/// <param name="Plan">
/// Rows from the start onward. Three letters are a row of plates across the way, 'g' green, 'b' blue, 'o' orange and
/// '.' nothing; 'G', 'B' and 'O' are a painted zone of that colour across the whole way; '~' is a gap to bridge.
/// </param>
sealed record Crossing(string Name, Theme Theme, Colour Water, Mesh[] Landmarks, string Plan)
{
    public static IEnumerable<Crossing> All =>
        [
            new(
                "bridge",
                Theme.Meadow with
                {
                    Path = Palette.Sand.Lighter(0.2f),
                },
                Palette.Blue.Mixed(Palette.Sky, 0.5f),
                [Buildings.House(Palette.Red), Buildings.Barn()],
                "gob bgo gbo ~ obg gbo ~ B bog gbo ogb ~ obg ~ O gob obg bgo ~ ~"
            ),
            new(
                "bridge2",
                // Where the river meets the sea: a boardwalk over the sand past the lighthouse and the beach huts.
                Theme.Beach with
                {
                    Path = Palette.Wood.Lighter(0.4f),
                    Accent = Palette.Orange,
                },
                Palette.Blue.Mixed(Palette.Mint, 0.4f),
                [Seaside.Lighthouse, Buildings.Shed(Palette.Sky, Palette.Coral), Buildings.Stall(Palette.Blue)],
                "gbo ogb O bog obg gob ~ ~ G gbo bgo ~ ogb gob ~ B bgo obg gob bog ~ ~ ~"
            ),
        ];

    public string[] Rows => Plan.Split(' ');
}
