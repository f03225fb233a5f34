namespace Fairground.Games.Growing.Boomerang;

/// <summary>A thrown boomerang: it spins as it circles the centre of the range until a catcher takes it, no sooner than 3 s out.</summary>
public sealed class boomerangBoomerang : Behaviour
{
    public const float SpinRate = 200;
    public const float CircleRate = -75;
    public const float SafeTime = 3;

    public Node center;
    public bool canDie;

    protected override void Start()
    {
        center = World.Tagged("wc");
        canDie = false;
        After(SafeTime, setDie);
    }

    protected override void Frame()
    {
        Node.TurnAbout(Node.Position, Axis.Up, SpinRate * FrameTime);
        Node.TurnAbout(center.Position, Axis.Up, CircleRate * FrameTime);
    }

    protected override void TouchBegan(Node other)
    {
        if (other.Tag == "destroyer" && canDie)
            Node.Hide();
    }

    void setDie() => canDie = true;
}
