namespace Fairground.Games.Merge.HouseClick;

/// <summary>Carries a group of zombies backwards along its own axis.</summary>
public sealed class houseclickZombieparent : Behaviour
{
    public float speed;

    protected override void Frame() => Node.MoveLocally(Axis.Back * speed * FrameTime);
}
