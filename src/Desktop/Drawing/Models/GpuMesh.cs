/*
 * Keeps one mesh as a vertex buffer and an index buffer, and draws any number of instances of it
 * in one call. The constructor sorts the indices so that solid triangles come before glass, which
 * makes each portion one unbroken range. Shape rewrites the whole vertex buffer, and that form
 * stays until the next call, so a mesh with blend shapes must be shaped before each Draw that
 * needs other weights.
 */
using System.Runtime.InteropServices;

namespace Fairground.Desktop;

/// <summary>Which of a mesh's triangles to draw. Those with a see-through vertex colour are its glass.</summary>
enum Portion
{
    Solid,
    Glass,
    Whole,
}

/// <summary>A mesh in the graphics card's memory.</summary>
sealed unsafe class GpuMesh : IDisposable
{
    /// <summary>
    /// Must match PackedVertex field by field: the four floats are its normal and slot, read as one
    /// vector.
    /// </summary>
    static readonly Field[] Fields = [Field.Floats(3), Field.Floats(4), Field.Colour];

    readonly Mesh mesh;
    readonly GpuBuffer vertices = new(Gl.StaticDraw);
    readonly GpuBuffer corners = new(Gl.StaticDraw);
    /// <summary>
    /// Handed in by the caller and refilled by each Draw, so Dispose leaves it alone.
    /// </summary>
    readonly GpuBuffer instances;
    readonly VertexArray inputs = new();
    readonly PackedVertex[] packed;
    readonly int solidCorners;

    public GpuMesh(Mesh mesh, GpuBuffer instances)
    {
        (this.mesh, this.instances) = (mesh, instances);
        (Centre, HalfSize) = (mesh.Bounds.Centre, mesh.Bounds.Size / 2);
        packed = new PackedVertex[mesh.Vertices.Length];
        // Has to come before the loop below, which measures edges between packed positions.
        Shape(null);

        List<int> solid = [];
        List<int> glass = [];
        var longestEdge = 0f;
        for (var i = 0; i < mesh.Triangles.Length; i += 3)
        {
            var triangle = mesh.Triangles.Slice(i, 3);
            for (var corner = 0; corner < 3; corner++)
                longestEdge = MathF.Max(
                    longestEdge,
                    Vector3.Distance(packed[triangle[corner]].Position, packed[triangle[(corner + 1) % 3]].Position)
                );
            (IsClear(triangle[0]) || IsClear(triangle[1]) || IsClear(triangle[2]) ? glass : solid).AddRange(triangle);
        }
        // With half sizes 1, 2 and 2 the radius is 3, so a longest edge of 4.5 gives 1.5.
        Coarseness = longestEdge / HalfSize.Length();
        solidCorners = solid.Count;
        solid.AddRange(glass);
        corners.Fill<int>(CollectionsMarshal.AsSpan(solid));
        inputs.Reading(vertices, Fields).Reading(instances, Instance.Fields, isPerInstance: true).IndexedBy(corners);

        bool IsClear(int vertex) => mesh.Vertices[vertex].Colour.A < 1;
    }

    public Vector3 Centre { get; }
    public Vector3 HalfSize { get; }

    /// <summary>The longest edge of any triangle, in radii of the mesh.</summary>
    public float Coarseness { get; }
    public bool HasGlass => solidCorners < mesh.Triangles.Length;
    public bool HasBlendShapes => mesh.BlendShapes.Count > 0;

    /// <summary>Gives the vertices the form that a renderer's blend weights ask for.</summary>
    public void Shape(Renderer? weights)
    {
        var plain = mesh.Vertices;
        var weighting = weights == null ? default : weights.BlendWeights;
        for (var i = 0; i < plain.Length; i++)
        {
            var (position, normal, colour, slot) = weighting.IsEmpty ? plain[i] : mesh.Shaped(i, weighting);
            packed[i] = new(position, normal, slot, colour.Packed());
        }
        vertices.Fill<PackedVertex>(packed);
    }

    /// <summary>Draws instances that are all mirrored, or all not.</summary>
    public void Draw(ReadOnlySpan<Instance> showings, Portion portion)
    {
        // With eight solid triangles and two of glass, solid is corners 0 to 24, glass 24 to 30
        // and whole 0 to 30.
        var first = portion == Portion.Glass ? solidCorners : 0;
        var end = portion == Portion.Solid ? solidCorners : mesh.Triangles.Length;
        instances.Fill(showings);
        inputs.Bind();
        // Mirroring reverses the winding, and the first instance decides for all; an empty span
        // would throw here.
        Gl.FrontFace(showings[0].IsMirrored ? Gl.CounterClockwise : Gl.Clockwise);
        Gl.DrawElementsInstanced(Gl.Triangles, end - first, Gl.UnsignedInt, first * sizeof(int), showings.Length);
    }

    public void Dispose()
    {
        inputs.Dispose();
        vertices.Dispose();
        corners.Dispose();
    }

    readonly record struct PackedVertex(Vector3 Position, Vector3 Normal, float Slot, uint Colour);
}
