namespace Fairground.Games.Growing.FlowerGrow;

/// <summary>The swarm's keeper: upgrades before a run, the release of the bees, and the end of the run when none is left.</summary>
public sealed partial class flowergrowPlayer : Behaviour
{
    const float SpawnGap = 0.1f;
    const float CheckPeriod = 1;
    const float RestartDelay = 3;
    const int TripPay = 20;
    const int ManualBeePrice = 50;
    static readonly Vector3 Release = new(0, 0.6f, -5);
    static readonly float[] ManualLanes = [0, -1, 1];
    const float ManualZ = -3;

    public bool began;
    public bool ended;
    public Node[] bees = [];
    public Template beePrefab;
    public Node upgradeMenu,
        failButton;
    public int beeToSpawn;
    public int money;
    public Label moneyText;

    protected override void Start()
    {
        money = Store.Int("money");
        LoadUpgrades();
    }

    protected override void Frame()
    {
        moneyText.Text = money.Text();
        if (!began)
            ShowUpgrades();
    }

    /// <summary>The start button.</summary>
    public void begin()
    {
        began = true;
        upgradeMenu.Hide();
        beeToSpawn = beeCount;
        spawnBees();
        Every(CheckPeriod, CheckPeriod, check);
    }

    void spawnBees()
    {
        if (beeToSpawn <= 0)
            return;
        beePrefab.Copy(Release, beePrefab.Node.Rotation);
        beeToSpawn -= 1;
        After(SpawnGap, spawnBees);
    }

    /// <summary>One more bee for this run, free to anyone with at least 50 money.</summary>
    public void spawnBeesManually()
    {
        if (money < ManualBeePrice)
            return;
        beePrefab.Copy(new(Random.Pick(ManualLanes), Release.Y, ManualZ), beePrefab.Node.Rotation);
    }

    /// <summary>A bee has brought a leaf home.</summary>
    public void earnMoney()
    {
        money += TripPay;
        Store.SetInt("money", money);
    }

    void check()
    {
        bees = [.. World.AllTagged("bee")];
        if (bees.Length > 0 || ended)
            return;
        ended = true;
        failButton.Show();
        After(RestartDelay, restart);
    }

    void restart() => World.Reload();
}
