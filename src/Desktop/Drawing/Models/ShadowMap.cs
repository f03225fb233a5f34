using System.Runtime.InteropServices;

namespace Fairground.Desktop;

/// <summary>
/// The depth of the world as the sun sees it, or of the undersides of things seen from straight below, which tells how
/// high above a point of the ground the nearest thing over it is. What stands still is drawn into a layer of its own,
/// kept while the framing and it stay put; each frame adds only what moves to a copy of it, mending in the copy only
/// what the last frame's movers covered, and is not drawn at all when nothing moves.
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

    /// <summary>Things that have come to rest join the still layer at most this many frames apart.</summary>
    const int FramesToSettle = 30;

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
    readonly DrawQueue still = new(pieces);
    readonly DrawQueue moving = new(pieces);
    readonly List<(int Piece, float Rank, bool IsStill)> casters = [];
    readonly HashSet<Renderer> inStill = [];
    Dictionary<Renderer, Pose> poses = [];
    Dictionary<Renderer, Pose> posesBefore = [];

    /// <summary>The framing of the last frame, which the still layer was drawn with if it is there.</summary>
    Matrix4x4? framing;
    bool hasStillLayer;

    /// <summary>How many times the still layer has been drawn, and which of those the target was made from.</summary>
    int stillDrawings;
    int targetHolds = -1;

    /// <summary>What the movers drawn into the target over the still layer covered.</summary>
    Texels movedOver;
    int framesSinceSettling;
    Target? target;
    Target? stillLayer;
    Target? shown;

    public Matrix4x4 ToClip => fit.ToClip;

    /// <summary>The lift in world units, the softness as a share of the map, and the world units in its depth of 1.</summary>
    public Vector4 Steps => new(Lift * fit.Side / target!.Width, Softness / target.Width, fit.Depth, 0);

    public void Bind() => shown!.Depth!.Bind();

    public void Draw(in Shot shot, in Eye eye, Bounds receivers)
    {
        var texels =
            isOverhead ? OverheadMap
            : shot.Pixels.Y > TallPicture ? LargeMap
            : SmallMap;
        var lighting = shot.World.Lighting;
        var light = isOverhead ? Axis.Up : lighting.SunDirection.Unit();
        Resize(texels);
        (poses, posesBefore) = (posesBefore, poses);
        poses.Clear();
        if (!fit.Fit(eye, light, lighting.ShadowReach, receivers, texels))
        {
            target!.Wipe();
            (shown, framing, hasStillLayer, targetHolds) = (target, null, false, -1);
            return;
        }
        var isReframed = framing != ToClip;
        var (hasNewcomers, hasUnseenMoved) = QueueCasters(texels, eye, light, receivers.Min.Y);
        var isAllStill =
            !hasNewcomers
            && !hasUnseenMoved
            && casters.TrueForAll(caster => caster.IsStill)
            && poses.Count == posesBefore.Count;
        if (!isReframed && isAllStill && shown != null)
            return;
        framing = ToClip;
        Begin();
        if (isReframed)
            hasStillLayer = false;
        DrawInLayers();
        End();
    }

    public void Dispose()
    {
        shader.Dispose();
        target?.Dispose();
        stillLayer?.Dispose();
    }

    void DrawInLayers()
    {
        var isStillMoved = !hasStillLayer || inStill.Any(renderer => !IsStillNow(renderer));
        var hasSettled = casters.Exists(caster => caster.IsStill && !inStill.Contains(Source(caster)));
        if (isStillMoved || hasSettled && ++framesSinceSettling >= FramesToSettle)
        {
            inStill.Clear();
            foreach (var caster in casters)
                if (caster.IsStill)
                    inStill.Add(Source(caster));
            Layer(stillLayer!, still, caster => caster.IsStill);
            (hasStillLayer, framesSinceSettling) = (true, 0);
            stillDrawings++;
        }
        if (casters.TrueForAll(caster => caster.IsStill && inStill.Contains(Source(caster))))
        {
            shown = stillLayer;
            return;
        }
        target!.Bind();
        Queue(moving, caster => !(caster.IsStill && inStill.Contains(Source(caster))));
        var reached = Reach(moving);
        // What the movers of the last frame covered is all that differs from the still layer, if it is the same one.
        if (targetHolds != stillDrawings)
            stillLayer!.CopyInto(0, 0, Gl.DepthBit);
        else if (movedOver.Width > 0)
            stillLayer!.CopyInto(movedOver, Gl.DepthBit);
        moving.DrawSolid();
        (shown, targetHolds, movedOver) = (target, stillDrawings, reached);
    }

    /// <summary>The texels that the queued pieces may cover.</summary>
    Texels Reach(DrawQueue queue)
    {
        var (low, high) = (new Vector2(float.MaxValue), new Vector2(float.MinValue));
        var (toClip, texels) = (ToClip, target!.Width);
        var widening = isOverhead ? Widening : 0;
        foreach (var index in queue.Pieces)
        {
            ref readonly var piece = ref CollectionsMarshal.AsSpan(pieces)[index];
            var centre = Vector3.Transform(piece.Centre, toClip);
            var at = (new Vector2(centre.X, centre.Y) + Vector2.One) * texels / 2;
            var radius = new Vector2((piece.Radius + widening) * texels / fit.Side + 2);
            (low, high) = (Vector2.Min(low, at - radius), Vector2.Max(high, at + radius));
        }
        var (x, y) = ((int)Math.Clamp(MathF.Floor(low.X), 0, texels), (int)Math.Clamp(MathF.Floor(low.Y), 0, texels));
        var (right, top) = (
            (int)Math.Clamp(MathF.Ceiling(high.X), 0, texels),
            (int)Math.Clamp(MathF.Ceiling(high.Y), 0, texels)
        );
        return right > x && top > y ? new(x, y, right - x, top - y) : default;
    }

    bool IsStillNow(Renderer renderer) =>
        poses.TryGetValue(renderer, out var now) && posesBefore.TryGetValue(renderer, out var before) && now == before;

    Renderer Source((int Piece, float Rank, bool IsStill) caster) => pieces[caster.Piece].Source!;

    /// <summary>Wipes a target and draws into it the casters that a test picks.</summary>
    void Layer(Target layer, DrawQueue queue, Predicate<(int Piece, float Rank, bool IsStill)> picks)
    {
        layer.Wipe();
        Queue(queue, picks);
        queue.DrawSolid();
    }

    void Queue(DrawQueue queue, Predicate<(int Piece, float Rank, bool IsStill)> picks)
    {
        queue.Clear();
        foreach (var caster in casters)
            if (picks(caster))
                queue.Add(caster.Piece, caster.Rank);
    }

    void Begin()
    {
        shader.Use();
        shader.Set("toClip", ToClip);
        shader.Set("widening", new Vector4(Widening, WideningShare, 0, 0));
        Gl.Enable(Gl.DepthTest);
        Gl.DepthMask(1);
        // Seen from below, the inside of a thing's top is its underside if it has none of its own.
        if (isOverhead)
            Gl.Disable(Gl.CullFace);
        else
            Gl.Enable(Gl.CullFace);
        // Casters between the box and the sun are pressed flat against it, not cut off.
        Gl.Enable(Gl.DepthClamp);
        Gl.Enable(Gl.PolygonOffsetFill);
        Gl.PolygonOffset(SlopeBias, 1);
    }

    static void End()
    {
        Gl.Disable(Gl.PolygonOffsetFill);
        Gl.Disable(Gl.DepthClamp);
    }

    void Resize(int texels)
    {
        if (target?.Width == texels)
            return;
        target?.Dispose();
        stillLayer?.Dispose();
        (target, stillLayer) = (Map(texels), Map(texels));
        (shown, framing, hasStillLayer, targetHolds) = (null, null, false, -1);
    }

    static Target Map(int texels)
    {
        var depth = Texture.Blank(texels, texels, Gl.Depth32F, Gl.Depth);
        Gl.TexParameteri(Gl.Texture2D, Gl.CompareMode, Gl.CompareToTexture);
        return new(texels, texels, null, depth);
    }

    /// <summary>
    /// Lists the casters that the map can show, each still if it stands as it stood in the last frame. What was not in
    /// the last frame is taken to stand still: it is mostly what has come into view, and what then moves costs one
    /// more drawing of the still layer. A caster whose shadow has only left the view is still followed, so that the
    /// still layer may keep it while it stands. Says whether there was a newcomer, and whether such an unseen caster
    /// moved.
    /// </summary>
    (bool HasNewcomers, bool HasUnseenMoved) QueueCasters(int texels, in Eye eye, Vector3 sunlight, float lowest)
    {
        casters.Clear();
        var (hasNewcomers, hasUnseenMoved) = (false, false);
        var (toClip, smallest) = (ToClip, SmallestCaster * fit.Side / texels);
        var all = CollectionsMarshal.AsSpan(pieces);
        for (var i = 0; i < all.Length; i++)
        {
            ref var piece = ref all[i];
            // What lies flat is the ground, for the map from below: its underside would hide all that stands on it.
            if (!piece.CastsShadow || piece.Radius < smallest || isOverhead && piece.LiesFlat)
                continue;
            // Half of the way from the piece's top, along the light, to the lowest thing in view.
            var fall = sunlight * MathF.Max(piece.Centre.Y + piece.HalfSize.Y - lowest, 0) / -sunlight.Y / 2;
            var centre = Vector3.Transform(piece.Centre, toClip);
            if (
                sunlight.Y < 0 && !eye.Sees(piece.Centre + fall, piece.HalfSize + Vector3.Abs(fall))
                || MathF.Max(MathF.Abs(centre.X), MathF.Abs(centre.Y)) > 1 + piece.Radius * 2 / fit.Side
            )
            {
                if (piece.Source is { } unseen && piece.Weights == null && poses.TryAdd(unseen, new(piece)))
                    hasUnseenMoved |= !posesBefore.TryGetValue(unseen, out var was) || was != poses[unseen];
                continue;
            }
            var isStill = false;
            // A shape that bends is never still; one that no renderer owns cannot be followed from frame to frame.
            if (piece.Source is { } source && piece.Weights == null && poses.TryAdd(source, new(piece)))
            {
                var isNew = !posesBefore.TryGetValue(source, out var before);
                isStill = isNew || before == poses[source];
                hasNewcomers |= isNew;
            }
            casters.Add((i, centre.Z, isStill));
        }
        return (hasNewcomers, hasUnseenMoved);
    }

    /// <summary>What of a piece shapes its shadow.</summary>
    readonly record struct Pose(GpuMesh Mesh, Vector3 Right, Vector3 Up, Vector3 Forward, Vector3 Position)
    {
        public Pose(in Piece piece)
            : this(piece.Mesh, piece.Instance.Right, piece.Instance.Up, piece.Instance.Forward, piece.Instance.Position)
        { }
    }
}
