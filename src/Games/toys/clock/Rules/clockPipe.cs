namespace Fairground.Games.Toys.Clock;

/// <summary>The hand, sweeping round the dial's centre at the controller's pace.</summary>
public sealed class clockPipe : Behaviour
{
    public clockPlayer player;
    public Node center;

    protected override void Frame() => Node.TurnAbout(center.Position, Axis.Up, player.speed * FrameTime);
}
