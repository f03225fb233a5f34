namespace Fairground.Engine;

/// <summary>The rough tests that spare the exact ones.</summary>
internal static class Boxes
{
    public static Bounds Grown(this Bounds box, float margin) =>
        new(box.Min - new Vector3(margin), box.Max + new Vector3(margin));

    /// <summary>The box stretched to hold itself moved by the shift as well.</summary>
    public static Bounds Swept(this Bounds box, Vector3 shift) =>
        new(Vector3.Min(box.Min, box.Min + shift), Vector3.Max(box.Max, box.Max + shift));

    public static bool Meets(this in Bounds a, in Bounds b) =>
        Vector3.LessThanOrEqualAll(a.Min, b.Max) && Vector3.LessThanOrEqualAll(b.Min, a.Max);

    public static bool Holds(this in Bounds outer, in Bounds inner) =>
        Vector3.LessThanOrEqualAll(outer.Min, inner.Min) && Vector3.LessThanOrEqualAll(inner.Max, outer.Max);

    /// <summary>Where a ray enters the box, and through which face. The distance is below zero if it starts inside.</summary>
    public static (float Distance, Vector3 Face)? Entry(this Bounds box, Ray ray)
    {
        var (entry, exit, face) = (float.NegativeInfinity, float.PositiveInfinity, Vector3.Zero);
        for (var axis = 0; axis < 3; axis++)
        {
            var pace = ray.Direction[axis];
            var (low, high) = (box.Min[axis] - ray.Origin[axis], box.Max[axis] - ray.Origin[axis]);
            if (pace == 0)
            {
                if (low > 0 || high < 0)
                    return null;
                continue;
            }
            var (near, far) = pace > 0 ? (low / pace, high / pace) : (high / pace, low / pace);
            if (near > entry)
                (entry, face) = (near, Vector3.Zero.WithElement(axis, pace > 0 ? -1 : 1));
            exit = MathF.Min(exit, far);
        }
        return entry <= exit && exit >= 0 ? (entry, face) : null;
    }
}
