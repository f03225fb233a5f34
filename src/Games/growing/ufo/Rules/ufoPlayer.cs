namespace Fairground.Games.Growing.Ufo;

/// <summary>The saucer: it flies while its fuel lasts, fills its hold from the beam and empties it on the sale pad.</summary>
public sealed partial class ufoPlayer : Behaviour
{
    const float FirstSave = 2;
    const float SavePeriod = 0.5f;
    const float SaleGap = 0.01f;
    const float RestartDelay = 1.75f;
    const float NextLevelDelay = 3.5f;
    const float FuelPerSecond = 0.55f;

    public int level;
    public int money;
    public int collected;
    public int tempMoney,
        tempGold;
    public int addMoney;
    public Node spawnPos;
    public Template moneyPrefab,
        goldPrefab;
    public Node fuelImage,
        outFuelPanel,
        nextButton,
        winPar,
        upgradeMenu,
        beginButton;
    public Label levelText,
        moneyText,
        fullText;
    public Slider slider;
    public Joystick joystick;

    /// <summary>Fuel left in the tank.</summary>
    public float fuel;

    readonly List<Node> moneys = [];
    readonly List<Node> golds = [];
    bool began;
    bool done;
    float movespeed;
    Vector3 desiredPos;

    public bool HasRoom => collected < capacity;

    /// <summary>Flying or out of fuel: no longer waiting at the start.</summary>
    public bool HasBegun => began;

    public bool IsDone => done;

    protected override void Start()
    {
        movespeed = 3.5f;
        level = Store.Int("level", 1);
        money = Store.Int("money");
        // Other games share these keys. An empty hold or tank could neither fill nor burn, and the run would never end.
        capacity = Store.Int("capacity", FirstCapacity) is > 0 and var held ? held : FirstCapacity;
        maxFuel = Store.Float("fuel", FirstTank) is > 0 and var tank ? tank : FirstTank;
        ShowHold();
        slider.Maximum = maxFuel;
        fuel = maxFuel;
        levelText.Text = "Level " + level;
        Every(FirstSave, SavePeriod, save);
        fuelImage.Hide();
    }

    /// <summary>The start button.</summary>
    public void close()
    {
        upgradeMenu.Hide();
        beginButton.Hide();
        fuelImage.Show();
        began = true;
    }

    protected override void Step()
    {
        if (!began || done)
            return;
        desiredPos = joystick.Move(movespeed);
        Node.Position += desiredPos;
    }

    protected override void Frame()
    {
        Node.FaceMove(desiredPos);
        increase();
        if (addMoney >= 1)
        {
            money += 1;
            addMoney = 0;
        }
        if (began && !done && HasRoom)
            fuel -= FuelPerSecond * FrameTime;
        slider.Value = fuel;
        if (!done && fuel <= 0)
            RunDry();
        fullText.Text = HasRoom ? "" : "Capacity Full!";
        moneyText.Text = money.Text();
        ShowUpgrades();
    }

    protected override void TouchBegan(Node other)
    {
        if (other.Tag == "sell")
            remove();
    }

    protected override void TouchEnded(Node other)
    {
        if (other.Tag == "sell")
            Cancel(remove);
    }

    /// <summary>Turns this frame's arrivals into hold items: several of one kind make one.</summary>
    void increase()
    {
        if (tempMoney > 0)
        {
            moneys.Add(moneyPrefab.Copy(spawnPos.Position, moneyPrefab.Node.Rotation, Node));
            collected += 1;
            tempMoney = 0;
        }
        if (tempGold > 0)
        {
            golds.Add(goldPrefab.Copy(spawnPos.Position, goldPrefab.Node.Rotation, Node));
            collected += 1;
            tempGold = 0;
        }
    }

    /// <summary>Sells one hold item, money before gold, and the next one shortly after.</summary>
    void remove()
    {
        var items = moneys.Count > 0 ? moneys : golds;
        if (items.Count == 0)
            return;
        var item = items[^1];
        items.RemoveAt(items.Count - 1);
        item.Hide();
        item.Remove();
        collected -= 1;
        addMoney += 1;
        After(SaleGap, remove);
    }

    /// <summary>The hold is paid once, in full, and emptied, so that a sale under way cannot pay it again.</summary>
    void RunDry()
    {
        done = true;
        outFuelPanel.Show();
        Cancel(remove);
        money += collected;
        foreach (var item in moneys.Concat(golds))
            item.Remove();
        moneys.Clear();
        golds.Clear();
        collected = 0;
        Store.SetInt("money", money);
        After(RestartDelay, restart);
    }

    void save()
    {
        Store.SetInt("money", money);
        if (World.AllTagged("good").Count > 0 || done)
            return;
        done = true;
        nextButton.Show();
        winPar.Show();
        Store.SetInt("level", level + 1);
        After(NextLevelDelay, goNext);
        Store.SetInt("money", money);
    }

    void goNext()
    {
        Store.SetInt("level", level + 1);
        World.Load(Fields.After(level, Random));
        money += collected;
        Store.SetInt("money", money);
        Store.SetInt("capacity", FirstCapacity);
        Store.SetFloat("fuel", FirstTank);
    }

    void restart() => World.Reload();
}
