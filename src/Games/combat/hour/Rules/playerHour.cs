namespace Fairground.Games.Combat.Hour;

/// <summary>
/// The player's carrier in the sand race: walks by the stick, takes sand from green nests, pours it into its own
/// hourglass, and runs the level: the start, the result and the next scene.
/// </summary>
public sealed class playerHour : Behaviour
{
    public const int MostSand = 10;

    public bool began;
    public bool done;

    /// <summary>Whether the orange and the red rival are still in the race.</summary>
    public bool orange = true;
    public bool red = true;

    public int sandCount;
    public int level;
    public Vector3 desiredPos;
    public float moveSpeed;

    /// <summary>The ten pieces of the carried sand, shown from the first.</summary>
    public Node[] s;
    public Node beginButton;
    public Node winButton;
    public Node loseButton;
    public Node winPar;
    public Node countCanvas;
    public hourHourPlayer hour;
    public Animator animator;
    public Clip animWalk = Clips.Walk;
    public Clip animIdle = Clips.Idle;
    public Label levelText;
    public Joystick joystick;

    /// <summary>By the level just won; above the table either scene may come.</summary>
    public static readonly string[] NextScenes = ["hour2", "hour"];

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
        countCanvas.Show();
    }

    public void restart() => World.Reload();

    /// <summary>A level below 1, which another game may have stored, plays this scene again rather than stall.</summary>
    public void next()
    {
        if (level < 1)
            restart();
        else
            World.Load(NextScenes.ForLevelOrAny(level, Random));
    }

    protected override void Step()
    {
        if (done)
            return;
        desiredPos = Carriers.Walk(Node, joystick);
    }

    protected override void Frame()
    {
        moveSpeed = Carriers.Face(Node, desiredPos, animator, animWalk, animIdle);
        levelText.Text = "Level " + level.Text();
        World.ScreenshotOnKey();

        if (hour.count == 0 && !done)
            End(loseButton);
        if (!orange && !red && !done)
        {
            End(winButton);
            winPar.Show();
            Store.SetInt("level", level + 1);
        }
    }

    protected override void TouchBegan(Node other)
    {
        if (other.Tag == "greenParent" && sandCount <= MostSand - 1)
        {
            other.Get<eggSpawn>().trigger();
            sandCount++;
            checkSand();
        }
        if (other.Tag == "green")
            other.Hide();
        if (other.Tag == "ourZonePoint")
        {
            hour.count += sandCount;
            sandCount = 0;
            checkSand();
        }
        if (other.Tag == "obstacle")
            End(loseButton);
    }

    protected override void TouchStays(Node other)
    {
        if (other.Tag is "zone" or "redZone" or "orangeZone")
            Carriers.PushBack(Node);
    }

    public void checkSand() => Carriers.ShowLoad(s, sandCount);

    void End(Node panel)
    {
        done = true;
        World.TimeScale = 0;
        panel.Show();
    }
}
