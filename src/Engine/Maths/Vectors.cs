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

    /// <summary>
    /// Turned toward the target's direction by at most that many radians, at its own length; a vector or a target
    /// without a direction leaves it as it is, and a target straight behind is turned to by way of a side.
    /// </summary>
    public static Vector3 TurnedToward(this Vector3 from, Vector3 target, float radians)
    {
        if (from.IsZero() || target.IsZero() || radians <= 0)
            return from;
        var (length, start, end) = (from.Length(), Vector3.Normalize(from), Vector3.Normalize(target));
        var angle = MathF.Acos(Math.Clamp(Vector3.Dot(start, end), -1, 1));
        if (angle <= radians)
            return end * length;
        var axis = Vector3.Cross(start, end);
        if (axis.IsZero())
            axis = Vector3.Cross(start, MathF.Abs(start.Y) < 0.9f ? Axis.Up : Axis.Right);
        return Vector3.Transform(start, Quaternion.CreateFromAxisAngle(Vector3.Normalize(axis), radians)) * length;
    }
}
