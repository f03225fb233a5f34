/*
 * Holds the data of the four levels: the look of the land, the things that stand in the lane, and
 * a text plan of where they stand. All lists the levels, Countryside takes theme, peak and
 * landmarks from a lane, and Rows cuts the plan into rows of three cells. A dot is an empty cell.
 * Since a cell is one character, an animal's hunger cannot pass 9.
 */
namespace Fairground.Games.Fields.TractorRun;

/// <summary>One level: its countryside, and what stands in the lane.</summary>
/// <param name="Plan">Rows of three from the start onward: 'h' is hay, 'o' an obstacle, a digit an animal's hunger.</param>
sealed record Lane(string Name, Theme Theme, Mesh Peak, Mesh Obstacle, Mesh[] Landmarks, Rig[] Herd, string Plan)
{
    /// <summary>
    /// Each read builds the four lanes and their meshes anew, so keep the result if it is needed
    /// more than once. The names of the last three are also the scene names in
    /// playerTractorRun.NextScenes and must change together with them. When editing a plan, count
    /// the hay before each row of animals: in tractorRun3 four hay cells precede "7o4", which from
    /// an empty stack just feeds the 4, with no bale to spare for an obstacle.
    /// </summary>
    public static IEnumerable<Lane> All =>
        [
            new(
                "tractorRun",
                Theme.Orchard with
                {
                    Tall = leaves =>
                        [
                            LandModels.Tree(Palette.Pink),
                            LandModels.Tree(Palette.Pink.Lighter(0.45f)),
                            LandModels.Tree(leaves),
                        ],
                    Low = leaves => [LandModels.Shrub(leaves), LandModels.Shrub(Palette.Leaf), Nature.Tuft(leaves)],
                },
                Nature.Mountain(Palette.Slate.Mixed(Palette.Sky, 0.4f)),
                RunnerModels.Hurdle,
                [Buildings.Barn(), Buildings.Windmill(), Buildings.Silo()],
                [Animals.Cow, Animals.Pig],
                ".h. h.. .h. ... 329 ... .h. o.h ..h .ho h.. ... 243 ... .h. oh. ..h .h."
            ),
            new(
                "tractorRun2",
                Theme.Autumn with
                {
                    Ground = Palette.Straw.Mixed(Palette.Orange, 0.2f),
                    Path = Palette.Wood,
                    Tall = leaves =>
                        [LandModels.Tree(leaves), LandModels.Tree(Palette.Brick), LandModels.Tree(Palette.Red)],
                    Low = leaves =>
                        [LandModels.Shrub(leaves), LandModels.Shrub(Palette.Leaf), Nature.Tuft(Palette.Tan)],
                },
                LandModels.Knoll(Palette.Brick.Mixed(Palette.Orange, 0.4f)),
                LaneModels.Pile(Props.Pumpkin()),
                [Buildings.Windmill(), Buildings.House(Palette.Cream, Palette.Brick)],
                [Animals.Pig, Animals.Sheep, Animals.Cow],
                ".h. ..h .h. ho. ... 463 ... .h. ho. h.o .h. ... 5o2 ... .oh .h. h.. oh. ... 535 ... .h."
            ),
            new(
                "tractorRun3",
                Theme.Desert with
                {
                    Tall = _ => [Nature.Cactus(), Nature.Rock(Palette.Brick.Lighter())],
                    Low = _ => [LandModels.Shrub(Palette.Brick.Lighter()), Nature.Tuft(Palette.Wood)],
                },
                LandModels.Mesa,
                LaneModels.Pile(Props.Barrel(Palette.Red)),
                [Buildings.Shed(), Buildings.Silo(Palette.Wood), Buildings.Shop(Palette.Tan, Palette.Brick)],
                [Animals.Horse, Animals.Cow],
                "h.. ho. .h. o.h ... 7o4 ... .h. oho h.. h.o ... 36o ... .h. o.h .oh .h. ... 848 ... oho h.. .h."
            ),
            new(
                "tractorRun4",
                Theme.Winter with
                {
                    Tall = leaves =>
                        [Nature.Pine(leaves, isSnowy: true), Nature.Pine(Palette.Teal.Darker(), isSnowy: true)],
                    Low = _ => [LandModels.Shrub(Palette.White), LandModels.Shrub(Palette.Silver)],
                },
                Nature.Mountain(Palette.Silver),
                LaneModels.Pile(Nature.Rock(Palette.Slate)),
                [Buildings.House(Palette.Wood, Palette.White), Buildings.Barn(roof: Palette.White)],
                [Animals.Sheep, Animals.Horse],
                ".h. oh. h.o .h. o.h ... 95o ... oho .oh ..h oh. ... o47 ... h.o hoo .h. ... 6o3 ... .h. oho h.. .ho"
            ),
        ];

    /// <summary>
    /// Splits at each single space, so a doubled space in a plan would give an empty row in place
    /// of three cells. The first lane yields 18 rows; the fifth, "329", sets animals of hunger 3, 2
    /// and 9 side by side, and the "..." rows before and after it are kept as empty rows, which is
    /// what spaces the animals from the hay.
    /// </summary>
    public string[] Rows => Plan.Split(' ');
}
