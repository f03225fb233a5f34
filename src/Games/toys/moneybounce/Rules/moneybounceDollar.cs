namespace Fairground.Games.Toys.MoneyBounce;

/// <summary>
/// A thrown bill: it drifts to its left all the time, and each bouncer that it meets lifts it for a moment before it
/// falls again, until its bounces are spent and it vanishes at the last one.
/// </summary>
public sealed class moneybounceDollar : Behaviour
{
    const float DriftSpeed = 2;
    const float RiseSpeed = 4;
    const float RiseTime = 0.2f;

    public bool firstTouched;
    public bool goesDown;

    /// <summary>Bounces left, taken from the manager when the bill is made.</summary>
    public int hp;

    public Node manager;
    public Body rb;

    protected override void Start()
    {
        rb = Node.Get<Body>();
        manager = World.Tagged("Player");
        hp = manager.Get<moneybounceManager>().hp;
    }

    protected override void Frame()
    {
        Node.MoveLocally(Axis.Right * (-DriftSpeed * FrameTime));
        if (!firstTouched || goesDown)
            return;
        rb.HasGravity = false;
        Node.MoveLocally(Axis.Up * (RiseSpeed * FrameTime));
    }

    protected override void TouchBegan(Node other)
    {
        if (other.Tag != "trigger")
            return;
        firstTouched = true;
        After(RiseTime, setDown);
        goesDown = false;
        hp--;
        if (hp <= 0)
            Node.Hide();
    }

    public void setDown()
    {
        goesDown = true;
        rb.HasGravity = true;
    }
}
