using System.Runtime.CompilerServices;

namespace Fairground.Kit;

/// <summary>
/// A flat shape for a <see cref="Sketch"/>, centred on the origin until it is moved. Forms are joined with +,
/// cut with - and overlapped with &amp;.
/// </summary>
/// <param name="distance">How far a point lies outside the edge; negative inside. It may fall short, never exceed.</param>
public sealed class Form(Func<Vector2, float> distance)
{
    public static Form operator +(Form a, Form b) => new(p => MathF.Min(a.Distance(p), b.Distance(p)));

    public static Form operator -(Form a, Form b) => new(p => MathF.Max(a.Distance(p), -b.Distance(p)));

    public static Form operator &(Form a, Form b) => new(p => MathF.Max(a.Distance(p), b.Distance(p)));

    public static Form Disc(float radius) => new(p => p.Length() - radius);

    public static Form Box(float width, float height, float corner = 4) =>
        new(p =>
        {
            var past = Vector2.Abs(p) - new Vector2(width / 2 - corner, height / 2 - corner);
            return Vector2.Max(past, Vector2.Zero).Length() + MathF.Min(MathF.Max(past.X, past.Y), 0) - corner;
        });

    /// <summary>A stroke with round ends through the points.</summary>
    public static Form Line(float width, params (float X, float Y)[] points) => Line(width, ToVectors(points));

    /// <summary>A stroke along a circle, anticlockwise from one angle to the other; 0 is +x and 90 is +y.</summary>
    public static Form Arc(float width, float radius, float from = 0, float to = 360)
    {
        var (sine, cosine) = MathF.SinCos(float.DegreesToRadians(to - from) / 2);
        var end = new Vector2(cosine, sine) * radius;
        var arc = new Form(p =>
        {
            p.Y = MathF.Abs(p.Y);
            var length = p.Length();
            return p.X >= cosine * length ? MathF.Abs(length - radius) : Vector2.Distance(p, end);
        });
        return arc.Grown(width / 2).Turned((from + to) / 2);
    }

    public static Form Polygon(params (float X, float Y)[] corners) => Polygon(ToVectors(corners));

    /// <summary>The inside of an outline, such as one from <see cref="Outline"/>.</summary>
    public static Form Polygon(Vector2[] corners)
    {
        Vector2[] loop = [.. corners, corners[0]];
        return new(p => DistanceTo(loop, p) * (Encloses(loop, p) ? -1 : 1));
    }

    public float Distance(Vector2 point) => distance(point);

    public Form At(float x, float y) => new(p => distance(p - new Vector2(x, y)));

    /// <summary>Turned anticlockwise about the origin.</summary>
    public Form Turned(float degrees)
    {
        var back = Matrix3x2.CreateRotation(-float.DegreesToRadians(degrees));
        return new(p => distance(Vector2.TransformNormal(p, back)));
    }

    /// <summary>Thicker all round, which also rounds its corners.</summary>
    public Form Grown(float by) => new(p => distance(p) - by);

    /// <summary>Its right half, and that half's mirror image on the left.</summary>
    public Form MirroredX() => new(p => distance(p with { X = MathF.Abs(p.X) }));

    /// <summary>That many copies, turned evenly about the origin.</summary>
    public Form Ringed(int count) =>
        Enumerable.Range(0, count).Select(i => Turned(i * 360f / count)).Aggregate((a, b) => a + b);

    static Form Line(float width, Vector2[] points) => new(p => DistanceTo(points, p) - width / 2);

    static Vector2[] ToVectors((float X, float Y)[] points) =>
        [.. points.Select(point => new Vector2(point.X, point.Y))];

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    static float DistanceTo(Vector2[] path, Vector2 point)
    {
        var least = float.MaxValue;
        for (var i = 1; i < path.Length; i++)
        {
            var (edge, offset) = (path[i] - path[i - 1], point - path[i - 1]);
            var along = Math.Clamp(Vector2.Dot(offset, edge) / (edge.LengthSquared() + 1e-6f), 0, 1);
            least = MathF.Min(least, (offset - edge * along).LengthSquared());
        }
        return MathF.Sqrt(least);
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    static bool Encloses(Vector2[] loop, Vector2 point)
    {
        var isInside = false;
        for (var i = 1; i < loop.Length; i++)
        {
            var (a, b) = (loop[i - 1], loop[i]);
            isInside ^=
                (a.Y > point.Y) != (b.Y > point.Y) && point.X < float.Lerp(a.X, b.X, (point.Y - a.Y) / (b.Y - a.Y));
        }
        return isInside;
    }
}
