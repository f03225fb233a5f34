namespace Fairground.Kit;

/// <summary>
/// The motion that every runner shares. Steering goes on before the start, the hold between the bounds in every
/// frame, and the run ahead only while the runner is running.
/// </summary>
public static class Running
{
    /// <summary>Moves a runner by this frame's push of the stick, sideways and along the course, and gives the move.</summary>
    public static Vector3 Steer(this Node runner, Joystick joystick, float gain)
    {
        var move = joystick.Move(gain);
        runner.Position += move;
        return move;
    }

    /// <summary>Below the lower bound x goes to it; otherwise it goes no further than the upper one.</summary>
    public static void HoldBetween(this Node runner, float xMin, float xMax) =>
        runner.X = runner.X < xMin ? xMin : MathF.Min(runner.X, xMax);

    /// <inheritdoc cref="HoldBetween(Node, float, float)"/>
    public static void HoldOn(this Node runner, Course course) => runner.HoldBetween(course.XMin, course.XMax);

    /// <summary>This step's run along the runner's own heading.</summary>
    public static void RunAhead(this Node runner, float speed) => runner.RunAhead(speed, Axis.Forward);

    /// <summary>This step's run along another of the runner's own axes, for one whose model points elsewhere.</summary>
    public static void RunAhead(this Node runner, float speed, Vector3 along) =>
        runner.MoveLocally(along * speed * runner.World.FrameTime);
}
