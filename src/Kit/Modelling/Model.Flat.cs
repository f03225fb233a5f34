namespace Fairground.Kit;

// Shapes with flat faces.
public sealed partial class Model
{
    /// <summary>A box with softened edges (44 triangles). The bevel suits its size unless given.</summary>
    public Shape Box(Colour colour, float width, float height, float depth, float? bevel = null)
    {
        var half = new Vector3(width, height, depth) / 2;
        var thinnest = MathF.Min(half.X, MathF.Min(half.Y, half.Z));
        var edge = MathF.Min(bevel ?? MathF.Min(thinnest * 0.25f, 0.12f), thinnest * 0.99f);

        // Each of the eight corners has one vertex on each of its three faces.
        List<Vertex> vertices = [];
        for (var corner = 0; corner < 8; corner++)
        for (var axis = 0; axis < 3; axis++)
        {
            var side = new Vector3((corner & 1) * 2 - 1, (corner & 2) - 1, (corner & 4) / 2 - 1);
            var normal = Vector3.Zero;
            normal[axis] = side[axis];
            vertices.Add(new(side * (half - new Vector3(edge)) + normal * edge, normal, colour));
        }

        List<int> triangles = [];
        for (var corner = 0; corner < 8; corner++)
        {
            for (var axis = 0; axis < 3; axis++)
            {
                var (u, v) = ((axis + 1) % 3, (axis + 2) % 3);
                var (alongU, alongV, along) = (1 << u, 1 << v, 1 << axis);
                if ((corner & (alongU | alongV)) == 0)
                    Face(
                        On(corner, axis),
                        On(corner | alongU, axis),
                        On(corner | alongU | alongV, axis),
                        On(corner | alongV, axis)
                    );
                if (edge > 0 && (corner & along) == 0)
                    Face(On(corner, u), On(corner, v), On(corner | along, v), On(corner | along, u));
            }
            if (edge > 0)
                Face(On(corner, 0), On(corner, 1), On(corner, 2));
        }
        return Add(vertices, triangles);

        static int On(int corner, int axis) => corner * 3 + axis;

        void Face(params int[] ring)
        {
            var (a, b, c) = (vertices[ring[0]], vertices[ring[1]], vertices[ring[2]]);
            if (Vector3.Dot(NormalOf(a.Position, b.Position, c.Position), a.Normal + b.Normal + c.Normal) < 0)
                Array.Reverse(ring);
            for (var i = 2; i < ring.Length; i++)
                triangles.AddRange([ring[0], ring[i - 1], ring[i]]);
        }
    }

    /// <summary>A box with sharp edges (12 triangles), for small details and for things that come in hundreds.</summary>
    public Shape Block(Colour colour, float width, float height, float depth) =>
        Box(colour, width, height, depth, bevel: 0);

    /// <summary>A rectangle lying flat, seen from above only (2 triangles).</summary>
    public Shape Sheet(Colour colour, float width, float depth) =>
        Patch(
            colour,
            [
                new(-width / 2, -depth / 2),
                new(width / 2, -depth / 2),
                new(width / 2, depth / 2),
                new(-width / 2, depth / 2),
            ]
        );

    /// <summary>A disc lying flat, seen from above only.</summary>
    public Shape Disc(Colour colour, float radius, int sides = 20) => Patch(colour, Outline.Circle(radius, sides));

    /// <summary>An outline of (x, z) points lying flat, seen from above only.</summary>
    public Shape Patch(Colour colour, Vector2[] outline)
    {
        var triangles = Outline.Triangles(outline);
        triangles.Reverse();
        return Add([.. outline.Select(point => new Vertex(new(point.X, 0, point.Y), Axis.Up, colour))], triangles);
    }

    /// <summary>
    /// The ring between two anticlockwise outlines of as many (x, z) points, seen from above only. The inner one may
    /// lie higher. As a rim it is cheaper to draw than a larger patch under a smaller.
    /// </summary>
    public Shape Band(Colour colour, Vector2[] outer, Vector2[] inner, float rise = 0)
    {
        List<Vertex> vertices =
        [
            .. outer.Select(point => new Vertex(new(point.X, 0, point.Y), Axis.Up, colour)),
            .. inner.Select(point => new Vertex(new(point.X, rise, point.Y), Axis.Up, colour)),
        ];
        List<int> triangles = [];
        for (var i = 0; i < outer.Length; i++)
        {
            var next = (i + 1) % outer.Length;
            triangles.AddRange([i, outer.Length + i, next, next, outer.Length + i, outer.Length + next]);
        }
        return rise == 0 ? Add(vertices, triangles) : Add(vertices, triangles).Faceted();
    }

    /// <summary>An outline of (x, y) points given depth along z. It may be concave and run either way round.</summary>
    public Shape Extrusion(Colour colour, Vector2[] outline, float depth)
    {
        Vector2[] ring = Outline.IsAnticlockwise(outline) ? outline : [.. Enumerable.Reverse(outline)];
        var cap = Outline.Triangles(ring);
        List<Vertex> vertices =
        [
            .. ring.Select(point => new Vertex(new(point, depth / 2), Axis.Forward, colour)),
            .. ring.Select(point => new Vertex(new(point, -depth / 2), Axis.Back, colour)),
        ];
        List<int> triangles = [.. cap, .. Enumerable.Reverse(cap).Select(index => index + ring.Length)];
        for (var i = 0; i < ring.Length; i++)
        {
            var (from, to, first) = (ring[i], ring[(i + 1) % ring.Length], vertices.Count);
            Vector3[] wall = [new(from, -depth / 2), new(to, -depth / 2), new(to, depth / 2), new(from, depth / 2)];
            vertices.AddRange(wall.Select(point => new Vertex(point, NormalOf(wall[0], wall[1], wall[2]), colour)));
            triangles.AddRange([first, first + 1, first + 2, first, first + 2, first + 3]);
        }
        return Add(vertices, triangles);
    }

    /// <summary>A roof shape with its ridge along z.</summary>
    public Shape Gable(Colour colour, float width, float height, float depth) =>
        Extrusion(colour, [new(-width / 2, -height / 2), new(width / 2, -height / 2), new(0, height / 2)], depth);

    internal static Vector3 NormalOf(Vector3 a, Vector3 b, Vector3 c) =>
        Vector3.Normalize(Vector3.Cross(b - a, c - a)) is var normal && normal.IsFinite() ? normal : Axis.Up;
}
