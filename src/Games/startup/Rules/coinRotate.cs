namespace Fairground.Games;

/// <summary>Twirls about its own up axis.</summary>
public sealed class coinRotate : Behaviour
{
    public float speed;

    protected override void Frame() => Node.TurnAbout(Node.Up, -speed * FrameTime);
}
