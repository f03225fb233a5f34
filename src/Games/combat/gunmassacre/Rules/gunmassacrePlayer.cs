namespace Fairground.Games.Combat.GunMassacre;

/// <summary>
/// The bus, tagged "Player": the stick drives and turns it, its three riders move while it moves, and it seats the
/// people who board, up to its capacity and one each tenth of a second at most.
/// </summary>
public sealed class gunmassacrePlayer : Behaviour
{
    public const float TurnRate = 500;
    public const float SeatHeight = 0.75f;
    public const float SeatSpread = 0.5f;
    public const float BoardEvery = 0.1f;

    public int capacity;
    public int customerCount;
    public bool isCollecting;
    public float speed;
    public Node failtext;
    public Template customerPrefab;
    public Node bus;
    public Node door;
    public Joystick joystick;
    public Clip animIdle;
    public Clip animWalk;
    public Animator animator;
    public Animator animator2;
    public Animator animator3;
    public Vector3 desiredPos;

    public bool IsFull => customerCount >= capacity;

    protected override void Step()
    {
        desiredPos = joystick.Move(speed);
        Node.Position += desiredPos;
    }

    protected override void Frame()
    {
        if (desiredPos.LengthSquared() >= 1e-10f)
            Node.TurnToward(Turn.Facing(desiredPos), TurnRate * FrameTime);
        var clip = desiredPos.Length() / FrameTime > 0 ? animWalk : animIdle;
        animator.Clip = animator2.Clip = animator3.Clip = clip;
        if (Keys.WentDown(Key.A))
        {
            failtext.Show();
            World.TimeScale = 0;
        }
        World.ScreenshotOnKey();
    }

    /// <summary>Seats one passenger somewhere in the bus, unless it is full.</summary>
    public void collectCustomer()
    {
        if (customerCount >= capacity)
            return;
        var seat = new Vector3(
            Random.Float(bus.X - SeatSpread, bus.X + SeatSpread),
            SeatHeight,
            Random.Float(bus.Z - SeatSpread, bus.Z + SeatSpread)
        );
        customerPrefab.Copy(seat, customerPrefab.Node.Rotation).SetParent(Node);
        customerCount++;
        After(BoardEvery, resetTakingCustomer);
    }

    public void resetTakingCustomer() => isCollecting = false;
}
