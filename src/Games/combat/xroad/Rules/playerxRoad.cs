namespace Fairground.Games.Combat.XRoad;

/// <summary>
/// The level, on the node tagged "Player": it flashes the two ways of each fork in turn for the pick button, opens
/// the walkable ways after the second fork, and watches the two crowds until one side has none left.
/// </summary>
public sealed partial class playerxRoad : Behaviour
{
    public const float MoveCamAfter = 0.75f;
    public const float FirstPickAfter = 2.5f;
    public const float CheckFrom = 5;
    public const float CheckEvery = 1;
    public const float SecondForkAfter = 1.1f;
    public const float FightButtonAfter = 2.2f;
    public const float EnemiesWaitFor = 9.25f;

    /// <summary>The flash periods of the two forks, for levels 1 to 4; every other level flashes at the last pair.</summary>
    public static readonly (float First, float Second)[] FlashTimes =
    [
        (0.8f, 0.7f),
        (0.7f, 0.6f),
        (0.6f, 0.5f),
        (0.5f, 0.4f),
    ];
    public static readonly (float First, float Second) FastestFlash = (0.45f, 0.35f);

    /// <summary>The scene after each level won, from level 1; after the last, any of the later ones.</summary>
    public static readonly string[] NextScenes = ["xroad2", "xroad3", "xroad4", "xroad5", "xroad6"];
    public static readonly string[] LaterScenes = ["xroad3", "xroad4", "xroad5", "xroad6"];

    public int stage = 1;
    public int finalStage;
    public bool pickLeft = true;
    public int decision1;
    public float firstTime;
    public float secondTime;
    public bool canFight;
    public bool fightBegan;
    public bool enemyCanAttack;
    public bool done;
    public Node? our;
    public Node? enemy;
    public int level;

    public xroadCamera cam1;
    public Node pickButton;
    public Node fightButton;
    public Node winButton;
    public Node failButton;
    public Node winPar;
    public Label levelText;

    public Node firstLeft;
    public Node firstRight;
    public Node secondLeftLeft;
    public Node secondLeftRight;
    public Node secondRightLeft;
    public Node secondRightRight;

    /// <summary>The floors that agents may walk, which count from the moment the ways are settled.</summary>
    public Walkable[] surfaces = [];

    protected override void Start()
    {
        World.TimeScale = 1;
        After(MoveCamAfter, moveCam);
        After(FirstPickAfter, selectPick);
        Every(CheckFrom, CheckEvery, checkMinion);
        level = Store.Int("level", 1);
        levelText.Text = "Level " + level.Text();
        (firstTime, secondTime) = level >= 1 && level <= FlashTimes.Length ? FlashTimes[level - 1] : FastestFlash;
    }

    protected override void Frame()
    {
        if (stage == finalStage && !canFight)
        {
            canFight = true;
            foreach (var surface in surfaces)
                surface.Enabled = true;
            reverseCam();
            After(FightButtonAfter, setFightButton);
        }
        if (enemy == null && fightBegan && !done)
        {
            done = true;
            winButton.Show();
            winPar.Show();
            Store.SetInt("level", level + 1);
            World.TimeScale = 0;
        }
        if (our == null && fightBegan && !done)
        {
            done = true;
            failButton.Show();
            World.TimeScale = 0;
        }
    }

    public void fight()
    {
        fightBegan = true;
        moveCam();
        After(EnemiesWaitFor, letEnemyAttack);
        fightButton.Hide();
    }

    public void checkMinion()
    {
        our = World.FindTagged("ourMinion");
        enemy = World.FindTagged("enemyMinion");
    }

    public void setFightButton() => fightButton.Show();

    public void letEnemyAttack() => enemyCanAttack = true;

    public void moveCam() => (cam1.canGo, cam1.goBack) = (true, false);

    public void reverseCam() => (cam1.canGo, cam1.goBack) = (false, true);

    public void restart() => World.Reload();

    public void next()
    {
        if (level <= 0)
            return;
        World.Load(NextScenes.ForLevelOr(level, LaterScenes, Random));
    }
}
