namespace Fairground.Games.Toys.IdleCubeCrush;

/// <summary>A soldier that marches straight ahead until a cube stops it.</summary>
public sealed class idlecrushcubeAttacker : Behaviour
{
    public const float Pace = 3.5f;

    protected override void Frame() => Node.MoveLocally(Axis.Forward * Pace * FrameTime);
}
