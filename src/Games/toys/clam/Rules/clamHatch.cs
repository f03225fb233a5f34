namespace Fairground.Games.Toys.Clam;

/// <summary>
/// The upper half of a shell, which turns on its hinge for 1.25 s at a time: open on its own key, shut on "r".
/// The two types are hinged the opposite way round, so each opens with the opposite turn.
/// </summary>
public sealed class clamHatch : Behaviour
{
    const float Swing = 1.25f;

    /// <summary>1 opens on "a", 2 on "s".</summary>
    public int type;

    /// <summary>Degrees per second.</summary>
    public float speed;
    public bool shallOpen;
    public bool shallClose;

    /// <summary>The hinge.</summary>
    public Node target;
    public Node pearl;

    protected override void Frame()
    {
        if (type == 1 && Keys.WentDown(Key.A) || type == 2 && Keys.WentDown(Key.S))
        {
            shallOpen = true;
            After(Swing, stop);
        }
        if (Keys.WentDown(Key.R))
        {
            shallClose = true;
            After(Swing, stop);
        }
        if (Keys.WentDown(Key.D))
            pearl.Active = !pearl.Active;

        var opening = type == 2 ? speed : -speed;
        if (shallOpen)
            Node.TurnAbout(target.Position, Node.Right, opening * FrameTime);
        if (shallClose)
            Node.TurnAbout(target.Position, Node.Right, -opening * FrameTime);
    }

    /// <summary>Ends any swing, opening and shutting alike.</summary>
    public void stop()
    {
        shallOpen = false;
        shallClose = false;
    }
}
