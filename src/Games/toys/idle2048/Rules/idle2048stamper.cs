namespace Fairground.Games.Toys.Idle2048;

/// <summary>The stamper over a lane: called down by its sensor, it stops on the box, marks it and rises to rest.</summary>
public sealed class idle2048stamper : Behaviour
{
    public const float Speed = 1.5f;
    public const float RestHeight = 3;
    public const float StampSeconds = 2;

    public bool shallMoveUp;
    public bool shallMoveDown;
    public idle2048box? box;

    protected override void Step()
    {
        if (shallMoveUp)
            Node.MoveLocally(Axis.Up * Speed * FrameTime);
        if (shallMoveDown)
            Node.MoveLocally(-Axis.Up * Speed * FrameTime);
    }

    protected override void Frame()
    {
        if (Node.Position.Y >= RestHeight)
            shallMoveUp = false;
    }

    protected override void TouchBegan(Node other)
    {
        if (other.Tag != "cube")
            return;
        shallMoveDown = false;
        box = other.Find<idle2048box>();
        After(StampSeconds, stamp);
    }

    /// <summary>
    /// Marks the box that the stamper came down on. A second box that touched it while it was down has already been
    /// marked by the first call, so a later call finds none and only rises.
    /// </summary>
    public void stamp()
    {
        if (box is { IsGone: false })
            box.getStamped();
        box = null;
        shallMoveUp = true;
    }
}
