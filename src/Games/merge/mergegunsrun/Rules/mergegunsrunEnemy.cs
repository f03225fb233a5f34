namespace Fairground.Games.Merge.MergeGunsRun;

/// <summary>An enemy that stands until the squad comes near, then runs at it, and breaks every gun that it touches.</summary>
public sealed class mergegunsrunEnemy : Behaviour
{
    public const float SquaredReach = 125;
    const float CheckEvery = 0.5f;
    const float SplashHeight = 0.51f;

    public int hp;
    public bool dead;
    public Template splash;
    public Clip animRun;
    public Animator animator;
    public Node player;
    public Agent agent;
    public float curDistance;

    /// <summary>The hit points that it started with, for its health bar.</summary>
    public int fullHp { get; private set; }

    public void attack()
    {
        curDistance = Node.SquaredDistanceTo(player);
        if (curDistance >= SquaredReach)
            return;
        agent.Destination = player.Position;
        animator.Clip = animRun;
    }

    protected override void Start()
    {
        agent = Node.Get<Agent>();
        player = World.Tagged("Player");
        fullHp = hp;
        Every(CheckEvery, CheckEvery, attack);
    }

    protected override void Frame()
    {
        if (!dead && hp <= 0)
        {
            dead = true;
            splash.Copy(new(Node.X, SplashHeight, Node.Z), splash.Node.Rotation);
            Node.Remove();
        }
        if (Keys.WentDown(Key.Q))
            agent.Destination = player.Position;
    }

    protected override void TouchBegan(Node other)
    {
        if (other.Tag == "bluff")
        {
            other.Hide();
            hp -= other.Get<mergegunsrunBullet>().power;
        }
        else if (other.Tag == "knife")
            other.Remove();
    }
}
