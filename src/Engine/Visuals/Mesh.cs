namespace Fairground.Engine;

/// <param name="Slot">The material slot that may recolour this vertex, or <see cref="Mesh.NoSlot"/>.</param>
public readonly record struct Vertex(Vector3 Position, Vector3 Normal, Colour Colour, int Slot = Mesh.NoSlot);

/// <summary>
/// Triangles with vertex colours, never changed once made, so worlds and renderers share them.
/// A triangle (a, b, c) is seen from the side that the cross product of b - a and c - a points to.
/// </summary>
public sealed class Mesh(Vertex[] vertices, int[] triangles, Vertex[][]? blendShapes = null)
{
    public const int NoSlot = -1;
    public const int SlotCount = 4;

    public ReadOnlySpan<Vertex> Vertices => vertices;

    /// <summary>Three vertex numbers for each triangle.</summary>
    public ReadOnlySpan<int> Triangles => triangles;

    public int TriangleCount => triangles.Length / 3;

    /// <summary>Other forms of the same vertices, which a renderer blends toward by weight.</summary>
    public IReadOnlyList<Vertex[]> BlendShapes { get; } = blendShapes ?? [];

    /// <summary>Holds the mesh in every one of its forms.</summary>
    public Bounds Bounds { get; } =
        Bounds.Around([
            .. vertices.Concat((blendShapes ?? []).SelectMany(shape => shape)).Select(vertex => vertex.Position),
        ]);

    /// <summary>This mesh with others of the same build as its blend shapes.</summary>
    public Mesh WithBlendShapes(params Mesh[] forms) =>
        forms.All(form => form.Vertices.Length == vertices.Length)
            ? new(vertices, triangles, [.. forms.Select(form => form.Vertices.ToArray())])
            : throw new ArgumentException("A blend shape needs as many vertices as its mesh.");
}
