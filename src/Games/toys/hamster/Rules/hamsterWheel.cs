namespace Fairground.Games.Toys.Hamster;

/// <summary>A hamster's wheel, turning about its axle at the controller's speed.</summary>
public sealed class hamsterWheel : Behaviour
{
    public hamsterPlayer player;

    protected override void Frame() => Node.TurnAbout(Node.Forward, -player.rotationSpeed * FrameTime);
}
