namespace Fairground.Engine;

public static class Vectors
{
    /// <summary>True when the squared length is below 1e-10: too short to have a direction.</summary>
    public static bool IsZero(this Vector3 vector) => vector.LengthSquared() < 1e-10f;

    /// <summary>The direction at length 1, or zero for a vector that has none.</summary>
    public static Vector3 Unit(this Vector3 vector) => vector.IsZero() ? Vector3.Zero : Vector3.Normalize(vector);

    /// <summary>The vector laid on the ground: y is 0.</summary>
    public static Vector3 Flat(this Vector3 vector) => vector with { Y = 0 };

    public static bool IsFinite(this Vector3 vector) =>
        float.IsFinite(vector.X) && float.IsFinite(vector.Y) && float.IsFinite(vector.Z);

    /// <summary>At most <paramref name="step"/> nearer to the target, landing exactly on it.</summary>
    public static Vector3 Toward(this Vector3 from, Vector3 target, float step)
    {
        var way = target - from;
        var distance = way.Length();
        return distance == 0 || distance <= step ? target : from + way / distance * step;
    }

    /// <inheritdoc cref="Toward(Vector3, Vector3, float)"/>
    public static float Toward(this float from, float target, float step) =>
        MathF.Abs(target - from) <= step ? target : from + MathF.CopySign(step, target - from);
}
