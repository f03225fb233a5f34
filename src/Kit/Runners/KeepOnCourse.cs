namespace Fairground.Kit;

/// <summary>
/// The stick can pull a runner backward faster than it runs, off the start of its course; this holds it at a line
/// behind which there is no more floor to see.
/// </summary>
public sealed class KeepOnCourse(float fromZ = 0) : Behaviour
{
    protected override void LateFrame() => Node.Z = MathF.Max(Node.Z, fromZ);
}

/// <summary>Holds a runner between two bounds across the way, for a runner whose own rules set none.</summary>
public sealed class KeepBetween(float xMin, float xMax) : Behaviour
{
    protected override void LateFrame() => Node.HoldBetween(xMin, xMax);
}

/// <summary>
/// Where a course whose rules have no end runs out: once the runner is past <paramref name="end"/>, it is stopped
/// there every frame, so that it never runs off into the scenery.
/// </summary>
public sealed class EndOfRoad(Node runner, float end, Action stop) : Behaviour
{
    protected override void Frame()
    {
        if (runner.Z > end)
            stop();
    }
}
