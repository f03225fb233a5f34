namespace Fairground.Games.Toys.ChainHook;

/// <summary>
/// A heap of cash that grows as bills land on it, up to its full size. Its top is a smooth dome, so a bill that
/// lands anywhere on it can be laid on the surface; those that landed earlier lie buried under it.
/// </summary>
public sealed class Mound : Behaviour
{
    /// <summary>The radius and height of the heap at full size.</summary>
    public const float Radius = 1.3f;
    public const float Height = 1.1f;

    /// <summary>The bills that bring the heap to its full size.</summary>
    const int Full = 240;

    /// <summary>How large the heap is before the first bill lands.</summary>
    const float Least = 0.18f;

    public int Landed { get; private set; }

    float Size => MathF.Max(Least, MathF.Min(1, MathF.Cbrt(Landed / (float)Full)));

    protected override void Start() => Grow();

    /// <summary>The height of the heap's surface over a point, or the ground's beyond its edge.</summary>
    public float SurfaceAt(Vector3 point)
    {
        var (reach, top) = (Radius * Size, Height * Size);
        var share = Vector2.Distance(new(point.X, point.Z), new(Node.X, Node.Z)) / reach;
        return Node.Y + MathF.Max(0, top * (1 - share * share));
    }

    /// <summary>Counts a bill that has come to rest on the heap.</summary>
    public void Land()
    {
        Landed++;
        Grow();
    }

    void Grow() => Node.Scale = new(Size);
}
