using System.Runtime.InteropServices;

namespace Fairground.Desktop;

/// <summary>
/// The depth of the world as the sun sees it, or of the undersides of things seen from straight below, which tells how
/// high above a point of the ground the nearest thing over it is. It is drawn again only when the casters, the light
/// or the framing move.
/// </summary>
sealed unsafe class ShadowMap(List<Piece> pieces, bool isOverhead = false) : IDisposable
{
    const string VertexGlsl = """
        uniform mat4 toClip;
        void main() { gl_Position = toClip * vec4(inWorld(), 1.0); }
        """;

    const int SmallMap = 1024;
    const int LargeMap = 2048;

    /// <summary>Pictures of more rows than this get the large map.</summary>
    const int TallPicture = 1200;

    /// <summary>Seen from below only the outlines of things matter: the map is coarse, and smoothing it blurs them.</summary>
    const int OverheadMap = 128;

    // How far the shade under a thing reaches out beyond its outline: in world units at most, and otherwise as a share
    // of the way from its origin, so that small things are widened less.
    const float Widening = 0.25f;
    const float WideningShare = 0.2f;

    // In texels: the least radius worth a shadow; how far a surface looks up its shadow off itself, and how far a
    // sloping caster is pushed back, both so that nothing shades itself.
    const float SmallestCaster = 1.5f;
    const float Lift = 0.9f;
    const float SlopeBias = 1.3f;

    /// <summary>How many texels from a point its shadow is looked up, on either side.</summary>
    const float Softness = 0.8f;

    // From below, the outline of each thing is widened a little, so that its shade reaches out beyond its foot.
    const string WideningVertexGlsl = """
        uniform mat4 toClip;
        uniform vec4 widening;
        void main() {
            vec3 point = inWorld();
            vec2 outward = point.xz - origin.xz;
            float away = length(outward);
            point.xz += outward / max(away, 1e-3) * min(away * widening.y, widening.x);
            gl_Position = toClip * vec4(point, 1.0);
        }
        """;

    readonly Shader shader = new(
        ModelShader.InputsGlsl + (isOverhead ? WideningVertexGlsl : VertexGlsl),
        "void main() {}"
    );
    readonly ShadowFit fit = new();
    readonly DrawQueue casters = new(pieces);

    // What the map shows now, and what it would show if it were drawn in this frame: the framing, then each caster's
    // mesh, pose and blend weights.
    (List<GpuMesh> Meshes, List<float> Numbers) drawn = ([], []);
    (List<GpuMesh> Meshes, List<float> Numbers) due = ([], []);
    bool isDrawn;
    Target? target;

    public Matrix4x4 ToClip => fit.ToClip;

    /// <summary>The lift in world units, the softness as a share of the map, and the world units in its depth of 1.</summary>
    public Vector4 Steps => new(Lift * fit.Side / target!.Width, Softness / target.Width, fit.Depth, 0);

    public void Bind() => target!.Depth!.Bind();

    public void Draw(in Shot shot, in Eye eye, Bounds receivers)
    {
        var texels =
            isOverhead ? OverheadMap
            : shot.Pixels.Y > TallPicture ? LargeMap
            : SmallMap;
        var lighting = shot.World.Lighting;
        var light = isOverhead ? Axis.Up : lighting.SunDirection.Unit();
        Resize(texels);
        if (!fit.Fit(eye, light, lighting.ShadowReach, receivers, texels))
        {
            target!.Wipe();
            isDrawn = false;
            return;
        }
        QueueCasters(texels, eye, light, receivers.Min.Y);
        if (isDrawn && due.Meshes.SequenceEqual(drawn.Meshes) && due.Numbers.SequenceEqual(drawn.Numbers))
            return;
        (drawn, due, isDrawn) = (due, drawn, true);
        target!.Wipe();
        shader.Use();
        shader.Set("toClip", ToClip);
        shader.Set("widening", new Vector4(Widening, WideningShare, 0, 0));
        Gl.Enable(Gl.DepthTest);
        // Seen from below, the inside of a thing's top is its underside if it has none of its own.
        if (isOverhead)
            Gl.Disable(Gl.CullFace);
        else
            Gl.Enable(Gl.CullFace);
        // Casters between the box and the sun are pressed flat against it, not cut off.
        Gl.Enable(Gl.DepthClamp);
        Gl.Enable(Gl.PolygonOffsetFill);
        Gl.PolygonOffset(SlopeBias, 1);
        casters.DrawSolid();
        Gl.Disable(Gl.PolygonOffsetFill);
        Gl.Disable(Gl.DepthClamp);
    }

    public void Dispose()
    {
        shader.Dispose();
        target?.Dispose();
    }

    void Resize(int texels)
    {
        if (target?.Width == texels)
            return;
        target?.Dispose();
        isDrawn = false;
        var depth = Texture.Blank(texels, texels, Gl.Depth32F, Gl.Depth);
        Gl.TexParameteri(Gl.Texture2D, Gl.CompareMode, Gl.CompareToTexture);
        target = new(texels, texels, null, depth);
    }

    void QueueCasters(int texels, in Eye eye, Vector3 sunlight, float lowest)
    {
        casters.Clear();
        var (toClip, smallest) = (ToClip, SmallestCaster * fit.Side / texels);
        due.Meshes.Clear();
        due.Numbers.Clear();
        for (var i = 0; i < 16; i++)
            due.Numbers.Add(toClip[i / 4, i % 4]);
        var all = CollectionsMarshal.AsSpan(pieces);
        for (var i = 0; i < all.Length; i++)
        {
            ref var piece = ref all[i];
            // What lies flat is the ground, for the map from below: its underside would hide all that stands on it.
            if (!piece.CastsShadow || piece.Radius < smallest || isOverhead && piece.LiesFlat)
                continue;
            // Half of the way from the piece's top, along the light, to the lowest thing in view.
            var fall = sunlight * MathF.Max(piece.Centre.Y + piece.HalfSize.Y - lowest, 0) / -sunlight.Y / 2;
            if (sunlight.Y < 0 && !eye.Sees(piece.Centre + fall, piece.HalfSize + Vector3.Abs(fall)))
                continue;
            var centre = Vector3.Transform(piece.Centre, toClip);
            if (MathF.Max(MathF.Abs(centre.X), MathF.Abs(centre.Y)) > 1 + piece.Radius * 2 / fit.Side)
                continue;
            casters.Add(i, centre.Z);
            Note(piece);
        }
    }

    void Note(in Piece piece)
    {
        due.Meshes.Add(piece.Mesh);
        var (numbers, instance) = (due.Numbers, piece.Instance);
        foreach (var axis in (ReadOnlySpan<Vector3>)[instance.Right, instance.Up, instance.Forward, instance.Position])
        {
            numbers.Add(axis.X);
            numbers.Add(axis.Y);
            numbers.Add(axis.Z);
        }
        for (var shape = 0; piece.Weights != null && shape < piece.Weights.Mesh.BlendShapes.Count; shape++)
            numbers.Add(piece.Weights.BlendWeight(shape));
    }
}
