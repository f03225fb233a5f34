namespace Fairground.Games.Runners.Roller;

/// <summary>A bridge that grows by one cube for each cube delivered to it, its end marker moving on as it grows.</summary>
public sealed class rollerBridge : Behaviour
{
    public const int Length = 468;

    /// <summary>The material slot of a bridge cube that takes its colour as it is laid.</summary>
    public const int PaintSlot = 1;
    const float MarkerStep = 0.0225f;

    public bool opponentBridge;
    public bool finished;

    /// <summary>The bridge's cubes, hidden at first, in building order.</summary>
    public Node[] cubes;
    public Node collisionStuff;
    public Node lastObj;
    public int row;
    public int remaining;
    public Colour green,
        red;

    protected override void Start() => remaining = Length;

    protected override void Frame()
    {
        if (remaining != 0 || finished)
            return;
        finished = true;
        collisionStuff.Hide();
    }

    /// <summary>Shows the next cube of the bridge, while some are still to build.</summary>
    public void build()
    {
        if (remaining <= 0)
            return;
        lastObj = cubes[row];
        lastObj.Show();
        collisionStuff.Position += Axis.Forward * MarkerStep;
        lastObj.Get<Renderer>().SetMaterial(opponentBridge ? red : green, PaintSlot);
        row += 1;
        remaining -= 1;
    }
}
