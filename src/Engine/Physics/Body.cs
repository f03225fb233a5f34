namespace Fairground.Engine;

/// <summary>Makes the colliders of its node, and of those below it, one thing that moves and raises contacts.</summary>
public sealed class Body : Component
{
    /// <summary>A kinematic body is moved by hand alone.</summary>
    public bool IsKinematic { get; set; }

    public bool HasGravity { get; set; } = true;
    public Vector3 Velocity { get; set; }
}
