namespace Fairground.Engine;

/// <summary>A world's graphics, and the way from the pointer to them.</summary>
public sealed class Interface(World world)
{
    readonly Gesture gesture = new(world);
    readonly FlatContacts contacts = new(world);

    /// <summary>The portrait canvas, in canvas units.</summary>
    public static Vector2 Size => new(1080, 1920);

    /// <summary>
    /// Told just before and just after a control runs the method that a press, a release or a click calls (true
    /// before, false after), so that a watcher can see what that call alone changed.
    /// </summary>
    public Action<Action, bool>? Acting { get; set; }

    /// <summary>
    /// The topmost hittable graphic at a canvas point, on the canvas or else in the world.
    /// A joystick's area gives way to graphics in the world, which could otherwise never be reached.
    /// </summary>
    public Graphic? GraphicAt(Vector2 point)
    {
        var onCanvas = TopmostIn(world.Canvas, point);
        return onCanvas == null || onCanvas.Node.FindAbove<Joystick>() != null
            ? InWorldAt(point) ?? onCanvas
            : onCanvas;
    }

    /// <summary>Where a node of the canvas or of the world is seen, in canvas units.</summary>
    public Vector2 ScreenPointOf(Node node) =>
        node.IsOnCanvas || world.Camera is not { } camera ? new(node.X, node.Y) : camera.ToScreen(node.Position);

    internal void RoutePointer() => gesture.Advance();

    internal void Step() => contacts.Step();

    internal void SceneEnded() => contacts.Clear();

    static Graphic? TopmostIn(Node node, Vector2 point)
    {
        if (!node.IsShown || LetsThrough(node))
            return null;
        for (var i = node.Children.Count - 1; i >= 0; i--)
            if (TopmostIn(node.Children[i], point) is { } above)
                return above;
        for (var i = node.Components.Length - 1; i >= 0; i--)
            if (node.Components[i] is Graphic { IsLive: true, IsHittable: true } graphic && graphic.IsSeenAt(point))
                return graphic;
        return null;
    }

    static bool LetsThrough(Node node) => node.Find<Group>() is { Enabled: true, BlocksHits: false };

    /// <summary>The highest of the nodes with graphics that this one hangs from without a gap: its whole sign.</summary>
    static Node SignOf(Node node) => node.Parent?.Find<Graphic>() != null ? SignOf(node.Parent) : node;

    static bool IsReachable(Node? node) => node == null || (!LetsThrough(node) && IsReachable(node.Parent));

    // The nearest sign wins, and within it the order of the tree.
    Graphic? InWorldAt(Vector2 point)
    {
        var nearest = world
            .Live<Image>()
            .Concat<Graphic>(world.Live<Label>())
            .Where(graphic => graphic.IsHittable && !graphic.Node.IsOnCanvas)
            .Where(graphic => IsReachable(graphic.Node) && graphic.IsSeenAt(point))
            .MinBy(graphic => (!graphic.IsOnTop, world.Camera!.DepthOf(SignOf(graphic.Node).Position), -graphic.Order));
        return nearest == null ? null : TopmostIn(SignOf(nearest.Node), point);
    }
}
