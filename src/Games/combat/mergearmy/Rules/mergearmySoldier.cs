namespace Fairground.Games.Combat.MergeArmy;

/// <summary>
/// A soldier of the commander's army, tagged "soldier". It marches in the ranks as the commander's child, breaks
/// them to run at the nearest enemy, strikes once for each time it touches one, and runs back to fall in again.
/// Shots take a fifth of its health.
/// </summary>
public sealed class mergearmySoldier : Behaviour
{
    public const int Puncher = 0;
    public const int SwordSoldier = 1;
    public const int PistolSoldier = 2;
    public const float PursueEvery = 0.1f;
    public const float ReturnSpeed = 4;
    public const float RankSpeed = 2;
    public const float RejoinAfter = 3;
    public const float BlowAfter = 0.2f;
    public const float ShotHurts = 0.2f;
    public const float SplashHeight = 0.51f;

    public int type;
    public float hp = 1;
    public bool dead;
    public bool isReturningPlayer;
    public bool isPistolAttacking;
    public Node? closest;
    public Node? curEnemy;
    public IReadOnlyList<Node> enemies = [];
    public Node? player;
    public Agent agent;
    public Quaternion startRotation;
    public Vector3 euler;

    public Node sword;
    public Node shield;
    public Node helmet;
    public Template splash;
    public Template splashPar;

    public Animator animator;
    public Clip anIdle;
    public Clip anWalk;
    public Clip anPunch;
    public Clip anSwordAttack;
    public Clip anPistolFire;

    protected override void Start()
    {
        agent = Node.Get<Agent>();
        player = World.FindTagged("Player");
        if (player != null)
            Node.SetParent(player);
        startRotation = Node.Rotation;
        if (type != SwordSoldier)
            return;
        sword.Show();
        shield.Show();
        helmet.Show();
    }

    protected override void Frame()
    {
        if (Keys.WentDown(Key.Z))
            attack();
        if (Keys.WentDown(Key.X) && Node.Exists(player))
        {
            animator.Clip = anWalk;
            Node.SetParent(player);
            closest = player;
            pursue();
            isReturningPlayer = true;
            After(RejoinAfter, resetBody);
        }
        if (Node.Exists(closest))
            Node.Face(closest, euler);
        if (!dead && hp <= 0)
            Die();
    }

    /// <summary>Runs at the nearest enemy; a pistol soldier takes aim from where it stands.</summary>
    public void attack()
    {
        enemies = World.AllTagged("enemy");
        if (enemies.Count == 0)
            return;
        closest = Node.NearestFoe(enemies);
        if (closest == null)
            return;
        if (type == PistolSoldier)
        {
            animator.Clip = anPistolFire;
            isPistolAttacking = true;
            return;
        }
        Node.BreakRanks();
        GoFor(closest);
        After(PursueEvery, pursue);
        animator.Clip = anWalk;
    }

    /// <summary>Keeps after its target, the commander while it runs back; without one it looks for another enemy.</summary>
    public void pursue()
    {
        var target = isReturningPlayer ? player : closest;
        if (!Node.Exists(target))
        {
            Cancel(pursue);
            attack();
            return;
        }
        GoFor(target);
        After(PursueEvery, pursue);
    }

    /// <summary>
    /// Heads for a target, unless it is an enemy that has fallen: that one lies out of the way until it goes, and
    /// running after it would draw the soldier to the edge of the road.
    /// </summary>
    void GoFor(Node target)
    {
        if (target.Find<mergearmyEnemy>() is not { dead: true })
            agent.Destination = target.Position;
    }

    public void returnPlayer()
    {
        if (Node.Exists(player))
            agent.Destination = player.Position;
        agent.Speed = ReturnSpeed;
        isReturningPlayer = true;
        animator.Clip = anWalk;
        After(RejoinAfter, resetBody);
        After(PursueEvery, pursue);
    }

    /// <summary>Falls in again: the agent is set down afresh, the soldier faces as it did and the commander carries it.</summary>
    public void resetBody()
    {
        closest = null;
        Cancel(pursue);
        isReturningPlayer = false;
        if (Node.Exists(player))
            Node.FallInWith(player, startRotation);
        agent.Speed = RankSpeed;
    }

    /// <summary>The blow of a contact, if the enemy is still there to take it.</summary>
    public void damage()
    {
        if (Node.Exists(curEnemy) && curEnemy.Find<mergearmyEnemy>() is { } enemy)
            enemy.hp--;
    }

    protected override void TouchBegan(Node other)
    {
        if (other.Tag == "enemy")
        {
            curEnemy = other;
            After(BlowAfter, damage);
            if (type == SwordSoldier)
                animator.Clip = anSwordAttack;
            else if (type == Puncher)
                animator.Clip = anPunch;
        }
        if (other.Tag == "bluff")
            hp -= ShotHurts;
    }

    protected override void TouchEnded(Node other)
    {
        if (other.Tag != "enemy")
            return;
        closest = null;
        curEnemy = null;
        Cancel(damage);
        animator.Clip = anIdle;
    }

    void Die()
    {
        dead = true;
        splashPar.Copy(Node.Position, splashPar.Node.Rotation);
        splash.Copy(new(Node.X, SplashHeight, Node.Z), splash.Node.Rotation);
        Node.Remove();
    }
}
