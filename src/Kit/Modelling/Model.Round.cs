namespace Fairground.Kit;

// Shapes that are round about the y axis. Fewer sides are cheaper to draw.
public sealed partial class Model
{
    /// <summary>A profile that bends by more than about 50 degrees gets a crisp edge there.</summary>
    const float SmoothBend = 0.64f;

    public Shape Cylinder(Colour colour, float radius, float height, int sides = 10, float bevel = 0) =>
        bevel <= 0
            ? Cone(colour, radius, height, radius, sides)
            : Lathe(
                colour,
                [
                    new(0, -height / 2),
                    new(radius - bevel, -height / 2),
                    new(radius, bevel - height / 2),
                    new(radius, height / 2 - bevel),
                    new(radius - bevel, height / 2),
                    new(0, height / 2),
                ],
                sides
            );

    /// <summary>Pointed, or cut off where it has narrowed to the top radius.</summary>
    public Shape Cone(Colour colour, float radius, float height, float topRadius = 0, int sides = 10) =>
        Lathe(
            colour,
            [new(0, -height / 2), new(radius, -height / 2), new(topRadius, height / 2), new(0, height / 2)],
            sides
        );

    public Shape Sphere(Colour colour, float radius, int sides = 10) =>
        Lathe(colour, Outline.Arc(radius, Vector2.Zero, -90, 90, Math.Max(2, sides * 3 / 5)), sides, isSmooth: true);

    /// <summary>An uneven, faceted ball that is lighter on top: foliage, a rock, a heap.</summary>
    public Shape Lump(Colour colour, float radius, int sides = 7) =>
        Sphere(colour, 1, sides)
            .Warped(point => point * (1 + 0.09f * MathF.Sin(point.X * 5 + point.Y * 3 + point.Z * 7 + radius * 20)))
            .Faceted(point => colour.Lighter(0.14f * MathF.Max(point.Y, 0)))
            .Scaled(radius);

    /// <summary>The upper half of a sphere, with its flat side on y = 0.</summary>
    public Shape Dome(Colour colour, float radius, int sides = 10) =>
        Lathe(colour, [Vector2.Zero, .. Outline.Arc(radius, Vector2.Zero, 0, 90, Math.Max(2, sides / 3))], sides);

    /// <summary>The height is from end to end.</summary>
    public Shape Capsule(Colour colour, float radius, float height, int sides = 8)
    {
        var (reach, steps) = (new Vector2(0, MathF.Max(height / 2 - radius, 0)), Math.Max(2, sides / 4));
        return Lathe(
            colour,
            [.. Outline.Arc(radius, -reach, -90, 0, steps), .. Outline.Arc(radius, reach, 0, 90, steps)],
            sides,
            isSmooth: true
        );
    }

    /// <summary>A ring lying flat; the radius is to the middle of its tube.</summary>
    public Shape Torus(Colour colour, float radius, float tubeRadius, int sides = 12, int tubeSides = 6) =>
        Lathe(colour, Outline.Arc(tubeRadius, new(radius, 0), -180, 180, tubeSides), sides, isSmooth: true);

    /// <summary>A round bar between two points.</summary>
    public Shape Rod(Colour colour, Vector3 from, Vector3 to, float radius, int sides = 6) =>
        Cylinder(colour, radius, Vector3.Distance(from, to), sides)
            .Turned(Turn.Facing(to - from) * Turn.Of(90, 0, 0))
            .At((from + to) / 2);

    /// <summary>A profile of (radius, y) points spun round the y axis. Its outside runs from the bottom up.</summary>
    public Shape Lathe(Colour colour, Vector2[] profile, int sides = 10, bool isSmooth = false)
    {
        Vector2[] points =
        [
            .. profile.Where((point, i) => i == 0 || Vector2.DistanceSquared(point, profile[i - 1]) > 1e-12f),
        ];
        Vector2[] normals = [.. points.Zip(points.Skip(1), (a, b) => Vector2.Normalize(new(b.Y - a.Y, a.X - b.X)))];
        List<Vertex> vertices = [];
        List<int> triangles = [];
        var upper = 0;
        for (var band = 0; band < normals.Length; band++)
        {
            var lower = Flows(band - 1, band) ? upper : AddRing(points[band], normals[band]);
            upper = AddRing(
                points[band + 1],
                Flows(band, band + 1) ? normals[band] + normals[band + 1] : normals[band]
            );
            for (var side = 0; side < sides; side++)
            {
                var next = (side + 1) % sides;
                if (!IsOnAxis(points[band]))
                    triangles.AddRange([lower + side, lower + next, upper + next]);
                if (!IsOnAxis(points[band + 1]))
                    triangles.AddRange([lower + side, upper + next, upper + side]);
            }
        }
        return Add(vertices, triangles);

        static bool IsOnAxis(Vector2 point) => point.X < 1e-5f;

        bool Flows(int band, int next) =>
            band >= 0 && next < normals.Length && (isSmooth || Vector2.Dot(normals[band], normals[next]) > SmoothBend);

        int AddRing(Vector2 point, Vector2 normal)
        {
            if (isSmooth && IsOnAxis(point))
                normal.X = 0;
            for (var side = 0; side < sides; side++)
            {
                var (x, z) = MathF.SinCos(MathF.Tau * (side + 0.5f) / sides);
                vertices.Add(
                    new(
                        new(point.X * x, point.Y, point.X * z),
                        new Vector3(normal.X * x, normal.Y, normal.X * z).Unit(),
                        colour
                    )
                );
            }
            return vertices.Count - sides;
        }
    }
}
