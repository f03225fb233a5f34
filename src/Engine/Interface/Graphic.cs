namespace Fairground.Engine;

/// <summary>
/// A flat thing centred on its node, in the node's xy plane and units. Under <see cref="World.Canvas"/> it is on
/// screen; anywhere else it stands in the world and reads properly when seen along its node's +z.
/// Children and later siblings draw, and are hit, on top.
/// </summary>
public abstract class Graphic : Component
{
    private protected Graphic() { }

    public Vector2 Size { get; set; }
    public Colour Colour { get; set; } = Colour.White;

    public float Alpha
    {
        get => Colour.A;
        set => Colour = Colour.WithAlpha(value);
    }

    /// <summary>Takes the pointer, and so keeps it from whatever lies underneath.</summary>
    public bool IsHittable { get; set; }

    /// <summary>In the world: drawn turned to the camera, whatever its node's rotation.</summary>
    public bool FacesCamera { get; set; }

    /// <summary>In the world: never covered by models.</summary>
    public bool IsOnTop { get; set; }

    /// <summary>The alpha of all groups above it together.</summary>
    public float GroupAlpha
    {
        get
        {
            var alpha = 1f;
            for (var node = Node; node != null; node = node.Parent)
                alpha *= node.Find<Group>()?.Alpha ?? 1;
            return alpha;
        }
    }

    /// <summary>Room for whatever draws the world to keep its own notes on this graphic. A copy starts without.</summary>
    public object? DrawingNotes { get; set; }

    internal override void Copied() => DrawingNotes = null;

    internal bool IsSeenAt(Vector2 point) => ToLocal(point) is { } local && Covers(local);

    /// <summary>The point of the graphic's own plane that is seen at a canvas point, if there is one.</summary>
    internal Vector2? ToLocal(Vector2 point)
    {
        var (matrix, ray) = (Node.Matrix, new Ray(new(point, Node.Z - 1), Axis.Forward));
        var (right, up) = (matrix.X.AsVector3(), matrix.Y.AsVector3());
        if (!Node.IsOnCanvas)
        {
            if (World.Camera is not { } camera)
                return null;
            ray = camera.RayThrough(point);
            if (FacesCamera)
                (right, up) = (camera.Node.Right * right.Length(), camera.Node.Up * up.Length());
        }
        // Solves origin + distance * direction = centre + x * right + y * up.
        var (offset, normal) = (ray.Origin - matrix.Translation, Vector3.Cross(right, up));
        var slant = Vector3.Dot(ray.Direction, normal);
        if (slant == 0 || Vector3.Dot(offset, normal) / slant > 0)
            return null;
        var across = Vector3.Cross(ray.Direction, offset);
        return new Vector2(Vector3.Dot(across, up), -Vector3.Dot(across, right)) / slant;
    }

    private protected virtual bool Covers(Vector2 local) =>
        MathF.Abs(local.X) <= Size.X / 2 && MathF.Abs(local.Y) <= Size.Y / 2;
}

/// <summary>Fades everything on and below its node, and can let the pointer pass through it.</summary>
public sealed class Group : Component
{
    public float Alpha { get; set; } = 1;
    public bool BlocksHits { get; set; } = true;
}
