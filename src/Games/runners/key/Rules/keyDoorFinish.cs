namespace Fairground.Games.Runners.KeyRun;

/// <summary>The door past the finish line, which takes every key that the runner has left.</summary>
public sealed class keyDoorFinish : Behaviour
{
    /// <summary>Only read: a scene may set it to take no more keys.</summary>
    public bool done;

    public int keyCount;

    /// <summary>The first ten keys that show in the door as they go in.</summary>
    public Node[] k = [];

    public void getKey()
    {
        if (keyCount >= 1 && keyCount <= k.Length)
            k[keyCount - 1].Show();
    }
}
