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
            new(
                "particle2",
                Theme.City,
                Palette.Slate.Lighter(0.4f),
                Palette.Orange,
                Palette.Soil,
                [Buildings.CityBlock(Palette.Coral.Lighter(0.3f)), Buildings.Shop(awning: Palette.Orange)],
                "- + - / + + / w 5 w / + - + / - + / 9 w 9 / + + / w . 14 / - + - / + + + / w 12 w / 6 w 6 / . . ."
            ),
        ];

    public string[][] Rows => [.. Plan.Split('/').Select(row => row.Trim().Split(' '))];
}
