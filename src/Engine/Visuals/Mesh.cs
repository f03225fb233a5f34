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

    /// <summary>A blend shape's weight at which the mesh has wholly become that shape.</summary>
    public const float WholeWeight = 100;

    /// <summary>Other forms of the same vertices, which a renderer blends toward by weight.</summary>
    public IReadOnlyList<Vertex[]> BlendShapes { get; } = blendShapes ?? [];

    /// <summary>Holds the mesh in every one of its forms.</summary>
    public Bounds Bounds { get; } =
        Bounds.Around([
            .. vertices.Concat((blendShapes ?? []).SelectMany(shape => shape)).Select(vertex => vertex.Position),
        ]);

    readonly Bounds plainBounds = Bounds.Around([.. vertices.Select(vertex => vertex.Position)]);

    /// <summary>For each blend shape, the box round how far it moves the vertices.</summary>
    readonly Bounds[] shifts =
    [
        .. (blendShapes ?? []).Select(shape =>
            Bounds.Around([.. shape.Select((form, i) => form.Position - vertices[i].Position)])
        ),
    ];

    /// <summary>
    /// A vertex as blend weights shape it. Each weight moves it from its plain form (0) to that shape's (100) and on
    /// in a straight line beyond either end. Weights past the last shape are ignored.
    /// </summary>
    public Vertex Shaped(int vertex, ReadOnlySpan<float> weights)
    {
        var plain = vertices[vertex];
        var (position, normal, colour) = (plain.Position, plain.Normal, plain.Colour);
        for (var shape = 0; shape < weights.Length && shape < BlendShapes.Count; shape++)
        {
            var (form, share) = (BlendShapes[shape][vertex], weights[shape] / WholeWeight);
            position += (form.Position - plain.Position) * share;
            normal += (form.Normal - plain.Normal) * share;
            colour = Mixed(colour, plain.Colour, form.Colour, share);
        }
        return plain with { Position = position, Normal = normal, Colour = colour };
    }

    /// <summary>A box that holds the mesh as these blend weights shape it.</summary>
    public Bounds ShapedBounds(ReadOnlySpan<float> weights)
    {
        var (min, max) = (plainBounds.Min, plainBounds.Max);
        for (var shape = 0; shape < weights.Length && shape < shifts.Length; shape++)
        {
            var share = weights[shape] / WholeWeight;
            var (a, b) = (shifts[shape].Min * share, shifts[shape].Max * share);
            (min, max) = (min + Vector3.Min(a, b), max + Vector3.Max(a, b));
        }
        return new(min, max);
    }

    /// <summary>Shifts a colour by a share of the way from one to another, held within what a colour can be.</summary>
    static Colour Mixed(Colour colour, Colour from, Colour to, float share) =>
        new(
            Math.Clamp(colour.R + (to.R - from.R) * share, 0, 1),
            Math.Clamp(colour.G + (to.G - from.G) * share, 0, 1),
            Math.Clamp(colour.B + (to.B - from.B) * share, 0, 1),
            Math.Clamp(colour.A + (to.A - from.A) * share, 0, 1)
        );

    /// <summary>This mesh with others of the same build as its blend shapes.</summary>
    public Mesh WithBlendShapes(params Mesh[] forms) =>
        forms.All(form => form.Vertices.Length == vertices.Length)
            ? new(vertices, triangles, [.. forms.Select(form => form.Vertices.ToArray())])
            : throw new ArgumentException("A blend shape needs as many vertices as its mesh.");
}
