namespace Fairground.Games.Runners.Giant;

/// <summary>One of a gang: it stands until its marker sends it at the brawler, and falls when its health is gone.</summary>
public sealed class giantOpponent : Behaviour
{
    public bool canAttack;
    public Template destroyPar;
    public Clip animWalk;
    public Clip animPunch;
    public float hp = 100;

    Agent agent;
    Node player;

    /// <summary>Runs at the brawler, to where it stands now.</summary>
    public void attack()
    {
        canAttack = true;
        agent.Enabled = true;
        agent.Destination = player.Position;
    }

    protected override void Start()
    {
        agent = Node.Get<Agent>();
        player = World.Tagged("Player");
    }

    protected override void Frame()
    {
        if (hp > 0)
            return;
        destroyPar.Copy(Node.Position + Axis.Up);
        Node.Hide();
    }

    protected override void TouchBegan(Node other)
    {
        if (other.Tag != "Player")
            return;
        // Its walk is shown by its gait until it starts to punch.
        if (Node.Find<Gait>() is { } gait)
            gait.Enabled = false;
        Node.Playing(animPunch);
    }
}
