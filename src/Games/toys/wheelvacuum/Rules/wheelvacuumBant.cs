namespace Fairground.Games.Toys.WheelVacuum;

/// <summary>The belt's running mat, which carries its bills on toward the vacuum for as long as the scene runs.</summary>
public sealed class wheelvacuumBant : Behaviour
{
    const float Speed = 1.5f;

    protected override void Frame() => Node.MoveLocally(Axis.Forward * Speed * FrameTime);
}
