namespace Fairground.Games.Combat.Multiply;

/// <summary>
/// The gun and the level: it fires the ready ball at the aimed point, readies another, keeps count of both sides, and
/// ends the level when one side has nothing left to send or standing.
/// </summary>
public sealed class playerMultiply : Behaviour
{
    public static readonly string[] Scenes = ["multiply", "multiply2", "multiply3"];
    public static readonly Vector3 BallAt = new(0, 0.7f, -4.176f);
    public const float Reload = 0.75f;

    public bool canFire = true;
    public bool done;
    public int ourCount;
    public int enemyCount;
    public Node? ourObj;
    public Node? enemyObj;
    public int level;
    public multiplyBall ballToFire;
    public Template newBall;
    public Node ourSpawner;
    public Node enemySpawner;
    public Node beginButton;
    public Node winButton;
    public Node failButton;
    public Node winPar;
    public Label levelText;

    protected override void Start()
    {
        World.TimeScale = 0;
        checkMinion();
        level = Store.Int("level", 1);
        levelText.Text = "Level " + level.Text();
        Every(1, 1, checkMinion);
    }

    /// <summary>The first minion of each side, and what each spawner has still to send.</summary>
    public void checkMinion()
    {
        ourObj = World.FindTagged("ourMinion");
        enemyObj = World.FindTagged("enemyMinion");
        ourCount = ourSpawner.Get<multiplySpawner>().count;
        enemyCount = enemySpawner.Get<multiplySpawner>().count;
    }

    public void begin()
    {
        beginButton.Hide();
        World.TimeScale = 1;
    }

    public void fire()
    {
        if (!canFire)
            return;
        ballToFire.move();
        canFire = false;
        After(Reload, getBall);
    }

    public void getBall()
    {
        ballToFire = newBall.Copy(BallAt, Turn.None).Get<multiplyBall>();
        canFire = true;
    }

    public void restart() => World.Reload();

    /// <summary>
    /// The scene after the level just won: the next two in turn, then any of the three. A level below 1, which only
    /// another game could have stored, has no next scene: the field is played again rather than left frozen.
    /// </summary>
    public void next()
    {
        if (level < 1)
            restart();
        else
            World.Load(level <= 2 ? Scenes[level] : Random.Pick(Scenes));
    }

    protected override void Frame()
    {
        if (ourCount == 0 && ourObj == null && !done)
        {
            done = true;
            World.TimeScale = 0;
            failButton.Show();
        }
        if (enemyCount == 0 && enemyObj == null && !done)
        {
            done = true;
            World.TimeScale = 0;
            winButton.Show();
            winPar.Show();
            Store.SetInt("level", level + 1);
        }
    }
}
