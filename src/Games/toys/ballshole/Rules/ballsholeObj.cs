namespace Fairground.Games.Toys.BallsHole;

/// <summary>A thing in the park that falls into the hole when the hole reaches it, if the hole is big enough then.</summary>
public sealed class ballsholeObj : Behaviour
{
    const float FallSpeed = 8;

    public int size;
    public bool shallFly;

    protected override void Frame()
    {
        if (shallFly)
            Node.MoveLocally(Axis.Down * (FallSpeed * FrameTime));
    }

    protected override void TouchBegan(Node other)
    {
        if (other.Tag == "Player" && other.Get<ballsholePlayer>().size >= size)
            shallFly = true;
    }
}
