namespace Fairground.Games.Runners.KeyRun;

/// <summary>One castle lane: its look, and what lies on it between the start and the finish line.</summary>
/// <param name="Plan">
/// Rows from the start onward. A row of three slots across the lane holds 'k' a key (+1), 'o' an obstacle (-3) or '.'
/// nothing; a digit from 1 to 4 is a door across the whole lane with that many locks.
/// </param>
sealed record Vault(string Name, Theme Theme, Colour Stone, Colour Roof, Colour Kerb, string Plan)
{
    public static IEnumerable<Vault> All =>
        [
            new(
                "key",
                Theme.Meadow with
                {
                    Path = Palette.Stone.Lighter(0.25f),
                },
                Palette.Stone,
                Palette.Blue,
                Palette.Gold,
                "k.. .k. ..k k.k o.k 2 .k. k.o .k. .o. 3 k.. .k. o.k ..k"
            ),
            new(
                "key2",
                Theme.Autumn with
                {
                    Path = Palette.Sand.Lighter(0.2f),
                },
                Palette.Sand.Darker(0.1f),
                Palette.Brick,
                Palette.Coral,
                ".k. 1 k.o ..k .k. o.o k.. .k. ..k 4 .o. k.k .k. ..k o.o .k."
            )
            {
                // Over the moat, on a battlemented causeway whose gates stand in the curtain wall.
                Moat = Palette.Teal.Mixed(Palette.Water, 0.5f),
            },
            new(
                "key3",
                Theme.Forest with
                {
                    Path = Palette.Slate.Lighter(0.35f),
                },
                Palette.Wood.Darker(0.12f),
                Palette.Pine,
                Palette.Teal,
                "k.k .k. 1 o.k k.. .k. 2 ..k .o. k.. .k. k.o 3 .k. o.k k.. .k. ..k"
            )
            {
                // Through the woods, on a track strewn with leaves between fallen logs, its doors in palisades of
                // timber and its towers wooden lookouts.
                IsWoodland = true,
            },
        ];

    /// <summary>The water of the moat where the lane is a causeway over it; a lane through the country if unset.</summary>
    public Colour? Moat { get; init; }

    /// <summary>Whether the lane is a woodland track rather than a road between kerbs.</summary>
    public bool IsWoodland { get; init; }

    public string[] Rows => Plan.Split(' ');
}
