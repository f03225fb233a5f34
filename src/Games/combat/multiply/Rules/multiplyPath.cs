namespace Fairground.Games.Combat.Multiply;

/// <summary>The aiming line: it sweeps to and fro between its limits and keeps the last aim point it touched.</summary>
public sealed class multiplyPath : Behaviour
{
    public const float Rate = 22;

    public bool moveRight = true;
    public Node? touchObj;

    protected override void Frame() => Node.TurnAbout(Node.Position, Axis.Up, (moveRight ? Rate : -Rate) * FrameTime);

    protected override void TouchBegan(Node other)
    {
        if (other.Tag == "coin")
            touchObj = other;
        else if (other.Tag == "good")
            moveRight = false;
        else if (other.Tag == "good2")
            moveRight = true;
    }
}
