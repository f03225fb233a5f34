namespace Fairground.Games.Runners.Bee;

/// <summary>One meadow: its look, what stands across the way to the line, and what waits past it.</summary>
/// <param name="Plan">
/// Rows from the start onward, each of two or three slots across the way: 'g' is a gate of +3, 'G' of +6, 'b' of -4,
/// 'B' of -7, 'f' a flower, '.' nothing.
/// </param>
/// <param name="PastTheLine">The same, past the finish line; a row of one slot reaches across the whole way.</param>
sealed record Meadow(string Name, Theme Theme, Colour Kerb, Colour[] Petals, string Plan, string PastTheLine)
{
    public static IEnumerable<Meadow> All =>
        [
            new(
                "bee",
                Theme.Meadow with
                {
                    Tall = leaves => [Nature.Tree(leaves), Nature.FruitTree(leaves), Nature.Tree(Palette.Lime)],
                    Low = leaves =>
                        [MeadowModels.Bed(Palette.Pink), MeadowModels.Bed(Palette.White), Nature.Tuft(leaves)],
                },
                Palette.Yellow,
                [Palette.Pink, Palette.White, Palette.Lilac],
                "g.b ... bgB f.f G.b .f. bBg ... g.G ... fbf B.g",
                string.Concat(Enumerable.Repeat("f ", 32))
            ),
            new(
                "bee2",
                // A park in town: flower beds and benches under the trees, with flats and shops beyond.
                Theme.City with
                {
                    Accent = Palette.Coral,
                    Ground = Palette.Grass.Mixed(Palette.Lime, 0.3f),
                    Tall = leaves =>
                        [Nature.Tree(leaves), Buildings.CityBlock(Palette.Straw, 2), Nature.Tree(Palette.Pink)],
                    Low = leaves =>
                        [
                            MeadowModels.Bed(Palette.Yellow),
                            MeadowModels.Bed(Palette.Coral),
                            Props.Bench(),
                            Props.LampPost(),
                            Nature.Bush(leaves),
                        ],
                },
                Palette.Coral,
                [Palette.Yellow, Palette.Coral, Palette.Magenta],
                // A slalom down the walk: the gates stand one or two to a row, to either side in turn, under an arch
                // of a gate across the whole way at each end.
                "g G.. .f. ..G bg. f.. .bG ... G.. .Bg f.f ..G g",
                "b f f f f f f B f f f f f f f f f f f f f f f f f f f f f f"
            )
            {
                Walk = width =>
                    MeadowModels.ParkWalk(width, Palette.Cream.Darker(0.08f), Palette.Grass.Mixed(Palette.Lime, 0.3f)),
                Borders =
                [
                    (MeadowModels.BoxHedge(Palette.Leaf), RunnerModels.StretchLength, 0.85f),
                    (Props.LampPost(), 14, 1.55f),
                ],
                Landmarks =
                [
                    MeadowModels.Hive,
                    Buildings.Shop(Palette.Cream, Palette.Coral),
                    MeadowModels.Hive,
                    Buildings.CityBlock(Palette.Sky),
                ],
            },
        ];

    /// <summary>What stands beside the course, one a stretch: hives between the buildings of the place.</summary>
    public Mesh[] Landmarks { get; init; } =
    [MeadowModels.Hive, Buildings.Barn(), MeadowModels.Hive, Buildings.Windmill()];

    /// <summary>What each stretch of the way is laid from, for its width; a track between kerbs and rails if unset.</summary>
    public Func<float, Mesh>? Walk { get; init; }

    /// <summary>What stands along both edges of the way instead of rails: how far apart, and how far out.</summary>
    public (Mesh Thing, float Every, float Off)[] Borders { get; init; } = [];

    public string[] Rows => Plan.Split(' ');

    public string[] RowsPastTheLine => PastTheLine.Split(' ', StringSplitOptions.RemoveEmptyEntries);
}
