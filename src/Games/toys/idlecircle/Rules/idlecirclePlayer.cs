namespace Fairground.Games.Toys.IdleCircle;

/// <summary>The tower's controller: each press adds a ring, a little lower than the last, at the pace set for new rings.</summary>
public sealed class idlecirclePlayer : Behaviour
{
    const float Lower = 0.2f;
    const float Faster = 50;

    public Template circle;

    /// <summary>Degrees per second that a new ring takes.</summary>
    public float speed;

    /// <summary>Where the next ring comes.</summary>
    public Node spawnpos;

    protected override void Frame()
    {
        if (Keys.WentDown(Key.Space))
        {
            circle.Copy(at: spawnpos.Position);
            spawnpos.Position += Axis.Down * Lower;
        }
        if (Keys.WentDown(Key.S))
            speed += Faster;
    }
}
