namespace Fairground.Games.Combat.MergeArmy;

/// <summary>An enemy's shot, tagged "bluff": it flies out of the back of the gun and goes at the first soldier it meets.</summary>
public sealed class mergearmyBullet : Behaviour
{
    public const float Speed = 18;
    public const float Life = 2;

    protected override void Start() => After(Life, die);

    protected override void Frame() => Node.MoveLocally(Axis.Back * Speed * FrameTime);

    protected override void TouchBegan(Node other)
    {
        if (other.Tag == "soldier")
            Node.Remove();
    }

    public void die() => Node.Remove();
}
