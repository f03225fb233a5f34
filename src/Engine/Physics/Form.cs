using Jitter2.Collision;
using Jitter2.LinearMath;

namespace Fairground.Engine;

/// <summary>The shapes that a collider can take.</summary>
public enum ColliderKind
{
    Box,
    Sphere,
    Capsule,
    Cylinder,
    Convex,
}

/// <summary>A convex shape with a size and a pose.</summary>
/// <param name="Half">Half the size along its own axes; below zero where it is mirrored.</param>
/// <param name="Points">The corners of a convex form, as shares of <paramref name="Half"/>.</param>
internal readonly partial record struct Form(ColliderKind Kind, Vector3 Half, Vector3 Centre, Vector3[]? Points = null)
    : ISupportMappable
{
    /// <summary>Whatever is larger or farther out than this takes no part in physics.</summary>
    public const float Farthest = 1e6f;

    /// <summary>A form scaled to nothing is still a speck, which keeps the geometry well-behaved.</summary>
    const float SmallestHalf = 5e-4f;

    const int MostCorners = 96;

    public Quaternion Rotation { get; init; } = Quaternion.Identity;

    /// <summary>False for a pose or size that is not a number, or out of all range.</summary>
    public bool IsSound => IsInRange(Centre) && IsInRange(Half) && IsTurn(Rotation);

    /// <summary>The radius of a ball that fits inside.</summary>
    public float Thickness
    {
        get
        {
            var half = Vector3.Abs(Half);
            return MathF.Min(half.X, MathF.Min(half.Y, half.Z)) * (Kind == ColliderKind.Convex ? 0.5f : 1);
        }
    }

    public Bounds Bounds
    {
        get
        {
            if (Kind == ColliderKind.Sphere)
                return new(Centre - Half, Centre + Half);
            var axes = Matrix4x4.CreateFromQuaternion(Rotation);
            if (Kind == ColliderKind.Convex)
                return new(
                    new(Corner(-Vector3.UnitX).X, Corner(-Vector3.UnitY).Y, Corner(-Vector3.UnitZ).Z),
                    new(Corner(Vector3.UnitX).X, Corner(Vector3.UnitY).Y, Corner(Vector3.UnitZ).Z)
                );
            var reach = Vector4.Abs(axes.X * Half.X) + Vector4.Abs(axes.Y * Half.Y) + Vector4.Abs(axes.Z * Half.Z);
            return new(Centre - reach.AsVector3(), Centre + reach.AsVector3());
        }
    }

    public static bool IsInRange(Vector3 vector) => Vector3.LessThanOrEqualAll(Vector3.Abs(vector), new(Farthest));

    public static bool IsTurn(Quaternion rotation) => rotation.LengthSquared() is > 0.9f and < 1.1f;

    /// <summary>The convex form round some points. Of very many, an even spread of the outermost is kept.</summary>
    public static Form Around(Vector3[] points)
    {
        if (points.Length == 0)
            throw new ArgumentException("A convex collider needs points.");
        Vector3[] corners = [.. points.Distinct()];
        var centre = corners.Aggregate(Vector3.Add) / corners.Length;
        var half = corners.Select(p => Vector3.Abs(p - centre)).Aggregate(new Vector3(SmallestHalf), Vector3.Max);
        Vector3[] shares = [.. corners.Select(corner => (corner - centre) / half)];
        if (shares.Length > MostCorners)
            shares = [.. Directions().Select(direction => Outermost(shares, direction)).Distinct()];
        return new(ColliderKind.Convex, half, centre, shares);

        static IEnumerable<Vector3> Directions() =>
            Enumerable.Range(0, 125).Select(i => new Vector3(i % 5 - 2, i / 5 % 5 - 2, i / 25 - 2));
    }

    /// <summary>This form, given in a node's own space, as it stands in the world.</summary>
    public Form On(Node node)
    {
        var scaled = Half * node.WorldScale;
        var half = Vector3.Max(Vector3.Abs(scaled), new(SmallestHalf));
        var radius = MathF.Max(half.X, half.Z);
        half = Kind switch
        {
            ColliderKind.Sphere => new(MathF.Max(radius, half.Y)),
            ColliderKind.Capsule => new(radius, MathF.Max(radius, half.Y), radius),
            ColliderKind.Convex => Vector3.CopySign(half, scaled),
            _ => half,
        };
        return new(Kind, half, node.ToWorld(Centre), Points) { Rotation = Quaternion.Normalize(node.Rotation) };
    }

    /// <summary>This form as seen from something that stands at that pose.</summary>
    public Form SeenFrom(Vector3 position, Quaternion rotation)
    {
        var back = Quaternion.Conjugate(rotation);
        var turn = Rotation == rotation ? Quaternion.Identity : back * Rotation;
        return this with { Centre = back.Apply(Centre - position), Rotation = turn };
    }

    /// <summary>This form, given as seen from that pose, in the world.</summary>
    public Form CarriedTo(Vector3 position, Quaternion rotation) =>
        this with
        {
            Centre = position + rotation.Apply(Centre),
            Rotation = rotation * Rotation,
        };

    public void GetCenter(out JVector point) => point = Centre;

    public void SupportMap(in JVector direction, out JVector result) => result = Corner(direction);

    static Vector3 Outermost(Vector3[] points, Vector3 direction)
    {
        var (best, farthest) = (points[0], float.NegativeInfinity);
        foreach (var point in points)
            if (Vector3.Dot(point, direction) is var distance && distance > farthest)
                (best, farthest) = (point, distance);
        return best;
    }

    public static Vector3 Normalised(Vector3 vector) =>
        vector.LengthSquared() is > 1e-30f and var squared ? vector / MathF.Sqrt(squared) : default;

    /// <summary>The point of the form that lies farthest in a direction.</summary>
    Vector3 Corner(Vector3 direction) =>
        Kind == ColliderKind.Sphere || Rotation.IsIdentity
            ? Centre + OwnCorner(direction)
            : Centre + Rotation.Apply(OwnCorner(Quaternion.Conjugate(Rotation).Apply(direction)));

    Vector3 OwnCorner(Vector3 direction) =>
        Kind switch
        {
            ColliderKind.Box => Vector3.CopySign(Half, direction),
            ColliderKind.Sphere => Normalised(direction) * Half,
            ColliderKind.Capsule => Normalised(direction) * Half.X
                + Vector3.UnitY * MathF.CopySign(Half.Y - Half.X, direction.Y),
            ColliderKind.Cylinder => Half * Normalised((direction * Half).Flat())
                + Vector3.UnitY * MathF.CopySign(Half.Y, direction.Y),
            _ => Half * Outermost(Points!, direction * Half),
        };
}
