namespace Fairground.Games.Toys.PlaneSort;

/// <summary>
/// A plane on the apron or the runway. Pointed at, it taxis forward or back on a key until a stop line halts it on
/// the mark it last stood on; sent forward past two marks, it lifts off and goes faster and faster.
/// </summary>
public sealed class planesortPlane : Behaviour
{
    const float Lift = 0.5f;
    const float SpeedUpEvery = 0.2f;
    const float SpeedUp = 0.75f;

    public bool isMovingForward;
    public bool isMovingBack;
    public bool shallFly;

    /// <summary>Marks passed while taxiing forward since the last stop.</summary>
    public int placePassed;

    /// <summary>Units per second.</summary>
    public float speed;

    /// <summary>The last mark touched; none until the plane has met one.</summary>
    public Node? curPlace;

    protected override void Hovered()
    {
        if (Keys.WentDown(Key.W))
            isMovingForward = true;
        if (Keys.WentDown(Key.S))
            isMovingBack = true;
    }

    protected override void Frame()
    {
        if (isMovingForward)
            Node.MoveLocally(Axis.Forward * speed * FrameTime);
        if (isMovingBack)
            Node.MoveLocally(Axis.Back * speed * FrameTime);
        if (placePassed <= 1 || shallFly)
            return;
        shallFly = true;
        Node.Y += Lift;
        Every(0, SpeedUpEvery, increaseSpeed);
    }

    protected override void TouchBegan(Node other)
    {
        if (other.Tag is "good" or "wc")
        {
            isMovingForward = isMovingBack = false;
            // Met before any mark, the stop line halts the plane where it is.
            if (curPlace != null)
                Node.Position = curPlace.Position with { Y = Node.Y };
            placePassed = 0;
        }
        if (other.Tag == "bluff")
        {
            curPlace = other;
            if (isMovingForward)
                placePassed++;
        }
    }

    public void increaseSpeed() => speed += SpeedUp;
}
