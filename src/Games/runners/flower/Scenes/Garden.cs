namespace Fairground.Games.Runners.Flower;

/// <summary>One garden: its look, and what lies on the path between the start and the finish.</summary>
/// <param name="Plan">
/// Rows from the start onward, each of three slots across the path: 'w' is a watering can (+1), 's' a pair of
/// scissors (-1), '.' nothing.
/// </param>
sealed record Garden(string Name, Theme Theme, Colour Kerb, Colour Can, Colour[] Petals, string Plan)
{
    public static IEnumerable<Garden> All =>
        [
            new(
                "flower1",
                Theme.Meadow with
                {
                    Path = Palette.Sand.Mixed(Palette.Tan, 0.4f),
                    Tall = leaves => [Nature.Tree(leaves), Nature.FruitTree(leaves), Nature.Poplar(leaves)],
                    Low = leaves => [Nature.Flowers(Palette.Pink), Nature.Flowers(Palette.Yellow), Nature.Bush(leaves)],
                },
                Palette.Lime,
                Palette.Teal,
                [Palette.Pink, Palette.White, Palette.Yellow, Palette.Coral, Palette.Lilac],
                ".w. s.w ... w.s .s. ws. ... .ws s.w ... w.. sws ... .w. s.s .w. ... w.s .sw ... .w."
            ),
            new(
                "flower2",
                Theme.Orchard with
                {
                    Path = Palette.Cream.Mixed(Palette.Straw, 0.35f),
                    Low = leaves =>
                        [Nature.Flowers(Palette.Magenta), Nature.Flowers(Palette.White), Nature.Tuft(leaves)],
                },
                Palette.Magenta,
                Palette.Blue,
                [Palette.Magenta, Palette.Yellow, Palette.White, Palette.Lilac, Palette.Orange],
                "w.. .w. ..w sss ... s.w w.s ... .s. w.w ... ss. ..w ... sws .s. w.. ... .ws s.s .w. ... w.s ..w"
            )
            {
                // Through the kitchen garden, on a brick path between raised beds of greens and beans.
                Bricks = Palette.Brick.Lighter(0.15f),
                Landmarks = [GardenModels.Glasshouse, Buildings.Shed(Palette.Green, Palette.Brick), Buildings.Well()],
            },
        ];

    /// <summary>The bricks of the path, where it runs through a kitchen garden between beds; a track between rails if unset.</summary>
    public Colour? Bricks { get; init; }

    /// <summary>What stands beside the path, one a stretch.</summary>
    public Mesh[] Landmarks { get; init; } =
    [GardenModels.Glasshouse, Buildings.Shed(), Buildings.Well(), Buildings.House()];

    public string[] Rows => Plan.Split(' ');
}
