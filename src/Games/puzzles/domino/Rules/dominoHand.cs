namespace Fairground.Games.Puzzles.Domino;

/// <summary>A hand that sweeps to and fro across the line, turning back at the ends of its rail.</summary>
public sealed class dominoHand : Behaviour
{
    public const float Speed = 2.5f;

    public bool moveLeft;

    protected override void Start() => moveLeft = true;

    protected override void Frame() => Node.Position += (moveLeft ? -Node.Right : Node.Right) * Speed * FrameTime;

    protected override void TouchBegan(Node other)
    {
        if (other.Tag == "wc")
            moveLeft = !moveLeft;
    }
}
