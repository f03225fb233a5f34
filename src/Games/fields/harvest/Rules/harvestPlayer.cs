/*
 * Drives a run through two flags: began, set by close, lets the combine move and burn fuel, and
 * done, set by EndRun, keeps the run from ending twice. Frame ends it when the fuel is gone and
 * reloads the scene; save, on a timer, ends it when few enough "good" nodes remain and loads the
 * next one. Both paths go through EndRun, which pays the bonus. The began flag stays set
 * afterwards, so the combine can still be steered until the scene changes.
 */
namespace Fairground.Games.Fields.Harvest;

/// <summary>The combine: one run over the field, from the start button until the field is clear or the tank is empty.</summary>
public sealed partial class harvestPlayer : Behaviour
{
    /// <summary>The level is won with this many objects left standing.</summary>
    public const int MayBeLeft = 2;

    const float movespeed = 3.5f;
    /// <summary>
    /// The first tank of 10 lasts 25 seconds of running.
    /// </summary>
    const float FuelPerSecond = 0.4f;
    const float SavePeriod = 2;
    const float RestartDelay = 1.75f;
    const float NextLevelDelay = 3.5f;

    static readonly string[] EarlyScenes = ["harvestB", "harvestC"];
    static readonly string[] LateScenes = ["harvestD", "harvestE", "harvestF", "harvestG"];
    static readonly string[] NextScenes = [.. EarlyScenes, .. LateScenes];

    public bool began;
    public int money;
    public int level;
    public float fuel;

    public Node sellParent,
        upgradeParent,
        upgradeMenu,
        capacityMenu,
        beginButton,
        nextButton,
        fuelImage,
        outFuelPanel,
        finishPar;
    public Label fullText,
        sellText,
        moneyText,
        levelText;
    public Slider slider;
    public Clip animWalk,
        animIdle;
    public Joystick joystick;

    bool done;
    Vector3 desiredPos;
    float animCalculationSpeed;
    IReadOnlyList<Node> plantsLeft = [];

    /// <summary>What the hopper's load pays when the run ends.</summary>
    public int Bonus => collected / 5 * 10;

    protected override void Start()
    {
        money = Store.Int("money");
        level = Store.Int("level", 1);
        // Must come before FillTank, which reads maxFuel.
        LoadUpgrades();
        levelText.Text = "Level " + level;
        FillTank();
        Every(SavePeriod, SavePeriod, save);
        upgradeMenu.Show();
        sellParent.Hide();
        fuelImage.Hide();
    }

    protected override void Step()
    {
        if (!began)
            return;
        desiredPos = joystick.Move(movespeed);
        Node.Position += desiredPos;
    }

    protected override void Frame()
    {
        animCalculationSpeed = desiredPos.Length() / FrameTime;
        Node.Get<Animator>().Clip = animCalculationSpeed > 0 ? animWalk : animIdle;
        Node.FaceMove(desiredPos);
        MakeUnits();
        fullText.Text = HasRoom ? "" : "Capacity Full!";
        moneyText.Text = money.Text();
        // A full hopper stops the drain, so driving to the sale pad costs no fuel.
        if (began && !done && HasRoom)
            fuel -= FuelPerSecond * FrameTime;
        // EndRun sets done, so the panel and the reload are triggered once although fuel stays at
        // or below zero.
        if (!done && fuel <= 0)
        {
            outFuelPanel.Show();
            After(RestartDelay, restart);
            EndRun();
        }
        slider.Value = fuel;
    }

    protected override void TouchBegan(Node other)
    {
        if (other.Tag == "sell")
        {
            // Set before remove, which drops the bills at this node's x.
            curSell = other;
            remove();
        }
        else if (other.Tag == "upgrade")
        {
            upgradeMenu.Active = capacityMenu.Active = true;
        }
    }

    protected override void TouchStays(Node other)
    {
        // Repeated during contact so that levels and prices follow each purchase.
        if (other.Tag == "upgrade")
            ShowUpgrades();
        Node.BackOffFence(other);
    }

    protected override void TouchEnded(Node other)
    {
        // Each sale schedules another remove, so leaving the pad has to cancel the pending ones.
        if (other.Tag == "sell")
            Cancel(remove);
        else if (other.Tag == "upgrade")
            upgradeMenu.Active = capacityMenu.Active = false;
    }

    /// <summary>Closes the upgrade menu and begins the run.</summary>
    public void close()
    {
        upgradeMenu.Hide();
        beginButton.Hide();
        sellParent.Show();
        fuelImage.Show();
        upgradeParent.Hide();
        began = true;
        // Halving the rung spreads seven capacities over four hopper models, so neighbouring
        // capacities can share one.
        if (Capacities.RungOf(capacity) is { } rung)
            cap[rung.Level / 2].Show();
        if (HeaderCounts.RungOf(headerCount) != null)
            header.ShowFirst(headerCount);
    }

    void FillTank() => slider.Maximum = fuel = maxFuel;

    void save()
    {
        Store.SetInt("money", money);
        plantsLeft = World.AllTagged("good");
        // The timer keeps running after the end, and done stops later ticks from paying the bonus
        // again.
        if (done || plantsLeft.Count > MayBeLeft)
            return;
        nextButton.Show();
        finishPar.Show();
        // Only the store moves on; the field keeps the level just finished, which goNext uses as
        // its index.
        Store.SetInt("level", level + 1);
        sellText.Text = "";
        After(NextLevelDelay, goNext);
        EndRun();
    }

    void EndRun()
    {
        done = true;
        // The bonus counts full fives only: 23 units pay 40.
        money += Bonus;
        Store.SetInt("money", money);
    }

    /// <summary>
    /// Level 1 leads to harvestB and level 6 to harvestG; from level 7 the index is past the end
    /// and a late scene is drawn at random.
    /// </summary>
    void goNext() => World.Load(NextScenes.ElementAtOrDefault(level - 1) ?? Random.Pick(LateScenes));

    void restart() => World.Reload();
}
