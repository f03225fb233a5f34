namespace Fairground.Desktop;

/// <summary>
/// Draws images and labels, in the world and on the canvas. They never write depth, so the layers of a sign cannot
/// fight: the order of drawing alone decides which is on top.
/// </summary>
sealed unsafe class GraphicPainter : IDisposable
{
    /// <summary>A sign whose normal rises at least this much lies on the ground, under anything see-through.</summary>
    const float LeastRiseOfLying = 0.95f;

    /// <summary>Steps of depth by which a sign is drawn nearer, to win against the surface that it is put on.</summary>
    const float DepthLead = 8;

    static readonly Matrix4x4 CanvasToClip = Matrix4x4.CreateScale(new Vector3(new Vector2(2) / Interface.Size, 0));

    readonly QuadShaders shaders = new();
    readonly SignOrder signs = new();
    readonly QuadLayer lying = new();
    readonly QuadLayer standing = new();
    readonly QuadLayer onTop = new();
    readonly ImageQuads images;
    readonly LabelQuads labels;

    public GraphicPainter(bool waitsForSprites) => (images, labels) = (new(shaders, waitsForSprites), new(shaders));

    /// <summary>Lays out this frame's quads.</summary>
    public void Gather(in Shot shot, in Eye? eye, Node? over = null)
    {
        lying.Clear();
        standing.Clear();
        onTop.Clear();
        if (eye != null)
            foreach (var sign in signs.FarthestFirst(shot.World, eye.Value))
                AddTree(sign.Node, shot, eye);
        AddTree(shot.World.Canvas, shot, null);
        if (over != null)
            AddTree(over, shot, null);
    }

    public void DrawLying() => DrawAmongModels(lying);

    public void DrawStanding() => DrawAmongModels(standing);

    /// <summary>Draws the signs that nothing covers, and then the canvas.</summary>
    public void DrawOnTop() => onTop.Draw();

    public void Sweep() => images.Sweep();

    public void Dispose()
    {
        foreach (var part in (IDisposable[])[shaders, lying, standing, onTop, images, labels])
            part.Dispose();
    }

    static void DrawAmongModels(QuadLayer layer)
    {
        Gl.Disable(Gl.CullFace);
        Gl.Enable(Gl.PolygonOffsetFill);
        Gl.PolygonOffset(-1, -DepthLead);
        layer.Draw();
        Gl.Disable(Gl.PolygonOffsetFill);
    }

    void AddTree(Node node, in Shot shot, in Eye? eye)
    {
        if (!node.IsShown)
            return;
        if (node.Find<Image>() is { IsLive: true } image)
            images.Add(image, Place(image, shot, eye, out var layer), shot.Pixels, layer);
        if (node.Find<Label>() is { IsLive: true } label)
            labels.Add(label, Place(label, shot, eye, out var layer), layer);
        for (var i = 0; i < node.Children.Count; i++)
            AddTree(node.Children[i], shot, eye);
    }

    /// <summary>Places a graphic as an eye sees it, or without an eye on the canvas.</summary>
    Placement Place(Graphic graphic, in Shot shot, in Eye? eye, out QuadLayer layer)
    {
        var (pose, toClip) = (shot.PoseOf(graphic.DrawingNotes, graphic.Node), CanvasToClip);
        layer = onTop;
        if (eye is { } seer)
        {
            toClip = seer.ToClip;
            if (graphic.FacesCamera)
                (pose.X, pose.Y) = (new(seer.Right * pose.X.Length(), 0), new(seer.Up * pose.Y.Length(), 0));
            if (!graphic.IsOnTop)
                layer =
                    !graphic.FacesCamera && MathF.Abs(graphic.Node.Forward.Y) >= LeastRiseOfLying ? lying : standing;
        }
        pose *= toClip;
        return new(pose.W, pose.X, pose.Y);
    }
}
