using Jitter2.Collision;
using Jitter2.LinearMath;

namespace Fairground.Engine;

// Exact tests of a form against another or against a ray. They are worked near the origin, where floats are finest.
internal readonly partial record struct Form
{
    /// <summary>A way out that is this near to a box's face normal is that normal.</summary>
    const float SameDirection = 0.999f;

    /// <summary>A distance this far from the gap asked about is sure to be on the same side of it as the search would find.</summary>
    const float SureGap = 1e-3f;

    /// <summary>An axis this near one of the world's lies along it.</summary>
    const float SquareAxis = 0.9999f;

    Form AtOrigin => this with { Centre = default };

    public bool Overlaps(in Form other) =>
        (Kind, other.Kind) switch
        {
            (ColliderKind.Sphere, ColliderKind.Sphere or ColliderKind.Box or ColliderKind.Capsule) => other.GapTo(
                Centre
            ) < Half.X,
            (ColliderKind.Box or ColliderKind.Capsule, ColliderKind.Sphere) => other.Overlaps(this),
            _ => NarrowPhase.Overlap(AtOrigin, other.AtOrigin, JQuaternion.Identity, other.Centre - Centre),
        };

    public bool IsWithin(float gap, in Form other)
    {
        // A ball's distance is had at once; only where it comes near the gap is the search asked, to agree with it.
        if (BallGap(other) is { } apart && MathF.Abs(apart - gap) > SureGap)
            return apart < gap;
        return !NarrowPhase.Distance(
                AtOrigin,
                other.AtOrigin,
                JQuaternion.Identity,
                other.Centre - Centre,
                out _,
                out _,
                out _,
                out var distance
            )
            || distance <= gap;
    }

    /// <summary>How far apart two forms are, below zero where they overlap, if one is a ball and the other simple.</summary>
    float? BallGap(in Form other)
    {
        if (Kind == ColliderKind.Sphere && other.IsSimple)
            return other.GapTo(Centre) - Half.X;
        if (other.Kind == ColliderKind.Sphere && IsSimple)
            return GapTo(other.Centre) - other.Half.X;
        return null;
    }

    /// <summary>True for the forms whose distance to a point <see cref="GapTo"/> tells.</summary>
    bool IsSimple =>
        Kind is ColliderKind.Sphere or ColliderKind.Box or ColliderKind.Capsule
        || (Kind == ColliderKind.Cylinder && Half.X == Half.Z);

    /// <summary>How deep this form is in another, and which way it gets out soonest. The depth is 0 if they are apart.</summary>
    public (Vector3 Way, float Depth) WayOutOf(in Form other)
    {
        var overlaps = NarrowPhase.MprEpa(
            other.AtOrigin,
            AtOrigin,
            JQuaternion.Identity,
            Centre - other.Centre,
            out _,
            out _,
            out var normal,
            out var depth,
            epaThreshold: 0
        );
        return overlaps && depth > 0 && ((Vector3)normal).IsFinite() ? (other.Squared(normal), depth) : default;
    }

    /// <summary>
    /// False when this form and a box turned off the world's axes overlap by no more than so much along one of the
    /// box's own, as a ball on a sloping board does: a step that far along it would part them, so neither is deeper in
    /// the other. True where that is not so cheaply told; for a box square to the world, the boxes round the forms
    /// tell it already.
    /// </summary>
    public bool MayBeDeeperThan(float depth, in Form box)
    {
        if (box.Kind != ColliderKind.Box || box.Rotation.IsIdentity)
            return true;
        var turn = Matrix4x4.CreateFromQuaternion(box.Rotation);
        ReadOnlySpan<Vector3> axes =
        [
            new(turn.M11, turn.M12, turn.M13),
            new(turn.M21, turn.M22, turn.M23),
            new(turn.M31, turn.M32, turn.M33),
        ];
        if (IsSquare(axes[0]) && IsSquare(axes[1]))
            return true;
        var gap = Centre - box.Centre;
        for (var i = 0; i < 3; i++)
        {
            var along = Vector3.Dot(gap, axes[i]);
            // How far this form reaches from its centre toward the box along the axis.
            var toward = along >= 0 ? -axes[i] : axes[i];
            var reach = Vector3.Dot(Corner(toward) - Centre, toward);
            if (box.Half[i] + reach - MathF.Abs(along) <= depth)
                return false;
        }
        return true;

        static bool IsSquare(Vector3 axis) =>
            Vector3.Abs(axis) is var size && MathF.Max(size.X, MathF.Max(size.Y, size.Z)) > SquareAxis;
    }

    /// <summary>The way from this form toward another where they are nearest, or where it is in deepest; null if neither can be told.</summary>
    public Vector3? Toward(in Form other)
    {
        if (
            NarrowPhase.Distance(
                AtOrigin,
                other.AtOrigin,
                JQuaternion.Identity,
                other.Centre - Centre,
                out _,
                out _,
                out var normal,
                out _
            )
        )
            return ((Vector3)normal).IsFinite() ? normal : null;
        var (way, depth) = WayOutOf(other);
        return depth > 0 ? -way : null;
    }

    /// <summary>Where a ray from outside enters.</summary>
    public (float Distance, Vector3 Normal)? Entry(Ray ray)
    {
        if (Kind == ColliderKind.Box)
        {
            var back = Quaternion.Conjugate(Rotation);
            var own = new Ray(back.Apply(ray.Origin - Centre), back.Apply(ray.Direction));
            return new Bounds(-Half, Half).Entry(own) is (>= 0 and var entry, var face)
                ? (entry, Rotation.Apply(face))
                : null;
        }
        var skipped = MathF.Max(0, Vector3.Dot(Centre - ray.Origin, ray.Direction) - 2 * Half.Length());
        var hits = NarrowPhase.RayCast(AtOrigin, ray.At(skipped) - Centre, ray.Direction, out var rest, out var normal);
        return hits && !((Vector3)normal).IsZero() ? (skipped + rest, normal) : null;
    }

    /// <summary>The distance from a box, a sphere, a capsule or a round post to a point; not above zero inside.</summary>
    float GapTo(Vector3 point)
    {
        if (Kind == ColliderKind.Sphere)
            return Vector3.Distance(point, Centre) - Half.X;
        var own = Quaternion.Conjugate(Rotation).Apply(point - Centre);
        if (Kind == ColliderKind.Cylinder)
        {
            var beyondSide = MathF.Max(0, own.Flat().Length() - Half.X);
            var beyondEnd = MathF.Max(0, MathF.Abs(own.Y) - Half.Y);
            return MathF.Sqrt(beyondSide * beyondSide + beyondEnd * beyondEnd);
        }
        var (core, radius) = Kind == ColliderKind.Box ? (Half, 0) : (Vector3.UnitY * (Half.Y - Half.X), Half.X);
        return Vector3.Distance(own, Vector3.Clamp(own, -core, core)) - radius;
    }

    // Without this, what is pressed against a wall for long would creep along it.
    Vector3 Squared(Vector3 normal)
    {
        if (Kind != ColliderKind.Box)
            return normal;
        var own = Quaternion.Conjugate(Rotation).Apply(normal);
        var face = Vector3.Round(own);
        return face.LengthSquared() == 1 && Vector3.Dot(face, own) > SameDirection ? Rotation.Apply(face) : normal;
    }
}
