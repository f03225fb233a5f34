namespace Fairground.Engine;

/// <summary>Draws a mesh at its node's pose.</summary>
public sealed class Renderer(Mesh mesh) : Component
{
    Colour?[]? materials;
    float[]? blendWeights;

    public Mesh Mesh { get; set; } = mesh;

    /// <summary>Multiplies every colour. An alpha below 1 lets what is behind show through.</summary>
    public Colour Tint { get; set; } = Colour.White;

    public bool CastsShadow { get; set; } = true;

    /// <summary>Drawn in its full colours, without light or shade.</summary>
    public bool Glows { get; set; }

    /// <summary>True while some of it may lie in the shown camera's picture.</summary>
    public bool IsInView
    {
        get
        {
            var bounds = Bounds;
            var radius = (bounds.Size * Node.WorldScale).Length() / 2;
            return IsLive && (World.Camera?.Sees(Node.ToWorld(bounds.Centre), radius) ?? false);
        }
    }

    /// <summary>Room for whatever draws the world to keep its own notes on this renderer. A copy starts without.</summary>
    public object? DrawingNotes { get; set; }

    public bool HasMaterials => materials != null;

    /// <summary>The colour put into a material slot, or null while the slot shows the mesh's own colours.</summary>
    public Colour? Material(int slot = 0) => materials?[slot];

    public void SetMaterial(Colour? colour, int slot = 0) => (materials ??= new Colour?[Mesh.SlotCount])[slot] = colour;

    /// <summary>
    /// How far the mesh has become one of its blend shapes: 0 is the plain mesh, 100 that shape. A weight is kept as it
    /// is written, and one below 0 or above 100 carries the change on beyond the shape.
    /// </summary>
    public float BlendWeight(int shape) => shape < blendWeights?.Length ? blendWeights[shape] : 0;

    public void SetBlendWeight(int shape, float weight)
    {
        if (shape < 0 || shape >= Mesh.BlendShapes.Count)
            throw new ArgumentOutOfRangeException(
                nameof(shape),
                $"The mesh has {Mesh.BlendShapes.Count} blend shapes."
            );
        if (!float.IsFinite(weight))
            return;
        if (blendWeights == null || blendWeights.Length < Mesh.BlendShapes.Count)
            Array.Resize(ref blendWeights, Mesh.BlendShapes.Count);
        blendWeights[shape] = weight;
    }

    /// <summary>The weight of each blend shape, in order; shapes past the end weigh 0.</summary>
    public ReadOnlySpan<float> BlendWeights => blendWeights;

    /// <summary>The box round the mesh as its blend weights shape it, in the node's own space.</summary>
    public Bounds Bounds => blendWeights == null ? Mesh.Bounds : Mesh.ShapedBounds(blendWeights);

    internal override void Copied() => DrawingNotes = null;
}
