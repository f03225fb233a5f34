namespace Fairground.Games.Toys.WheelVacuum;

/// <summary>A wheel of the vacuum, spinning backward about its own axle at the controller's speed.</summary>
public sealed class wheelvacuumWheel : Behaviour
{
    public wheelvacuumPlayer player;

    protected override void Frame() => Node.TurnAbout(Node.Forward, -player.rotSpeed * FrameTime);
}
