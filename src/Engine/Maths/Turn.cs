namespace Fairground.Engine;

/// <summary>Rotations in degrees. Angles apply z, then x, then y; a yaw of 90 turns +z to +x.</summary>
public static class Turn
{
    public static Quaternion None => Quaternion.Identity;

    public static Quaternion Of(float x, float y, float z) =>
        Quaternion.CreateFromYawPitchRoll(
            float.DegreesToRadians(y),
            float.DegreesToRadians(x),
            float.DegreesToRadians(z)
        );

    public static Quaternion Of(Vector3 angles) => Of(angles.X, angles.Y, angles.Z);

    public static Quaternion Yaw(float degrees) => Of(0, degrees, 0);

    /// <summary>A turn about an axis of any length; a zero axis gives no turn.</summary>
    public static Quaternion About(Vector3 axis, float degrees) =>
        axis.IsZero() ? None : Quaternion.CreateFromAxisAngle(Vector3.Normalize(axis), float.DegreesToRadians(degrees));

    public static Quaternion Facing(Vector3 forward) => Facing(forward, Axis.Up);

    /// <summary>The rotation that looks along <paramref name="forward"/>. It is never NaN.</summary>
    public static Quaternion Facing(Vector3 forward, Vector3 up)
    {
        if (forward.LengthSquared() < 1e-20f)
            return None;
        var z = Vector3.Normalize(forward);
        var x = Vector3.Cross(up.Unit(), z).Unit();
        if (x.IsZero())
            x = MathF.Abs(z.X) < 0.9f ? (Axis.Right - z * z.X).Unit() : Vector3.Cross(Axis.Up, z).Unit();
        var y = Vector3.Cross(z, x);
        var basis = new Matrix4x4(x.X, x.Y, x.Z, 0, y.X, y.Y, y.Z, 0, z.X, z.Y, z.Z, 0, 0, 0, 0, 1);
        return Quaternion.Normalize(Quaternion.CreateFromRotationMatrix(basis));
    }

    /// <summary>The smallest angle between two rotations.</summary>
    public static float Between(Quaternion a, Quaternion b)
    {
        var gap = Quaternion.Conjugate(a) * b;
        return float.RadiansToDegrees(2 * MathF.Atan2(new Vector3(gap.X, gap.Y, gap.Z).Length(), MathF.Abs(gap.W)));
    }

    /// <summary>At most <paramref name="degrees"/> nearer to the target, landing exactly on it.</summary>
    public static Quaternion Toward(this Quaternion from, Quaternion target, float degrees)
    {
        var angle = Between(from, target);
        return angle == 0 || angle <= degrees
            ? target
            : Quaternion.Normalize(Quaternion.Slerp(from, target, degrees / angle));
    }

    public static Vector3 Apply(this Quaternion rotation, Vector3 vector) => Vector3.Transform(vector, rotation);

    /// <summary>The angles in [0, 360), with x folded to 0..90 and 270..360.</summary>
    public static Vector3 ToAngles(this Quaternion rotation)
    {
        double x = rotation.X,
            y = rotation.Y,
            z = rotation.Z,
            w = rotation.W;
        var sine = 2 * (w * x - y * z) / (x * x + y * y + z * z + w * w);
        if (Math.Abs(sine) > 0.9999999)
            return new(sine > 0 ? 90 : 270, Wrapped(2 * Math.Atan2(y, w)), 0);
        return new(
            Wrapped(Math.Asin(sine)),
            Wrapped(Math.Atan2(2 * (w * y + x * z), w * w - x * x - y * y + z * z)),
            Wrapped(Math.Atan2(2 * (w * z + x * y), w * w - x * x + y * y - z * z))
        );
    }

    // Rounding keeps a hair below zero from reading as 359.99997.
    static float Wrapped(double radians) => (float)((Math.Round(double.RadiansToDegrees(radians), 4) + 720) % 360);
}
