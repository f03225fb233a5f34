namespace Fairground.Games.Toys.Clam;

/// <summary>
/// The lid of a clam: it swings about its hinge for 1.25 s on a key, open or shut, and shows or hides its pearl.
/// The two kinds of clam hinge the other way round, so that their lids turn the other way to open.
/// </summary>
public sealed class clamHatch : Behaviour
{
    const float Swing = 1.25f;

    public int type;

    /// <summary>Degrees per second.</summary>
    public float speed;
    public bool shallOpen;
    public bool shallClose;
    public Node target;
    public Node pearl;

    protected override void Frame()
    {
        if (Keys.WentDown(type == 1 ? Key.A : Key.S))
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
        {
            if (pearl.Active)
                pearl.Hide();
            else
                pearl.Show();
        }
        var opening = type == 2 ? speed : -speed;
        if (shallOpen)
            Node.TurnAbout(target.Position, Node.Right, opening * FrameTime);
        if (shallClose)
            Node.TurnAbout(target.Position, Node.Right, -opening * FrameTime);
    }

    public void stop() => shallOpen = shallClose = false;
}
