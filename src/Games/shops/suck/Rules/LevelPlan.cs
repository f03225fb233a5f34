namespace Fairground.Games.Shops.Suck;

/// <summary>How one level is set up.</summary>
/// <param name="Scene">The scene that stands for this plan at levels beyond the table, if any.</param>
/// <param name="Tasks">Cubes to sell, by colour. A house level has one green cube that cannot be sold.</param>
/// <param name="HiddenFrom">This colour's group and all later ones are hidden.</param>
/// <param name="PromptSeconds">How long the opening prompt shows, if at all.</param>
/// <param name="FirstWave">Seconds until the first timed group, if there are any.</param>
/// <param name="Mix">Every loose object draws its colour from these; without them it keeps its own.</param>
public sealed record LevelPlan(
    string? Scene,
    int[] Tasks,
    int HiddenFrom = Hues.Count,
    float? PromptSeconds = null,
    float? FirstWave = null,
    int[]? Mix = null
)
{
    static readonly LevelPlan[] ByLevel =
    [
        new(null, [225], Hues.Orange, PromptSeconds: 4),
        new(null, [250, 100], Hues.Red, PromptSeconds: 3.75f),
        new(null, [1], Hues.Red, PromptSeconds: 3.75f, Mix: [0, 1, 1, 1, 1, 1, 1, 1, 1]),
        new("suck3", [200, 200, 150], Hues.Blue, Mix: [0, 0, 1, 1, 2]),
        new("suck4new", [1], Hues.Red, FirstWave: 30),
        new("suck4", [100, 120, 105, 105], Mix: [0, 0, 1, 1, 2, 3]),
        new("suck5new", [1], FirstWave: 50),
        new("suck5", [220, 220, 220], Hues.Blue, Mix: [0, 1, 2]),
    ];

    public static LevelPlan? For(int level, string scene)
    {
        if (level >= 1 && level <= ByLevel.Length)
            return ByLevel[level - 1];
        return ByLevel.FirstOrDefault(plan => plan.Scene == scene);
    }
}
