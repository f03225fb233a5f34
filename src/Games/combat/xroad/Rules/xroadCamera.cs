namespace Fairground.Games.Combat.XRoad;

/// <summary>
/// The camera's level rig, which carries the tilted camera along its own forward: to the stop of the stage that the
/// level is at, or back to where the whole field is seen.
/// </summary>
public sealed class xroadCamera : Behaviour
{
    public const float BackStop = -3.009845f;
    public const float BackSpeed = 10;

    public bool canGo;
    public bool goBack;
    public int target;
    public float zPos;
    public float zPos2;
    public float zPos3;
    public Node player;

    protected override void Start()
    {
        (zPos, zPos2, zPos3) = (4.76f, 12.5f, 22.5f);
        Every(0, 1, getTarget);
    }

    public void getTarget() => target = player.Get<playerxRoad>().stage;

    protected override void Step()
    {
        if (canGo && Stop() is var (stop, speed) && Node.Z < stop)
            Node.MoveLocally(Axis.Forward * speed * FrameTime);
        if (goBack && Node.Z > BackStop)
            Node.MoveLocally(Axis.Back * BackSpeed * FrameTime);
    }

    (float Z, float Speed)? Stop() =>
        target switch
        {
            1 => (zPos, 5),
            2 => (zPos2, 5),
            3 => (zPos3, 2.4f),
            _ => null,
        };
}
