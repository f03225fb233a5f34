namespace Fairground.Games.Combat.XRoad;

/// <summary>
/// A minion of the opposing crowd, tagged "enemyMinion". It fights back where it stands when touched, and once its
/// side may attack it looks for the player's minions close by every 0.75 s and walks at one.
/// </summary>
public sealed class xroadEnemy : Behaviour
{
    public const float LookEvery = 0.75f;

    /// <summary>The squared distance within which it takes a minion of the player's crowd as its target.</summary>
    public const float Reach = 50;

    public const float LeastBlow = 0.45f;
    public const float MostBlow = 0.55f;

    public float hp = 100;
    public bool dead;
    public bool collided;
    public bool beganFight;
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
    }

    protected override void Frame()
    {
        if (player?.Find<playerxRoad>() is { enemyCanAttack: true } && !beganFight)
        {
            beganFight = true;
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
        oneEnemy = World.FindTagged("ourMinion");
        if (dead || collided || oneEnemy == null)
            return;
        pos = Node.Position;
        targets = World.AllTagged("ourMinion");
        After(xroadMinion.BeginAfter, begin);
    }

    public void begin() => closest = Crowd.Begin(agent, animator, animWalk, targets, pos, Reach, closest);

    public void kill() => Node.Hide();

    protected override void TouchBegan(Node other)
    {
        if (other.Tag != "ourMinion")
            return;
        animator.Clip = animPunch;
        collided = true;
        agent.Enabled = false;
    }

    protected override void TouchStays(Node other)
    {
        if (other.Tag == "ourMinion" && other.Find<xroadMinion>() is { } foe)
            foe.hp -= Random.Float(LeastBlow, MostBlow);
    }

    protected override void TouchEnded(Node other)
    {
        if (other.Tag == "ourMinion")
            collided = false;
    }
}
