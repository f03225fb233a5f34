namespace Fairground.Games.Runners.KeyRun;

/// <summary>
/// A key flying from the runner into a lock of the door it stands at, spinning on its way. On arrival it takes one key
/// off the stack, feeds the door and hides; what a door does with a key is its own.
/// </summary>
public abstract class KeyFlight : Behaviour
{
    public const float FlightTime = 0.21f;
    const float FlightSpeed = 10;
    const float SpinSpeed = 270;

    public Node player;

    /// <summary>Not used: kept for scenes that set it.</summary>
    public float distance = 0.5f;

    readonly bool canFly = true;
    keyPlayer runner;

    /// <summary>Where the locks are, from the door's origin.</summary>
    protected abstract Vector3 LockOffset { get; }

    /// <summary>Gives the key to the door, if it is the kind this key goes into.</summary>
    protected abstract void Feed(Node door);

    public void give()
    {
        runner.keyCount--;
        runner.checkKey();
        if (runner.curDoor is { } door)
            Feed(door);
        Node.Hide();
    }

    protected override void Start()
    {
        player = World.Tagged("Player");
        runner = player.Get<keyPlayer>();
        After(FlightTime, give);
    }

    protected override void Frame()
    {
        if (!canFly || runner.curDoor is not { } door)
            return;
        Node.MoveToward(door.Position + LockOffset, FlightSpeed * FrameTime);
        Node.TurnAbout(Axis.Down, SpinSpeed * FrameTime);
    }
}
