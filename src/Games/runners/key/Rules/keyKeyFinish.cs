namespace Fairground.Games.Runners.KeyRun;

/// <summary>A key flying from the runner into the finish door.</summary>
public sealed class keyKeyFinish : KeyFlight
{
    /// <summary>The keyholes stand this high over the finish door's foot.</summary>
    protected override Vector3 LockOffset => new(0, 1.5f, 0);

    protected override void Feed(Node door)
    {
        if (door.Get<keyDoorFinish>() is not { } vault)
            return;
        vault.keyCount++;
        vault.getKey();
    }
}
