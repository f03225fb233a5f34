namespace Fairground.Engine;

/// <summary>A world's walkable area and the agents on it.</summary>
public sealed class Navigation(World world)
{
    internal void Step() => _ = world;

    internal void SceneEnded() { }
}
