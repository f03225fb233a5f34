using System.Runtime.InteropServices;

namespace Fairground.Desktop;

/// <summary>What a quad's shader is told, the same at all its corners.</summary>
/// <param name="Colour">Packed, as is the next.</param>
/// <param name="EdgeColour">A box's border.</param>
/// <param name="Shape">An image's half width, half height, corner and lip; for a letter, the atlas's texel and spread.</param>
/// <param name="Fill">How far a bar is slid back, then the sine and cosine of a clockwise fill's hand, or zeros.</param>
/// <param name="Edge">The width of a box's border or of a letter's outline.</param>
readonly record struct QuadStyle(uint Colour, uint EdgeColour, Vector4 Shape, Vector4 Fill, float Edge);

/// <summary>A graphic's plane in clip space: its origin, and one unit along each of its axes.</summary>
readonly record struct Placement(Vector4 Origin, Vector4 Right, Vector4 Up)
{
    public Vector4 this[Vector2 point] => Origin + Right * point.X + Up * point.Y;

    /// <summary>Roughly how many pixels a unit along each axis covers, in a picture of that size.</summary>
    public Vector2 PixelsPerUnit(Vector2 picture) =>
        new Vector2((Right.AsVector2() * picture).Length(), (Up.AsVector2() * picture).Length())
        / (2 * MathF.Max(MathF.Abs(Origin.W), 0.01f));

    /// <summary>False if a rectangle round the origin lies wholly beside the picture or behind the camera.</summary>
    public bool MayShow(Vector2 halfSize)
    {
        var reach = Vector4.Abs(Right) * halfSize.X + Vector4.Abs(Up) * halfSize.Y;
        var nearest = Vector4.Abs(Origin) - reach;
        return MathF.Max(MathF.Max(nearest.X, nearest.Y), 0) < Origin.W + reach.W;
    }
}

/// <summary>Quads that are drawn in the order in which they were added.</summary>
sealed unsafe class QuadLayer : IDisposable
{
    static readonly Field[] Fields =
    [
        Field.Floats(4),
        Field.Floats(2),
        Field.Colour,
        Field.Colour,
        Field.Floats(4),
        Field.Floats(4),
        Field.Floats(1),
    ];

    readonly GpuBuffer buffer = new(Gl.StreamDraw);
    readonly VertexArray inputs = new();
    readonly List<Corner> corners = [];
    readonly List<(Shader Shader, Texture? Texture, int First)> runs = [];

    public QuadLayer() => inputs.Reading(buffer, Fields);

    static ReadOnlySpan<byte> TwoTriangles => [0b00, 0b01, 0b10, 0b10, 0b01, 0b11];

    /// <summary>Says how the quads that follow are filled.</summary>
    public void Use(Shader shader, Texture? texture = null)
    {
        if (runs.Count == 0 || runs[^1].Shader != shader || runs[^1].Texture != texture)
            runs.Add((shader, texture, corners.Count));
    }

    /// <summary>Adds a rectangle of a graphic's plane, across which the shader's spot runs through another.</summary>
    public void Add(in Placement placement, Patch area, Patch spots, in QuadStyle style)
    {
        foreach (var corner in TwoTriangles)
        {
            var share = new Vector2(corner & 1, corner >> 1);
            corners.Add(
                new(
                    placement[Vector2.Lerp(area.Min, area.Max, share)],
                    Vector2.Lerp(spots.Min, spots.Max, share),
                    style
                )
            );
        }
    }

    public void Draw()
    {
        if (corners.Count > 0)
            buffer.Fill<Corner>(CollectionsMarshal.AsSpan(corners));
        inputs.Bind();
        for (var i = 0; i < runs.Count; i++)
        {
            var (shader, texture, first) = runs[i];
            shader.Use();
            texture?.Bind();
            Gl.DrawArrays(Gl.Triangles, first, (i + 1 < runs.Count ? runs[i + 1].First : corners.Count) - first);
        }
    }

    public void Clear()
    {
        corners.Clear();
        runs.Clear();
    }

    public void Dispose()
    {
        inputs.Dispose();
        buffer.Dispose();
    }

    readonly record struct Corner(Vector4 InClip, Vector2 Spot, QuadStyle Style);
}
