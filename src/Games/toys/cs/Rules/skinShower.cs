namespace Fairground.Games.Toys.Cs;

/// <summary>The stand that turns the prize just won about its middle.</summary>
public sealed class skinShower : Behaviour
{
    const float DegreesPerSecond = 50;

    public Node target;

    protected override void Frame() => Node.TurnAbout(target.Position, Axis.Up, DegreesPerSecond * FrameTime);
}
