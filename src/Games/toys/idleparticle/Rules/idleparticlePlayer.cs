namespace Fairground.Games.Toys.IdleParticle;

/// <summary>
/// The hall's switches: each press of one brings on the next fountain, while any are left; each press of the other
/// lights the next segment of the gauge, while any are left, and makes every fountain, on or not yet, play one more
/// a second.
/// </summary>
public sealed class idleparticlePlayer : Behaviour
{
    public int systemCount;

    /// <summary>How many each fountain throws a second.</summary>
    public float parSpeed;

    /// <summary>The fountains' plinths, of which the first is on from the start.</summary>
    public Node[] s;

    /// <summary>The gauge's segments, of which the first is lit from the start.</summary>
    public Node[] g;

    /// <summary>The fountains themselves, one on each plinth.</summary>
    public Emitter[] p;

    protected override void Start()
    {
        systemCount = 1;
        parSpeed = 1;
    }

    protected override void Frame()
    {
        if (Keys.WentDown(Key.A))
        {
            if (systemCount >= 1 && systemCount < s.Length)
                s[systemCount].Show();
            systemCount++;
        }
        if (Keys.WentDown(Key.S))
        {
            if (parSpeed >= 1 && parSpeed < g.Length)
                g[(int)parSpeed].Show();
            parSpeed++;
            foreach (var system in p)
                system.Rate = parSpeed;
        }
        World.ScreenshotOnKey();
    }
}
