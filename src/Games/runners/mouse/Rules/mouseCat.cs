namespace Fairground.Games.Runners.Mouse;

/// <summary>A cat that runs after the mice once they are off, a little slower than they run.</summary>
public sealed class mouseCat : Behaviour
{
    const float Speed = 5;

    public Node player;

    playerMouse mice;

    protected override void Start()
    {
        player = World.Tagged("Player");
        mice = player.Get<playerMouse>();
    }

    protected override void Frame()
    {
        if (mice.began)
            Node.MoveLocally(Axis.Forward * Speed * FrameTime);
    }
}
