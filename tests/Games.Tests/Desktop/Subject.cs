using System.Reflection;

namespace Fairground.Games.Tests.Desktop;

/// <summary>A small world to draw. Each static one of <see cref="RendererTests"/> is found by itself.</summary>
/// <param name="Blend">How far from the tick before the last to the last it is drawn.</param>
sealed record Subject(string Name, Action<Stage> Build, float Blend = 1)
{
    public const int Ticks = 4;

    public static IEnumerable<Subject> All =>
        typeof(RendererTests)
            .GetFields(BindingFlags.Static | BindingFlags.NonPublic)
            .Select(member => member.GetValue(null))
            .OfType<Subject>();

    /// <summary>The world as it stands when it is drawn.</summary>
    public World Play(Action<World>? ticked = null)
    {
        var world = new World(new HeadlessHost(), _ => fresh => Build(new(fresh)), seed: 1);
        world.Open(Name);
        for (var tick = 0; tick < Ticks; tick++)
        {
            world.Tick();
            ticked?.Invoke(world);
        }
        return world;
    }
}
