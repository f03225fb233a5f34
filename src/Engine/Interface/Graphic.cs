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
}

/// <summary>Fades everything on and below its node, and can let the pointer pass through it.</summary>
public sealed class Group : Component
{
    public float Alpha { get; set; } = 1;
    public bool BlocksHits { get; set; } = true;
}
