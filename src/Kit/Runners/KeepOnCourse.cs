namespace Fairground.Kit;

/// <summary>
/// The stick can pull a runner backward faster than it runs, off the start of its course; this holds it at a line
/// behind which there is no more floor to see.
/// </summary>
public sealed class KeepOnCourse(float fromZ = 0) : Behaviour
{
    protected override void LateFrame() => Node.Z = MathF.Max(Node.Z, fromZ);
}
