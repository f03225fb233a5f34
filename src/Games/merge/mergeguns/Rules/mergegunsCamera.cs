namespace Fairground.Games.Merge.MergeGuns;

/// <summary>Carries the camera down the range behind the marching guns, and back to its start on a reset.</summary>
public sealed class mergegunsCamera : Behaviour
{
    public const float Speed = 1.25f;

    public mergegunsPlayer player;
    public Vector3 startPos;

    protected override void Start() => startPos = Node.Position;

    protected override void Frame()
    {
        if (player.began)
            Node.MoveLocally(Axis.Forward * Speed * FrameTime);
    }

    public void moveStart() => Node.Position = startPos;
}
