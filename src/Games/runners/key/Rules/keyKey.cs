namespace Fairground.Games.Runners.KeyRun;

/// <summary>A key flying from the runner into a lock of the door that it stands at, spinning on its way.</summary>
public sealed class keyKey : Behaviour
{
    /// <summary>Where the locks are, from the door's hinge.</summary>
    static readonly Vector3 LockOffset = new(-0.5f, 1.2f, 0);

    public Node player;

    /// <summary>Not used: kept for scenes that set it.</summary>
    public float distance = 0.5f;

    readonly bool canFly = true;
    keyPlayer runner;

    public void give()
    {
        KeyFlight.Arrive(runner);
        if (runner.curDoor?.Get<keyDoor>() is { } door)
        {
            door.keyCount++;
            door.getKey();
        }
        Node.Hide();
    }

    protected override void Start()
    {
        player = World.Tagged("Player");
        runner = player.Get<keyPlayer>();
        After(KeyFlight.FlightTime, give);
    }

    protected override void Frame()
    {
        if (canFly)
            KeyFlight.Toward(Node, runner.curDoor, LockOffset);
    }
}
