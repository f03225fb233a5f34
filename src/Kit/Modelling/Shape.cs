namespace Fairground.Kit;

/// <summary>One piece of a model. Each call changes it as it then stands, so scale and turn it before moving it.</summary>
public sealed class Shape
{
    readonly List<Vertex> vertices;
    readonly List<int> triangles;

    internal Shape(List<Vertex> vertices, List<int> triangles) =>
        (this.vertices, this.triangles) = (vertices, triangles);

    public Shape At(float x, float y, float z) => At(new(x, y, z));

    public Shape At(Vector3 shift) => Apply(Matrix4x4.CreateTranslation(shift));

    /// <summary>Turns about the model's origin.</summary>
    public Shape Turned(float x, float y, float z) => Turned(Turn.Of(x, y, z));

    public Shape Turned(Quaternion turn) => Apply(Matrix4x4.CreateFromQuaternion(turn));

    public Shape Scaled(float factor) => Scaled(factor, factor, factor);

    public Shape Scaled(float x, float y, float z) => Apply(Matrix4x4.CreateScale(x, y, z));

    /// <summary>Adds a mirror image on the other side of x = 0.</summary>
    public Shape MirroredX() => Copies(2, _ => Matrix4x4.CreateScale(-1, 1, 1));

    public Shape MirroredZ() => Copies(2, _ => Matrix4x4.CreateScale(1, 1, -1));

    /// <summary>Makes a row of that many, each one step beyond the last.</summary>
    public Shape Repeated(int count, Vector3 step) => Copies(count, i => Matrix4x4.CreateTranslation(step * i));

    /// <summary>Makes a ring of that many round an axis through the origin, the y axis unless given.</summary>
    public Shape Ringed(int count, Vector3? axis = null) =>
        Copies(count, i => Matrix4x4.CreateFromQuaternion(Turn.About(axis ?? Axis.Up, 360f * i / count)));

    /// <summary>Lets a renderer recolour the shape through one of its four material slots.</summary>
    public Shape InSlot(int slot = 0) => Change(vertex => vertex with { Slot = slot });

    /// <summary>Colours each vertex by where it is, for gradients and patches.</summary>
    public Shape Painted(Func<Vector3, Colour> colourAt) =>
        Change(vertex => vertex with { Colour = colourAt(vertex.Position) });

    /// <summary>Moves each vertex, for tapers and lumps. Follow it with <see cref="Faceted"/> to mend the shading.</summary>
    public Shape Warped(Func<Vector3, Vector3> move) =>
        Change(vertex => vertex with { Position = move(vertex.Position) });

    /// <summary>Shades every triangle flat, in the colour that is given for its middle or else in its own.</summary>
    public Shape Faceted(Func<Vector3, Colour>? colourAt = null)
    {
        Vertex[] corners = [.. triangles.Select(index => vertices[index])];
        vertices.Clear();
        for (var i = 0; i < corners.Length; i++)
        {
            var first = i - i % 3;
            var (a, b, c) = (corners[first].Position, corners[first + 1].Position, corners[first + 2].Position);
            vertices.Add(
                corners[i] with
                {
                    Normal = Model.NormalOf(a, b, c),
                    Colour = colourAt?.Invoke((a + b + c) / 3) ?? corners[i].Colour,
                }
            );
            triangles[i] = i;
        }
        return this;
    }

    internal void AppendTo(List<Vertex> allVertices, List<int> allTriangles)
    {
        var first = allVertices.Count;
        allVertices.AddRange(vertices);
        foreach (var index in triangles)
            allTriangles.Add(first + index);
    }

    Shape Apply(Matrix4x4 change)
    {
        Matrix4x4.Invert(change, out var inverse);
        var forNormals = Matrix4x4.Transpose(inverse);
        if (change.GetDeterminant() < 0)
            triangles.Reverse();
        return Change(vertex =>
            vertex with
            {
                Position = Vector3.Transform(vertex.Position, change),
                Normal = Vector3.Normalize(Vector3.TransformNormal(vertex.Normal, forNormals)),
            }
        );
    }

    Shape Change(Func<Vertex, Vertex> change)
    {
        for (var i = 0; i < vertices.Count; i++)
            vertices[i] = change(vertices[i]);
        return this;
    }

    Shape Copies(int count, Func<int, Matrix4x4> placeOf)
    {
        var copies = Enumerable
            .Range(1, Math.Max(0, count - 1))
            .Select(i => new Shape([.. vertices], [.. triangles]).Apply(placeOf(i)));
        foreach (var copy in copies.ToList())
            copy.AppendTo(vertices, triangles);
        return this;
    }
}
