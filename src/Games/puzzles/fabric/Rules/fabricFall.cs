namespace Fairground.Games.Puzzles.Fabric;

/// <summary>A square of the cloth. Cut, it drops for a second and is then counted as outline, good cloth, or both.</summary>
public sealed class fabricFall : Behaviour
{
    public const float FallSpeed = 2;
    public const float CountAfter = 1;

    public bool fall;
    public bool good;
    public bool mustCut;
    public fabricPlayer? player;

    protected override void Start() => player = World.FindTagged("Player")?.Find<fabricPlayer>();

    protected override void Frame()
    {
        if (fall)
            Node.Position -= Node.Up * FallSpeed * FrameTime;
    }

    public void fallIt()
    {
        fall = true;
        After(CountAfter, kill);
    }

    public void kill()
    {
        if (player != null)
        {
            if (good)
                player.goodCount++;
            if (mustCut)
                player.mustCount++;
        }
        Node.Hide();
    }
}
