namespace Fairground.Games.Runners.KeyRun;

/// <summary>A locked door across the lane. Once every lock holds a key it swings open about its hinge.</summary>
public sealed class keyDoor : Behaviour
{
    const float SwingSpeed = 176;
    const float SwingTime = 0.5f;

    public bool done;
    public bool canRotate;

    /// <summary>How many locks the door has, 1 to 4.</summary>
    public int lockCount;

    public int keyCount;

    /// <summary>The lock plates for one to four locks.</summary>
    public Node[] lockParent = [];

    /// <summary>For one to four locks in turn, the keys that show in them as they go in.</summary>
    public Node[][] key = [];

    /// <summary>Shows the key just put in, in the plate of this door's lock count.</summary>
    public void getKey()
    {
        if (lockCount < 1 || lockCount > key.Length)
            return;
        var keys = key[lockCount - 1];
        if (keyCount >= 1 && keyCount <= keys.Length)
            keys[keyCount - 1].Show();
    }

    public void stopRotate() => canRotate = false;

    protected override void Start() => lockParent.ShowOnly(lockCount - 1);

    protected override void Frame()
    {
        if (keyCount == lockCount && !done)
        {
            done = true;
            canRotate = true;
            After(SwingTime, stopRotate);
        }
        if (canRotate)
            Node.TurnAbout(Axis.Up, SwingSpeed * FrameTime);
    }
}
