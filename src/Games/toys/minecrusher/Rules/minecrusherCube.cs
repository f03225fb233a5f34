namespace Fairground.Games.Toys.MineCrusher;

/// <summary>
/// A chunk of rubble: it hangs a second, a little askew, then drops, and while it is inside the vacuum's zone it
/// flies straight to the collecting point, falling again if it leaves the zone.
/// </summary>
public sealed class minecrusherCube : Behaviour
{
    public const float FlySpeed = 12.5f;
    const float Askew = 10;
    const float Jitter = 0.05f;

    public Node flyPoint;
    public bool shallFly;

    Body Body => Node.Get<Body>();

    protected override void Start()
    {
        flyPoint = World.FindTagged("trigger 3")!;
        After(1, setgravity);
        Node.Rotation = Turn.Of(Random.Float(-Askew, Askew), Random.Float(-Askew, Askew), Random.Float(-Askew, Askew));
        Node.Position += new Vector3(
            Random.Float(-Jitter, Jitter),
            Random.Float(-Jitter, Jitter),
            Random.Float(-Jitter, Jitter)
        );
    }

    public void setgravity() => Fall(true);

    protected override void TouchBegan(Node other)
    {
        if (other.Tag != "trigger 2")
            return;
        shallFly = true;
        Fall(false);
    }

    protected override void TouchEnded(Node other)
    {
        if (other.Tag != "trigger 2")
            return;
        shallFly = false;
        Fall(true);
    }

    protected override void Frame()
    {
        if (shallFly && flyPoint != null)
            Node.MoveToward(flyPoint.Position, FlySpeed * FrameTime);
    }

    void Fall(bool falls)
    {
        Body.HasGravity = falls;
        Body.IsKinematic = !falls;
    }
}
