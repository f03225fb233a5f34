namespace Fairground.Engine;

/// <summary>A world's graphics, and the way from the pointer to them.</summary>
public sealed class Interface(World world)
{
    /// <summary>The portrait canvas, in canvas units.</summary>
    public static Vector2 Size => new(1080, 1920);

    /// <summary>The topmost hittable graphic at a canvas point, on the canvas or else in the world.</summary>
    public Graphic? GraphicAt(Vector2 point) => null;

    /// <summary>Where a node of the canvas or of the world is seen, in canvas units.</summary>
    public Vector2 ScreenPointOf(Node node) =>
        node.IsOnCanvas || world.Camera is not { } camera ? new(node.X, node.Y) : camera.ToScreen(node.Position);

    internal void RoutePointer() { }

    internal void Step() { }

    internal void SceneEnded() { }
}
