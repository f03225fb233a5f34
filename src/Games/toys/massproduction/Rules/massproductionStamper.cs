namespace Fairground.Games.Toys.MassProduction;

/// <summary>The stamper's head: a stroke takes it down for 0.45 s and back up for as long.</summary>
public sealed class massproductionStamper : Behaviour
{
    public const float Half = 0.45f;
    public const float Pace = 2;

    public bool shallMoveDown;
    public bool shallMoveUp;

    public void stroke()
    {
        shallMoveDown = true;
        shallMoveUp = false;
        After(Half, moveup);
        After(2 * Half, stopall);
    }

    public void moveup()
    {
        shallMoveDown = false;
        shallMoveUp = true;
    }

    public void stopall()
    {
        shallMoveDown = false;
        shallMoveUp = false;
    }

    // The world's up is passed as a step along the head's own axes, so the head stands unturned.
    protected override void Frame()
    {
        if (shallMoveDown)
            Node.MoveLocally(Node.Up * -Pace * FrameTime);
        if (shallMoveUp)
            Node.MoveLocally(Node.Up * Pace * FrameTime);
    }
}
