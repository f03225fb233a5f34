namespace Fairground.Games.Runners.KeyRun;

/// <summary>How a key flies from the runner to the door it stands at, and what its arrival takes from the stack.</summary>
static class KeyFlight
{
    public const float FlightTime = 0.21f;
    const float FlightSpeed = 10;
    const float SpinSpeed = 270;

    /// <summary>This frame's flight toward the door's point, spinning about the down axis through the key.</summary>
    public static void Toward(Node key, Node? door, Vector3 offset)
    {
        if (door == null)
            return;
        key.MoveToward(door.Position + offset, FlightSpeed * key.World.FrameTime);
        key.TurnAbout(Axis.Down, SpinSpeed * key.World.FrameTime);
    }

    /// <summary>The key has gone in: one fewer in the stack, which may end the run.</summary>
    public static void Arrive(keyPlayer runner)
    {
        runner.keyCount--;
        runner.checkKey();
    }
}
