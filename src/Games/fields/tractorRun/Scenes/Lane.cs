namespace Fairground.Games.Fields.TractorRun;

/// <summary>One level: its countryside, and what stands in the lane.</summary>
/// <param name="Plan">Rows of three from the start onward: 'h' is hay, 'o' an obstacle, a digit an animal's hunger.</param>
sealed record Lane(string Name, Theme Theme, Mesh Obstacle, Mesh[] Landmarks, Rig[] Herd, string Plan)
{
    public static IEnumerable<Lane> All =>
        [
            new(
                "tractorRun",
                Theme.Orchard with
                {
                    Tall = _ => [Nature.Tree(Palette.Pink), Nature.Tree(Palette.Pink.Lighter(0.45f)), Nature.Poplar()],
                },
                LaneModels.Hurdle,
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
                },
                LaneModels.Pile(Props.Pumpkin()),
                [Buildings.Windmill(), Buildings.House(Palette.Cream, Palette.Brick)],
                [Animals.Pig, Animals.Sheep, Animals.Cow],
                ".h. ..h .h. ho. ... 463 ... .h. ho. h.o .h. ... 5o2 ... .oh .h. h.. oh. ... 535 ... .h."
            ),
            new(
                "tractorRun3",
                Theme.Desert,
                LaneModels.Pile(Props.Barrel(Palette.Red)),
                [Buildings.Shed(), Buildings.Silo(Palette.Wood), Buildings.Shop(Palette.Tan, Palette.Brick)],
                [Animals.Horse, Animals.Cow],
                "h.. ho. .h. o.h ... 7o4 ... .h. oho h.. h.o ... 36o ... .h. o.h .oh .h. ... 848 ... oho h.. .h."
            ),
            new(
                "tractorRun4",
                Theme.Winter,
                LaneModels.Pile(Nature.Rock(Palette.Slate)),
                [Buildings.House(Palette.Wood, Palette.White), Buildings.Barn(roof: Palette.White)],
                [Animals.Sheep, Animals.Horse],
                ".h. oh. h.o .h. o.h ... 95o ... oho .oh ..h oh. ... o47 ... h.o hoo .h. ... 6o3 ... .h. oho h.. .ho"
            ),
        ];

    public string[] Rows => Plan.Split(' ');
}
