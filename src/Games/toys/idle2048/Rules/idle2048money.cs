namespace Fairground.Games.Toys.Idle2048;

/// <summary>A bill from the crusher: it rests a moment, flies to the sale point and is gone ten seconds after it came.</summary>
public sealed class idle2048money : Behaviour
{
    public const float Rest = 1;
    public const float Speed = 0.75f;
    public const float Life = 10;

    public bool canMove;
    public Node? target;

    protected override void Start()
    {
        target = World.FindTagged("sell");
        canMove = false;
        After(Rest, setMove);
        After(Life, die);
    }

    protected override void Frame()
    {
        if (canMove && target != null)
            Node.MoveToward(target.Position, Speed * FrameTime);
    }

    public void setMove() => canMove = true;

    public void die() => Node.Remove();
}
