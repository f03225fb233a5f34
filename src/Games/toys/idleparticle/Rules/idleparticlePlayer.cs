namespace Fairground.Games.Toys.IdleParticle;

/// <summary>
/// The fountains' controller: "a" opens one more fountain, "s" lights one more segment of the gauge and sets every
/// fountain, open or not yet, to spout one treasure a second more.
/// </summary>
public sealed class idleparticlePlayer : Behaviour
{
    public int systemCount;

    /// <summary>The treasures each fountain spouts per second.</summary>
    public float parSpeed;

    /// <summary>The fountains, of which only the first is open at the start.</summary>
    public Node[] s;

    /// <summary>The gauge's segments from the bottom up, of which only the first is lit at the start.</summary>
    public Node[] g;

    /// <summary>The spouts of the fountains, in the order of <see cref="s"/>.</summary>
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
            foreach (var spout in p)
                spout.Rate = parSpeed;
        }
        World.ScreenshotOnKey();
    }
}
