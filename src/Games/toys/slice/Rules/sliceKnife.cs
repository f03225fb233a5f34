/*
 * Swings a knife about the target node, reversing on timers, until fired is set; from then on each
 * frame moves it along its own up direction. Touching the catcher spends the knife, asks the
 * manager for the next one and removes this one. Start looks up both nodes that the later steps
 * rely on.
 */
namespace Fairground.Games.Toys.Slice;

/// <summary>A knife that swings about its stand until it is thrown, then flies straight on to the far catcher.</summary>
public sealed class sliceKnife : Behaviour
{
    /// <summary>
    /// Half of ChangeEvery, because the knife starts upright: 0.75 s at 40 degrees a second turns
    /// it 30 degrees, then each 1.5 s sweeps 60, side to side.
    /// </summary>
    public const float FirstChange = 0.75f;
    public const float ChangeEvery = 1.5f;
    public const float SwingRate = 40;
    public const float FlightSpeed = 15;

    public bool rotateLeft;
    public bool fired;
    public Node player;
    public Node target;

    sliceManager Manager => player.Get<sliceManager>();

    protected override void Start()
    {
        After(FirstChange, changeFirst);
        player = World.Tagged("Player");
        target = World.Tagged("bluff");
    }

    public void changeFirst()
    {
        rotateLeft = true;
        After(ChangeEvery, change);
    }

    public void change()
    {
        rotateLeft = !rotateLeft;
        After(ChangeEvery, change);
    }

    public void fire()
    {
        Manager.knifeCount--;
        fired = true;
    }

    protected override void Frame()
    {
        if (fired)
            Node.Position += Node.Up * (FlightSpeed * FrameTime);
        else
            Node.TurnAbout(target.Position, rotateLeft ? Axis.Back : Axis.Forward, SwingRate * FrameTime);
    }

    protected override void TouchBegan(Node other)
    {
        if (other.Tag != "destroyer")
            return;
        var manager = Manager;
        // Lowered before spawnKnife, which copies a knife only while the count is above zero;
        // after the last one curKnife stays null.
        manager.knifeCount--;
        manager.curKnife = null;
        manager.spawnKnife();
        Node.Hide();
        Node.Remove();
    }

    protected override void CollisionBegan(Node other)
    {
        if (other.Tag != "destroyer")
            return;
        Manager.spawnKnife();
        Node.Hide();
        Node.Remove();
    }
}
