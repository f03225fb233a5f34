namespace Fairground.Engine;

public readonly record struct RayHit(Collider Collider, Vector3 Point, Vector3 Normal, float Distance)
{
    public Node Node => Collider.Node;
}

/// <summary>A world's colliders and bodies.</summary>
public sealed class Physics(World world)
{
    /// <summary>The nearest collider along the ray, triggers included unless asked otherwise.</summary>
    public RayHit? Cast(Ray ray, float reach = float.PositiveInfinity, bool solidOnly = false) => null;

    internal void Step() => _ = world;

    internal void SceneEnded() { }
}
