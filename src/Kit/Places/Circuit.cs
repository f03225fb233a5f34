namespace Fairground.Kit;

/// <summary>A closed line through points, measured from the first.</summary>
public sealed class Circuit(Vector3[] points)
{
    readonly (Vector3 From, Vector3 To)[] legs = [.. points.Zip([.. points[1..], points[0]])];

    public Vector3[] Points => points;
    public float Length => field > 0 ? field : field = legs.Sum(leg => Vector3.Distance(leg.From, leg.To));

    /// <summary>The point so far along, for any distance forward or back.</summary>
    public Vector3 At(float distance)
    {
        var left = (distance % Length + Length) % Length;
        foreach (var (from, to) in legs)
        {
            var length = Vector3.Distance(from, to);
            if (left <= length)
                return from.Toward(to, left);
            left -= length;
        }
        return points[0];
    }

    /// <summary>How far along the circuit comes nearest to a point.</summary>
    public float DistanceOf(Vector3 point)
    {
        var (best, nearest, passed) = (0f, float.MaxValue, 0f);
        foreach (var (from, to) in legs)
        {
            var length = Vector3.Distance(from, to);
            var along = Math.Clamp(Vector3.Dot(point - from, to - from) / length, 0, length);
            var gap = Vector3.DistanceSquared(from.Toward(to, along), point);
            if (gap < nearest)
                (best, nearest) = (passed + along, gap);
            passed += length;
        }
        return best;
    }
}
