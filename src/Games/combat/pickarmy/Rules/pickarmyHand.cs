namespace Fairground.Games.Combat.PickArmy;

/// <summary>
/// The player's hand, tagged "Player", which also runs the game: the coin toss, the turns at the table, the fight of
/// the two armies and its result. Fetching and laying cards, and what they do to the armies, are in their own file.
/// </summary>
public sealed partial class pickarmyHand : Behaviour
{
    public const float CoinSpeed = 450;
    public const float ShortestSpin = 2;
    public const float LongestSpin = 3.5f;
    public const float ShowToss = 1.25f;
    public const float FightAfter = 2;
    public const float ResultEvery = 2;
    public const int LastLevel = 10;
    public const string Shop = "pickarmy merge";

    /// <summary>The battles that follow the last level, one of them at random.</summary>
    public static readonly string[] LateBattles = ["pickarmy7", "pickarmy8", "pickarmy9", "pickarmy10"];

    public bool began;
    public bool done;
    public bool shallRotateCoin;
    public bool playersTurn;
    public int level;
    public int headsTails;
    public float coinRotateTime;

    public Node headsButtons;
    public Node headsImage;
    public Node coin;
    public Node cam;
    public Node cam2;
    public Node victoryImage;
    public Node defeatImage;
    public Node nextButton;
    public Node restartButton;
    public Label headsTailsText;
    public Label coinText;

    protected override void Start()
    {
        World.TimeScale = 1;
        startPos = Node.Position;
        level = Store.Int("level", 1);
    }

    public void selectHeads() => Toss(0);

    public void selectTails() => Toss(1);

    void Toss(int call)
    {
        headsTails = call;
        coinRotateTime = Random.Float(ShortestSpin, LongestSpin);
        shallRotateCoin = true;
        headsButtons.Hide();
        After(coinRotateTime, stopCoin);
    }

    /// <summary>The side that the coin shows at an angle about its own z axis: 0 for heads, 1 for tails.</summary>
    public static int SideAt(float z) => z < 90 || z > 270 ? 0 : 1;

    public void stopCoin()
    {
        shallRotateCoin = false;
        playersTurn = SideAt(coin.LocalAngles.Z) == headsTails;
        headsTailsText.Text = playersTurn ? "You Go First!" : "Opponent Goes First!";
        headsTailsText.Node.Show();
        After(ShowToss, begin);
    }

    public void begin()
    {
        coin.Hide();
        headsTailsText.Node.Hide();
        headsImage.Hide();
        began = true;
        if (!playersTurn)
            enemyHand.getCards();
    }

    protected override void Frame()
    {
        if (shallRotateCoin)
            coin.TurnLocally(new(0, 0, CoinSpeed * FrameTime));
        Carrying();
        if (Keys.WentDown(Key.A))
            StartAttacks();
        World.ScreenshotOnKey();
    }

    public void startFight()
    {
        StartAttacks();
        Every(ResultEvery, ResultEvery, checkFightResult);
    }

    void StartAttacks()
    {
        cam.Hide();
        cam2.Show();
        foreach (var guy in World.AllTagged("soldier").Concat(World.AllTagged("enemy")).ToList())
            guy.Get<pickarmyGuy>().startAttack();
    }

    public void checkFightResult()
    {
        soldiers = World.AllTagged("soldier");
        enemies = World.AllTagged("enemy");
        if (soldiers.Count == 0 && !done)
        {
            done = true;
            restartButton.Show();
            defeatImage.Show();
            World.TimeScale = 0;
        }
        if (enemies.Count == 0 && !done)
        {
            done = true;
            nextButton.Show();
            victoryImage.Show();
            coinText.Text = level < 6 ? "+50" : "+100";
            World.TimeScale = 0;
        }
    }

    public void restart() => World.Load(World.SceneName);

    public void next() => World.Load(level < LastLevel ? Shop : LateBattles[Random.Int(0, LateBattles.Length)]);
}
