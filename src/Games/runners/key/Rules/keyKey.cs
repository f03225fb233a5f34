namespace Fairground.Games.Runners.KeyRun;

/// <summary>A key flying from the runner into a lock of the door that it stands at.</summary>
public sealed class keyKey : KeyFlight
{
    protected override Vector3 LockOffset => new(-0.5f, 1.2f, 0);

    protected override void Feed(Node door)
    {
        if (door.Get<keyDoor>() is not { } lockedDoor)
            return;
        lockedDoor.keyCount++;
        lockedDoor.getKey();
    }
}
