namespace Fairground.Engine;

/// <summary>A shape that follows its node's pose and scale. It is solid unless it is a trigger.</summary>
public sealed class Collider : Component
{
    Collider() { }

    public bool IsTrigger { get; set; }

    public static Collider Box(Vector3 size, Vector3 centre = default) => new();

    public static Collider Sphere(float radius, Vector3 centre = default) => new();

    /// <summary>Upright; the height is from end to end.</summary>
    public static Collider Capsule(float radius, float height, Vector3 centre = default) => new();

    /// <summary>Upright.</summary>
    public static Collider Cylinder(float radius, float height, Vector3 centre = default) => new();
}
