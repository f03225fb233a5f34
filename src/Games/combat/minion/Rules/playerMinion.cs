using Fairground.Games.Combat.Hour;

namespace Fairground.Games.Combat.Minion;

/// <summary>
/// The player's carrier in the lane battle: walks by the stick, takes eggs from the own nests, hands them to the own
/// spawner as minions to come, and runs the level: the start, the result and the next scene.
/// </summary>
public sealed class playerMinion : Behaviour
{
    public const int MostEggs = 10;

    public bool began;
    public bool done;
    public int eggCount;
    public int level;
    public Vector3 desiredPos;
    public float moveSpeed;

    /// <summary>The ten pieces of the carried eggs, shown from the first.</summary>
    public Node[] egg;
    public minionEnemySpawner spawner;
    public minionAncient ourAncient;
    public minionAncient enemyAncient;
    public Node beginButton;
    public Node winButton;
    public Node loseButton;
    public Node winPar;
    public Animator animator;
    public Clip animWalk = Clips.Walk;
    public Clip animIdle = Clips.Idle;
    public Label levelText;
    public Joystick joystick;

    public static readonly string[] Scenes = ["minion", "minion2", "minion3"];

    protected override void Start()
    {
        level = Store.Int("level", 1);
        World.TimeScale = 0;
        animator.Clip = animIdle;
    }

    public void begin()
    {
        began = true;
        World.TimeScale = 1;
        beginButton.Hide();
    }

    public void restart() => World.Reload();

    /// <summary>Level 1 leads to the second battle and 2 to the third; then any. Below 1, this one again.</summary>
    public void next()
    {
        if (level < 1)
            restart();
        else
            World.Load(level <= 2 ? Scenes[level] : Random.Pick(Scenes));
    }

    protected override void Step()
    {
        if (!done)
            desiredPos = Carriers.Walk(Node, joystick);
    }

    protected override void Frame()
    {
        moveSpeed = Carriers.Face(Node, desiredPos, animator, animWalk, animIdle);
        levelText.Text = "Level " + level.Text();
        World.ScreenshotOnKey();

        if (ourAncient.hp <= 0 && !done)
            End(loseButton);
        if (enemyAncient.hp <= 0 && !done)
        {
            End(winButton);
            winPar.Show();
            Store.SetInt("level", level + 1);
        }
    }

    protected override void TouchBegan(Node other)
    {
        if (other.Tag == "good" && eggCount <= MostEggs - 1)
        {
            other.Get<eggSpawn>().trigger();
            eggCount++;
            checkEgg();
        }
        if (other.Tag == "bluff")
            other.Hide();
        if (other.Tag == "ourZonePoint")
        {
            spawner.count = eggCount;
            eggCount = 0;
            checkEgg();
        }
        if (other.Tag == "obstacle")
            End(loseButton);
    }

    protected override void TouchStays(Node other)
    {
        if (other.Tag is "zone" or "enemyZone")
            Carriers.PushBack(Node);
    }

    public void checkEgg() => Carriers.ShowLoad(egg, eggCount);

    void End(Node panel)
    {
        done = true;
        World.TimeScale = 0;
        panel.Show();
    }
}
