namespace Fairground.Games.Toys.Clam;

/// <summary>The beach's props: the big pearl that comes out, flies to the chest, and the chest that fills up.</summary>
public sealed class clamPlayer : Behaviour
{
    const float FlightSpeed = 4;

    public bool shallFly;
    public Node c;
    public Node cb;
    public Node c2;
    public Template smokePar;

    protected override void Frame()
    {
        if (Keys.WentDown(Key.F))
            cb.ShowWithPuff(smokePar);
        if (Keys.WentDown(Key.G))
            shallFly = true;
        if (Keys.WentDown(Key.H))
        {
            shallFly = false;
            c.Hide();
            cb.Hide();
            c2.ShowWithPuff(smokePar);
        }
        if (shallFly)
            cb.MoveToward(c.Position, FlightSpeed * FrameTime);
    }
}
