namespace Fairground.Games.Runners.ParticleRun;

/// <summary>One run to the finish: its look, and what stands on the way.</summary>
/// <param name="Plan">
/// Rows from the start onward, separated by '/', each of slots across the way: '+' a gate that turns the spray up,
/// '-' one that turns it down, 'w' a wall, a number a block of that many points, '.' nothing. A row of gates shares
/// the whole width; walls and blocks take one of three lanes.
/// </param>
sealed record Yard(string Name, Theme Theme, Colour Surface, Colour Kerb, Colour Mud, Mesh[] Landmarks, string Plan)
{
    public static IEnumerable<Yard> All =>
        [
            new(
                "particle",
                Theme.Meadow,
                Palette.Straw.Mixed(Palette.Sand, 0.5f),
                Palette.Sky,
                Palette.Wood,
                [Buildings.Barn(), Buildings.Shed()],
                "+ - / - + / + + + / . 6 w / + - / w 10 . / - + / 8 . w / + - / . w 12 / + + / 15 w . / . . ."
            ),
            // Through a building site, on a road of cast slabs between hazard-striped kerbs, under the cranes.
            new(
                "particle2",
                Theme.City with
                {
                    Ground = Palette.Tan.Mixed(Palette.Soil, 0.35f),
                    Marks = GroundMarks.Pebbles,
                    Tall = _ => [Props.Pallet(), Props.Crate(), Props.Tyres()],
                    Low = _ => [Props.TrafficCone(), Props.Barrel(Palette.Orange), Props.Pallet(), Props.TrafficCone()],
                },
                Palette.Stone.Lighter(0.3f),
                Palette.Orange,
                Palette.Soil,
                [
                    SprayModels.TowerCrane,
                    Buildings.CityBlock(Palette.Coral.Lighter(0.3f)),
                    Buildings.Shed(Palette.Sky, Palette.Slate),
                ],
                "- + - / + + / w 5 w / + - + / - + / 9 w 9 / + + / w . 14 / - + - / + + + / w 12 w / 6 w 6 / . . ."
            )
            {
                Stretch = width =>
                    SprayModels.SiteRoad(width, Palette.Stone.Lighter(0.3f), Palette.Tan.Mixed(Palette.Soil, 0.35f)),
            },
        ];

    /// <summary>What each stretch of the way is laid from, for its width; a road between kerbs if unset.</summary>
    public Func<float, Mesh>? Stretch { get; init; }

    public string[][] Rows => [.. Plan.Split('/').Select(row => row.Trim().Split(' '))];
}
