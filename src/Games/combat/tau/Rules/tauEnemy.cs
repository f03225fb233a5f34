namespace Fairground.Games.Combat.Tau;

/// <summary>
/// A walker that keeps heading for the node tagged "Player". Beams take its hit points and shrink it a little;
/// at none it bursts and is gone.
/// </summary>
public sealed class tauEnemy : Behaviour
{
    public const float StunSeconds = 0.5f;
    public const float TargetPeriod = 0.5f;
    public const float BurstHeight = 2;

    /// <summary>What each tag takes off, and whether the hit stuns and shrinks.</summary>
    static readonly Dictionary<string, (float Damage, bool Stuns)> Hits = new()
    {
        ["fire"] = (25, true),
        ["fire2"] = (50, true),
        ["fire3"] = (75, true),
        ["fire4"] = (100, false),
        ["obstacle"] = (200, false),
    };

    public float hp = 100;
    public bool done;
    public Agent agent;
    public Node? player;
    public Template par;

    protected override void Start()
    {
        player = World.FindTagged("Player");
        agent = Node.Get<Agent>();
        Every(0, TargetPeriod, setTarget);
        agent.Enabled = true;
    }

    public void setTarget()
    {
        if (hp > 0 && player != null)
            agent.Destination = player.Position;
    }

    protected override void TouchBegan(Node other)
    {
        if (!Hits.TryGetValue(other.Tag, out var hit))
            return;
        hp -= hit.Damage;
        if (!hit.Stuns)
            return;
        After(StunSeconds, stun);
        checkSize();
    }

    public void checkSize()
    {
        var scale = hp switch
        {
            75 => 13.5f,
            50 => 13f,
            25 => 12.5f,
            _ => 0,
        };
        if (scale > 0)
            Node.Scale = new(scale);
    }

    public void stun()
    {
        agent.Enabled = true;
        if (player != null)
            agent.Destination = player.Position;
    }

    protected override void Frame()
    {
        if (done || hp > 0)
            return;
        done = true;
        par.Copy(Node.Position + Axis.Up * BurstHeight, Turn.None);
        Node.Hide();
    }
}
