/*
 * Computes 2D points round arcs, circles, rounded boxes and stars, and cuts an outline into
 * triangles. Arc supplies the points for Circle and RoundedBox, while Heading turns degrees into
 * directions for Arc and Star. Triangles takes an outline in either direction, since it asks
 * IsAnticlockwise first and then clips corners that pass the Side tests.
 */
namespace Fairground.Kit;

/// <summary>Flat outlines for extrusions, patches and lathes.</summary>
public static class Outline
{
    /// <summary>Points along a circle from one angle to another, both included; 0 is +x and 90 is +y.</summary>
    public static Vector2[] Arc(float radius, Vector2 centre, float from, float to, int steps) =>
        [
            .. Enumerable
                .Range(0, steps + 1)
                .Select(i => centre + Heading(float.Lerp(from, to, (float)i / steps)) * radius),
        ];

    /// <summary>
    /// The point at 360 would repeat the one at 0, so it is dropped and sides points remain.
    /// </summary>
    public static Vector2[] Circle(float radius, int sides = 20) => Arc(radius, Vector2.Zero, 0, 360, sides)[..^1];

    /// <summary>The corner's radius stays below half the shorter side.</summary>
    public static Vector2[] RoundedBox(float width, float height, float corner, int steps = 3)
    {
        // At exactly half the shorter side, neighbouring arcs would meet in a doubled point; 0.499
        // keeps a short edge between them.
        corner = MathF.Min(corner, MathF.Min(width, height) * 0.499f);
        var (x, y) = (width / 2 - corner, height / 2 - corner);
        Vector2[] centres = [new(x, y), new(-x, y), new(-x, -y), new(x, -y)];
        return [.. centres.SelectMany((centre, i) => Arc(corner, centre, i * 90, i * 90 + 90, steps))];
    }

    public static Vector2[] Star(int points, float outer, float inner) =>
        [
            .. Enumerable
                .Range(0, points * 2)
                .Select(i => Heading(90 + i * 180f / points) * (i % 2 == 0 ? outer : inner)),
        ];

    /// <summary>
    /// Sums to twice the signed area: a unit square listed anticlockwise gives 2, and clockwise -2.
    /// </summary>
    internal static bool IsAnticlockwise(Vector2[] outline) =>
        outline.Select((point, i) => Vector2.Cross(point, outline[(i + 1) % outline.Length])).Sum() > 0;

    /// <summary>Fills the outline with anticlockwise triangles by clipping one ear after another.</summary>
    internal static List<int> Triangles(Vector2[] outline)
    {
        List<int> left = [.. Enumerable.Range(0, outline.Length)];
        if (!IsAnticlockwise(outline))
            left.Reverse();
        List<int> triangles = [];
        while (left.Count >= 3)
        {
            // With no ear to be found this falls back to 0, so a point still goes each time and
            // the loop ends.
            var tip = Enumerable.Range(0, left.Count).FirstOrDefault(IsEar);
            triangles.AddRange(EarAt(tip));
            left.RemoveAt(tip);
        }
        return triangles;

        int[] EarAt(int tip) => [left[(tip + left.Count - 1) % left.Count], left[tip], left[(tip + 1) % left.Count]];

        bool IsEar(int tip)
        {
            var ear = EarAt(tip);
            var (a, b, c) = (outline[ear[0]], outline[ear[1]], outline[ear[2]]);
            // A reflex or straight corner fails the first test. Points on the ear's edge count as
            // inside it.
            return Side(a, b, c) > 0
                && !left.Except(ear)
                    .Select(i => outline[i])
                    .Any(p => Side(a, b, p) >= 0 && Side(b, c, p) >= 0 && Side(c, a, p) >= 0);
        }
    }

    static float Side(Vector2 from, Vector2 to, Vector2 point) => Vector2.Cross(to - from, point - from);

    static Vector2 Heading(float degrees) => new(float.CosPi(degrees / 180), float.SinPi(degrees / 180));
}
