namespace Fairground.Games.Toys.WheelVacuum;

/// <summary>The propeller at the pipe's mouth: it spins, and sweeps to and fro round the pipe every 2.45 s.</summary>
public sealed class wheelvacuumPropeller : Behaviour
{
    const float SweepTime = 2.45f;
    const float SweepRate = 20;

    public bool rotateRight;

    /// <summary>The point it sweeps round.</summary>
    public Node pipe;
    public wheelvacuumPlayer player;

    protected override void Start() => Every(SweepTime, SweepTime, changeAngle);

    protected override void Frame()
    {
        Node.TurnAbout(Node.Forward, player.rotSpeed * FrameTime);
        Node.TurnAbout(pipe.Position, Axis.Up, (rotateRight ? SweepRate : -SweepRate) * FrameTime);
    }

    public void changeAngle() => rotateRight = !rotateRight;
}
