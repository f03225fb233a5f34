namespace Fairground.Games.Combat.PickArmy;

/// <summary>
/// A soldier of either army: the player's (type 0, tagged "soldier") or the opponent's (tagged "enemy"). In the fight
/// it runs at the nearest foe in reach twice a second, and the two hurt each other while they touch.
/// </summary>
public sealed class pickarmyGuy : Behaviour
{
    public const float AttackEvery = 0.5f;

    /// <summary>A foe further than this, squared, is out of reach.</summary>
    public const float Reach = 50;

    public const float SplashHeight = 0.51f;

    public int type;
    public float hp;
    public int strength;
    public bool dead;
    public float distance;
    public Node? closest;
    public IReadOnlyList<Node> enemies = [];
    public float lifetime;
    public Node? player;
    public Agent agent;
    public Template splash;
    public Template splashRed;
    public Node helmet;
    public Node shield;
    public Node sword;
    public Clip animRun;
    public Clip animPunch;
    public Clip animSword;

    bool IsPlayers => type == 0;
    string Foes => IsPlayers ? "enemy" : "soldier";

    protected override void Start()
    {
        player = World.FindTagged("Player");
        agent = Node.Get<Agent>();
    }

    public void startAttack() => Every(AttackEvery, AttackEvery, attack);

    public void attack()
    {
        enemies = World.AllTagged(Foes);
        distance = float.PositiveInfinity;
        foreach (var enemy in enemies)
        {
            var squared = Node.SquaredDistanceTo(enemy);
            if (squared >= distance || squared >= Reach)
                continue;
            (distance, closest) = (squared, enemy);
            agent.Destination = enemy.Position;
            Animate(animRun);
        }
    }

    public void setArmorStrength()
    {
        if (hp == 2)
            helmet.Show();
        else if (hp == 3)
            shield.Show();
        if (strength == 2)
            sword.Show();
    }

    public void attackPlayer()
    {
        Cancel(attack);
        if (World.FindTagged("Player") is { } target)
            agent.Destination = target.Position;
    }

    public void kill() => Node.Remove();

    protected override void TouchBegan(Node other)
    {
        if (IsPlayers && other.Tag == "enemy")
            Animate(strength >= 2 ? animSword : animPunch);
    }

    /// <summary>Only the player's side reckons the blows, so that each touching pair counts once a step.</summary>
    protected override void TouchStays(Node other)
    {
        if (!IsPlayers || other.Tag != "enemy" || other.Find<pickarmyGuy>() is not { } enemy)
            return;
        enemy.hp -= strength / 3f * FrameTime;
        hp -= enemy.strength / 3f * FrameTime;
    }

    protected override void Frame()
    {
        if (dead || hp > 0)
            return;
        dead = true;
        Node.Remove();
        (IsPlayers ? splash : splashRed).Copy(new(Node.X, SplashHeight, Node.Z));
    }

    void Animate(Clip clip) => Node.Get<Animator>().Clip = clip;
}
