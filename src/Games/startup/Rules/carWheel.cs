namespace Fairground.Games;

/// <summary>A wheel that turns while it is told to.</summary>
public sealed class carWheel : Behaviour
{
    public float speed;
    public bool canRotate;

    protected override void Frame()
    {
        if (canRotate)
            Node.TurnAbout(Node.Right, -speed * FrameTime);
    }
}
