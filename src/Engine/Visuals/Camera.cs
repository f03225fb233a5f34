namespace Fairground.Engine;

/// <summary>Looks along its node's forward axis. Screen points are in canvas units: the origin in the middle, y up.</summary>
public sealed class Camera : Component
{
    /// <summary>Degrees from the bottom of the picture to its top.</summary>
    public float FieldOfView { get; set; } = 50;

    public float Near { get; set; } = 0.3f;
    public float Far { get; set; } = 300;

    /// <summary>Of several live cameras the highest is shown.</summary>
    public int Priority { get; set; }

    /// <summary>Canvas units that one world unit covers at depth 1.</summary>
    float Focus => Interface.Size.Y / 2 / MathF.Tan(float.DegreesToRadians(FieldOfView) / 2);

    /// <summary>How far in front of the camera a point lies; negative behind it.</summary>
    public float DepthOf(Vector3 point) => InView(point).Z;

    public Vector2 ToScreen(Vector3 point)
    {
        var seen = InView(point);
        return new Vector2(seen.X, seen.Y) * Focus / MathF.Max(seen.Z, 1e-4f);
    }

    public Vector3 ToWorld(Vector2 screen, float depth) =>
        Node.Position + Node.Rotation.Apply(new Vector3(screen / Focus, 1) * depth);

    /// <summary>The ray from the near plane through a screen point.</summary>
    public Ray RayThrough(Vector2 screen) =>
        new(ToWorld(screen, Near), Node.Rotation.Apply(new Vector3(screen / Focus, 1).Unit()));

    /// <summary>True when some of the sphere may lie in the picture.</summary>
    public bool Sees(Vector3 centre, float radius = 0)
    {
        var seen = InView(centre);
        var slope = Interface.Size / 2 / Focus;
        return seen.Z + radius >= Near && seen.Z - radius <= Far && Within(seen.X, slope.X) && Within(seen.Y, slope.Y);

        bool Within(float offset, float edge) =>
            MathF.Abs(offset) - seen.Z * edge <= radius * MathF.Sqrt(1 + edge * edge);
    }

    Vector3 InView(Vector3 point) => Quaternion.Conjugate(Node.Rotation).Apply(point - Node.Position);
}
