namespace Fairground.Games.Combat.MergeHouseArmy;

/// <summary>
/// A soldier, tagged "soldier", carried along by the commander. A house's soldier (type 1) walks straight ahead; an
/// army soldier breaks ranks to attack the nearest enemy and falls in again when it is called back. Either strikes
/// the towers it meets, and dies to a shot.
/// </summary>
public sealed class mergehousearmySoldier : Behaviour
{
    public const int HouseSoldier = 1;
    public const float WalkSpeed = 4;
    public const float ReturnSpeed = 4;
    public const float RankSpeed = 2;
    public const float AttackEvery = 1;
    public const float PursueEvery = 0.1f;
    public const float RejoinAfter = 3;
    public const float BlowEvery = 1;
    public const float SplashHeight = 0.51f;

    public int type;
    public bool isReturningPlayer;
    public bool towerCollided;
    public Node? curTower;
    public Node? closest;
    public IReadOnlyList<Node> enemies = [];
    public Node? player;
    public Agent agent;
    public Quaternion startRotation;
    public Template splash;
    public Clip anRun;
    public Clip anPunch;

    protected override void Start()
    {
        agent = Node.Get<Agent>();
        player = World.FindTagged("Player");
        if (player != null)
            Node.SetParent(player);
        startRotation = Node.Rotation;
        if (type == HouseSoldier)
            agent.Enabled = false;
        Animate(anRun);
    }

    protected override void Frame()
    {
        if (type == HouseSoldier)
            Node.MoveLocally(Axis.Forward * WalkSpeed * FrameTime);
    }

    /// <summary>Runs at the nearest enemy, and looks again every second until called back.</summary>
    public void attack()
    {
        enemies = World.AllTagged("enemy");
        After(AttackEvery, attack);
        if (enemies.Count == 0)
            return;
        closest = null;
        closest = Node.NearestFoe(enemies);
        if (closest == null)
            return;
        Node.BreakRanks();
        agent.Destination = closest.Position;
    }

    /// <summary>Runs back to the commander, and rejoins its ranks a few seconds later.</summary>
    public void returnPlayer()
    {
        if (player != null)
            agent.Destination = player.Position;
        agent.Speed = ReturnSpeed;
        isReturningPlayer = true;
        Animate(anRun);
        After(RejoinAfter, resetBody);
        After(PursueEvery, pursue);
        Cancel(attack);
    }

    public void pursue()
    {
        var target = isReturningPlayer ? player : closest;
        if (!Node.Exists(target))
        {
            Cancel(pursue);
            attack();
            return;
        }
        agent.Destination = target.Position;
        After(PursueEvery, pursue);
    }

    public void resetBody()
    {
        closest = null;
        Cancel(pursue);
        isReturningPlayer = false;
        if (player != null)
            Node.FallInWith(player, startRotation);
        agent.Speed = RankSpeed;
    }

    public void damage()
    {
        if (!towerCollided || !Node.Exists(curTower))
            return;
        curTower.Get<mergehousearmyTower>().decrease();
        After(BlowEvery, damage);
    }

    protected override void TouchBegan(Node other)
    {
        if (other.Name == "tower")
        {
            (curTower, towerCollided) = (other, true);
            damage();
            Animate(anPunch);
        }
        if (other.Tag == "bluff")
            Die();
    }

    protected override void TouchEnded(Node other)
    {
        if (other.Name != "tower")
            return;
        (curTower, towerCollided) = (null, false);
        Animate(anRun);
    }

    /// <summary>A soldier drawn by the hundred is one posed mesh, with no clips to play.</summary>
    void Animate(Clip clip)
    {
        if (Node.Find<Animator>() is { } animator)
            animator.Clip = clip;
    }

    void Die()
    {
        if (Node.IsGone)
            return;
        splash.Copy(new(Node.X, SplashHeight, Node.Z));
        player?.Find<mergehousearmyPlayer>()?.soldiers.Remove(Node);
        Node.Remove();
    }
}
