namespace Fairground.Games.Runners.Runrun;

/// <summary>The wind's streaks.</summary>
static class RunrunModels
{
    /// <summary>A thin streak of wind, long along y.</summary>
    public static Mesh Streak => Model.Of(m => m.Sphere(Palette.White, 0.5f, sides: 6).Scaled(0.1f, 1.8f, 0.1f));
}
