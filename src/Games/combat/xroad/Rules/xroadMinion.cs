namespace Fairground.Games.Combat.XRoad;

/// <summary>
/// A minion of the player's crowd, tagged "ourMinion". Once the fight begins it looks for the opposing minions four
/// times a second and walks at one; a touch stops it to punch. Armed, it is multiplied by the gates it enters.
/// </summary>
public sealed class xroadMinion : Behaviour
{
    public const float ArmedAfter = 1.5f;
    public const float RearmAfter = 1;
    public const float LookEvery = 0.25f;
    public const float BeginAfter = 0.1f;

    /// <summary>The squared distance within which it takes an opposing minion as its target.</summary>
    public const float Reach = 5000;

    public const float LeastBlow = 0.35f;
    public const float MostBlow = 0.45f;

    public float hp = 100;
    public bool dead;
    public bool collided;
    public bool canMultiply;
    public bool began;
    public Vector3 pos;
    public IReadOnlyList<Node> targets = [];
    public Node? closest;
    public Node? oneEnemy;
    public Node? player;
    public Agent agent;
    public Template destroyPar;
    public Animator animator;
    public Clip animWalk;
    public Clip animPunch;

    protected override void Start()
    {
        agent = Node.Get<Agent>();
        player = World.FindTagged("Player");
        After(ArmedAfter, resetMultiply);
    }

    public void resetMultiply() => canMultiply = true;

    protected override void Frame()
    {
        if (player?.Find<playerxRoad>() is { fightBegan: true } && !began)
        {
            began = true;
            Every(0, LookEvery, checkTarget);
        }
        if (hp <= 0 && !dead)
        {
            dead = true;
            Crowd.Fall(this, agent, destroyPar);
            After(Crowd.TakenAwayAfter, kill);
        }
    }

    public void checkTarget()
    {
        oneEnemy = World.FindTagged("enemyMinion");
        if (dead || collided || oneEnemy == null)
            return;
        pos = Node.Position;
        targets = World.AllTagged("enemyMinion");
        After(BeginAfter, begin);
    }

    public void begin() => closest = Crowd.Begin(agent, animator, animWalk, targets, pos, Reach, closest);

    public void kill() => Node.Hide();

    protected override void TouchBegan(Node other)
    {
        if (other.Tag == "enemyMinion")
        {
            animator.Clip = animPunch;
            collided = true;
            agent.Enabled = false;
        }
        if (other.Tag == "good" && canMultiply)
        {
            canMultiply = false;
            After(RearmAfter, resetMultiply);
        }
    }

    protected override void TouchStays(Node other)
    {
        if (other.Tag == "enemyMinion" && other.Find<xroadEnemy>() is { } foe)
            foe.hp -= Random.Float(LeastBlow, MostBlow);
    }

    protected override void TouchEnded(Node other)
    {
        if (other.Tag == "enemyMinion")
            collided = false;
    }
}
