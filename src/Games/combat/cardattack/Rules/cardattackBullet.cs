namespace Fairground.Games.Combat.CardAttack;

/// <summary>A homing bullet that flies for its enemy's chest and takes one hit point; it goes out once that is gone.</summary>
public sealed class cardattackBullet : Behaviour
{
    public const float Speed = 7;
    const float ChestHeight = 0.5f;

    public Node target;
    public Node targetPos;

    protected override void Start() => targetPos = target;

    protected override void Frame()
    {
        if (!Node.Exists(target))
        {
            Node.Hide();
            return;
        }
        Node.MoveToward(targetPos.Position + Axis.Up * ChestHeight, Speed * FrameTime);
        Node.LookAt(targetPos.Position);
    }

    protected override void TouchBegan(Node other)
    {
        if (other.Tag != "enemy" || Node.IsGone)
            return;
        other.Get<cardattackEnemy>().hp -= 1;
        Node.Remove();
    }
}
