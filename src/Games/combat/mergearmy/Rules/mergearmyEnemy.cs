namespace Fairground.Games.Combat.MergeArmy;

/// <summary>
/// An enemy, tagged "enemy", that stands idle until the fight wakes it. Then it walks at the nearest soldier or,
/// with a pistol (type 2), shoots at it. Each soldier's touch takes a hit point.
/// </summary>
public sealed class mergearmyEnemy : Behaviour
{
    public const int Gunner = 2;
    public const float FirstShotAfter = 0.25f;
    public const float RemovedAfter = 0.5f;
    public static readonly Vector3 OutOfTheWay = new(0, -100, 0);

    public int type;
    public int hp;
    public bool dead;
    public Node? closest;
    public IReadOnlyList<Node> enemies = [];
    public float fireInterval;
    public Template bullet;
    public Node firePos;
    public Vector3 euler;
    public Agent agent;
    public Template splash;
    public Template splashPar;
    public Animator animator;
    public Clip anIdle;
    public Clip anWalk;
    public Clip anPistolFire;
    public bool isPistolAttacking;

    /// <summary>The hit points it started with, for its health bar.</summary>
    public int fullHp;

    protected override void Start()
    {
        agent = Node.Get<Agent>();
        fullHp = hp;
    }

    protected override void Frame()
    {
        if (Keys.WentDown(Key.A))
            attack();
        if (Node.Exists(closest))
            Node.Face(closest, euler);
        if (!dead && hp <= 0)
            Die();
    }

    /// <summary>Picks the nearest soldier, and walks at it or starts shooting.</summary>
    public void attack()
    {
        enemies = World.AllTagged("soldier");
        if (enemies.Count == 0)
        {
            animator.Clip = anIdle;
            return;
        }
        closest = Node.NearestFoe(enemies);
        if (closest == null)
            return;
        if (type == Gunner)
        {
            animator.Clip = anPistolFire;
            isPistolAttacking = true;
            After(FirstShotAfter, fire);
            return;
        }
        agent.Destination = closest.Position;
        animator.Clip = anWalk;
    }

    /// <summary>One shot at its target, and the next after the interval; a gone target means choosing again.</summary>
    public void fire()
    {
        if (!Node.Exists(closest) || dead)
        {
            Cancel(fire);
            attack();
            return;
        }
        bullet.Copy(firePos.Position, Node.Rotation);
        After(fireInterval, fire);
    }

    void Die()
    {
        dead = true;
        splashPar.Copy(Node.Position, splashPar.Node.Rotation);
        splash.Copy(new(Node.X, mergearmySoldier.SplashHeight, Node.Z), splash.Node.Rotation);
        Node.Position = OutOfTheWay;
        Node.RemoveAfter(RemovedAfter);
    }
}
