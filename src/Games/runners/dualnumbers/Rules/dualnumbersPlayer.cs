namespace Fairground.Games.Runners.DualNumbers;

/// <summary>
/// Runs straight ahead while it may, and swings its two number carriers round itself with the stick. Nothing ends the
/// run but a carrier's number running out.
/// </summary>
public sealed class dualnumbersPlayer : Behaviour
{
    /// <summary>Degrees a second at which a full push of the stick swings the carriers.</summary>
    public const float TurnRate = 300;

    public bool canMove;
    public float speed;
    public float moveSpd;
    public dualnumbersNumber leftNumber;
    public dualnumbersNumber rightNumber;
    public Node failText;
    public Joystick joystick;

    public void fail()
    {
        failText.Show();
        World.TimeScale = 0;
    }

    protected override void Frame() => World.ScreenshotOnKey();

    protected override void Step()
    {
        if (canMove)
            Node.MoveLocally(Axis.Forward * speed * FrameTime);
        moveSpd = joystick.Horizontal * TurnRate;
        // Each carrier orbits the runner and keeps facing the way it faced, so its number always reads.
        var facing = rightNumber.Node.Rotation;
        Swing(leftNumber.Node, facing);
        Swing(rightNumber.Node, facing);
    }

    void Swing(Node carrier, Quaternion facing)
    {
        carrier.TurnAbout(Node.Position, Axis.Up, moveSpd * FrameTime);
        carrier.Rotation = facing;
    }
}
