/*
 * Derives centre and size from two corners on each read; Around grows the corners over points.
 */
namespace Fairground.Engine;

/// <summary>A box along the axes.</summary>
public readonly record struct Bounds(Vector3 Min, Vector3 Max)
{
    public Vector3 Centre => (Min + Max) / 2;
    public Vector3 Size => Max - Min;

    public static Bounds Around(ReadOnlySpan<Vector3> points)
    {
        // Without points, both corners are zero.
        if (points.IsEmpty)
            return default;
        // Starting at zero instead would stretch every box to the origin.
        var (min, max) = (points[0], points[0]);
        foreach (var point in points)
            (min, max) = (Vector3.Min(min, point), Vector3.Max(max, point));
        return new(min, max);
    }
}
