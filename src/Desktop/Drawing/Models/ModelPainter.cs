using System.Runtime.InteropServices;

namespace Fairground.Desktop;

/// <summary>Draws a world's renderers and particles, lit and shadowed.</summary>
sealed unsafe class ModelPainter : IDisposable
{
    /// <summary>Anything fainter than this casts no shadow.</summary>
    const float FaintestCaster = 0.6f;

    // A piece is fine while no edge of it covers more than such a share of the picture's height. The eye follows a
    // shadow's outline across what lies flat, and hardly at all across what stands.
    const float LongestLyingEdge = 0.03f;
    const float LongestStandingEdge = 0.11f;

    readonly GpuBuffer instances = new(Gl.StreamDraw);
    readonly List<Piece> pieces = [];
    readonly Shelf<Mesh, GpuMesh> meshes;
    readonly ShadowMap shadows;
    readonly ShadowMap overhead;

    /// <summary>The solid pieces, by the <see cref="Care"/> that they need.</summary>
    readonly (ModelShader Shader, DrawQueue Queue)[] solid;
    readonly DrawQueue seeThrough;

    public ModelPainter()
    {
        meshes = new(mesh => new(mesh, instances));
        (shadows, overhead, seeThrough) = (new(pieces), new(pieces, isOverhead: true), new(pieces));
        solid = [.. Enum.GetValues<Care>().Select(care => (new ModelShader(care), new DrawQueue(pieces)))];
    }

    /// <summary>Works out what is to be drawn, and draws its shadows.</summary>
    public void Prepare(in Shot shot, in Eye eye)
    {
        pieces.Clear();
        foreach (var renderer in shot.World.Each<Renderer>())
            Add(renderer, shot);
        foreach (var emitter in shot.World.Each<Emitter>())
            Add(emitter, shot.Blend);
        var seen = QueueSeen(eye, ModelShader.ClearDepth(shot.World.Lighting));
        shadows.Draw(shot, eye, seen);
        overhead.Draw(shot, eye, seen);
        foreach (var (shader, _) in solid)
            shader.Light(shot, eye, shadows, overhead);
    }

    public void DrawSolid()
    {
        Begin();
        Gl.Disable(Gl.Blend);
        // What is near hides much of what lies far, the ground above all, which then needs no shading there.
        DrawSolid(Care.Near);
        DrawSolid(Care.Hazy);
        // Without a graphics card, other cores can now fill the big pieces while this one sets up the small ones.
        Gl.Flush();
        DrawSolid(Care.Fine);
        Gl.Enable(Gl.Blend);
        Gl.DepthMask(0);
    }

    public void DrawSeeThrough()
    {
        Begin();
        solid[(int)Care.Hazy].Shader.Use();
        seeThrough.DrawSeeThrough();
    }

    public void Sweep() => meshes.Sweep();

    public void Dispose()
    {
        meshes.Dispose();
        shadows.Dispose();
        overhead.Dispose();
        foreach (var (shader, _) in solid)
            shader.Dispose();
        instances.Dispose();
    }

    void DrawSolid(Care care)
    {
        solid[(int)care].Shader.Use();
        solid[(int)care].Queue.DrawSolid();
    }

    void Begin()
    {
        Gl.ActiveTexture(Gl.Texture0 + ModelShader.OverheadUnit);
        overhead.Bind();
        Gl.ActiveTexture(Gl.Texture0);
        shadows.Bind();
        Gl.Enable(Gl.DepthTest);
        Gl.Enable(Gl.CullFace);
    }

    void Add(Renderer renderer, in Shot shot)
    {
        var pose = shot.PoseOf(renderer.DrawingNotes, renderer.Node);
        var mesh = meshes[renderer.Mesh];
        var shaped = mesh.HasBlendShapes ? renderer.Bounds : (Bounds?)null;
        var piece = new Piece(mesh, pose, renderer.Tint, renderer.Glows, shaped);
        if (renderer.HasMaterials)
            piece.IsFaded |= piece.Instance.TakeMaterials(renderer) < 1;
        piece.Weights = mesh.HasBlendShapes ? renderer : null;
        piece.Source = renderer;
        piece.CastsShadow = renderer.CastsShadow && renderer.Tint.A >= FaintestCaster;
        if (renderer.Tint.A > 0)
            Keep(piece);
    }

    void Add(Emitter emitter, float blend)
    {
        var mesh = meshes[emitter.Mesh];
        foreach (ref readonly var particle in emitter.Particles)
        {
            var pose = Matrix4x4.CreateFromQuaternion(particle.Rotation) * particle.Size;
            pose.W = new(Vector3.Lerp(particle.Previous, particle.Position, blend), 1);
            Keep(new(mesh, pose, particle.Colour, emitter.Glows));
        }
    }

    /// <summary>Leaves out what is scaled to nothing or has no proper pose.</summary>
    void Keep(in Piece piece)
    {
        if (piece.Radius > 0 && float.IsFinite(piece.Radius + piece.Centre.LengthSquared()))
            pieces.Add(piece);
    }

    /// <summary>Queues the pieces that the eye sees, and gives a box round those that shadows can fall on.</summary>
    Bounds QueueSeen(in Eye eye, float clearDepth)
    {
        foreach (var (_, queue) in solid)
            queue.Clear();
        seeThrough.Clear();
        var (min, max) = (new Vector3(float.MaxValue), new Vector3(float.MinValue));
        var all = CollectionsMarshal.AsSpan(pieces);
        for (var i = 0; i < all.Length; i++)
        {
            ref var piece = ref all[i];
            if (!eye.Sees(piece.Centre, piece.HalfSize))
                continue;
            var (depth, halfDepth) = (eye.DepthOf(piece.Centre), Vector3.Dot(piece.HalfSize, Vector3.Abs(eye.Forward)));
            // By far edges, so that ground and water count as lying behind whatever stands on them.
            var farEdge = depth + halfDepth;
            var longestEdge = eye.ShareOf(piece.Radius * piece.Mesh.Coarseness, depth - halfDepth);
            var care =
                longestEdge <= (piece.LiesFlat ? LongestLyingEdge : LongestStandingEdge) ? Care.Fine
                : MathF.Min(farEdge, eye.DeepestAbove(piece.Centre.Y - piece.HalfSize.Y)) <= clearDepth ? Care.Near
                : Care.Hazy;
            if (!piece.IsFaded)
                solid[(int)care].Queue.Add(i, farEdge);
            if (piece.IsFaded || piece.Mesh.HasGlass)
                seeThrough.Add(i, -farEdge);
            if ((piece.Instance.Flags & Instance.GlowFlag) == 0)
                (min, max) = (
                    Vector3.MinNative(min, piece.Centre - piece.HalfSize),
                    Vector3.MaxNative(max, piece.Centre + piece.HalfSize)
                );
        }
        return new(min, max);
    }
}
