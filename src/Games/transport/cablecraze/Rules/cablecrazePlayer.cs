namespace Fairground.Games.Transport.CableCraze;

/// <summary>The controller of a map. This file restores its progress and moves on to the next.</summary>
public sealed partial class cablecrazePlayer : Behaviour
{
    const float NextMapDelay = 4;

    /// <summary>A ladder without a top is replayed no further, whatever another game has stored.</summary>
    const int LongestLadder = 200;

    public int level;
    public int totalCarried;
    public float money;
    public float curIncome;
    public float tempIncome;
    public Label moneyText;
    public Label curIncomeText;
    public Button nextlevelButton;
    public Node nextlevelPar;

    /// <summary>Set once the next map is paid for: the store then belongs to that map.</summary>
    public bool IsLeaving { get; private set; }

    protected override void Wake()
    {
        for (var i = 0; i < spawnerInterval.Length; i++)
            spawnerInterval[i] = Random.Float(0, 0.25f);
    }

    protected override void Start()
    {
        ReadProgress();
        placeHouses();
        RestorePlatforms();
        RestoreUpgrades();
        RestoreEarners();

        Every(0, 0.75f, save);
        Every(1, 1, calculateIncome);
        After(SpawnPeriod, spawn);
        After(Random.Float(3, 7), playMusic);
        ShowSwitches();
        checkConnection();
        Every(6, 1, checkRewardedTap);
        Every(10, 1, spawnRewardedCustomer);
    }

    /// <summary>Takes in a fare or a payout.</summary>
    public void Earn(float amount)
    {
        money += amount;
        tempIncome += amount;
    }

    public void setNext()
    {
        if (Maps.After(level) is not { } move || !CanPay(move.Price))
            return;
        money -= move.Price;
        Store.StartOver(level + 1, move.StartMoney);
        IsLeaving = true;
        nextlevelPar.Show();
        After(NextMapDelay, goNext);
    }

    void goNext() => World.Load(Maps.After(level)!.Scene);

    void ReadProgress()
    {
        soundEnabled = Store.Int("sound", 1);
        musicEnabled = Store.Int("music", 1);
        level = Store.Int("level", 1);
        ReadRun(platformLevel, "platformLevel", 1);
        ReadRun(platformUnlocked, "platformUnlocked", 0);
        ReadRun(passiveUnlocked, "passiveUnlocked", 0);
        houseLevel = Store.Int("houseLevel", 1);
        speedLevel = Store.Int("speedLevel", 1);
        incomeLevel = Store.Int("incomeLevel", 1);
        money = Store.Float("money", Progress.FirstMoney);
        vipLevel = Store.Float("vipLevel");

        void ReadRun(int[] run, string key, int otherwise)
        {
            for (var i = 0; i < run.Length; i++)
                run[i] = Store.Int(Progress.Numbered(key, i), otherwise);
        }
    }

    /// <summary>Greys the buttons. Money is stored by purchases alone.</summary>
    void save()
    {
        for (var i = 0; i < platformButton.Length; i++)
            platformButton[i].Interactable = CanAddSeat(i);
        houseButton.Interactable = CanPay(housePrice);
        vipButton.Interactable = CanBuyVip;
        speedButton.Interactable = CanUpgradeSpeed;
        incomeButton.Interactable = CanPay(incomePrice);
        for (var i = 0; i < platformUnlockButton.Length; i++)
            platformUnlockButton[i].Interactable = CanPay(UnlockPrices[i]);
        for (var i = 0; i < passiveButton.Length; i++)
            passiveButton[i].Interactable = CanPay(PassivePrices[i]);
        if (Maps.After(level) is { } move)
            nextlevelButton.Interactable = CanPay(move.Price);
        Store.SetInt("total", totalCarried);
    }

    void calculateIncome()
    {
        (curIncome, tempIncome) = (tempIncome, 0);
        curIncomeText.Text = $"${curIncome.Text()}/sec";
    }

    bool CanPay(float price) => !IsLeaving && price <= money;

    void Pay(float price)
    {
        money -= price;
        Store.SetFloat("money", money);
    }

    /// <summary>Pays a price and raises it for the next time.</summary>
    void Pay(ref float price, float growth)
    {
        Pay(price);
        price = (price * growth).ToTenth();
    }

    /// <summary>A value after so many purchases, rounded once at the end.</summary>
    static float Replayed(float value, float growth, int purchases)
    {
        for (var i = 0; i < Math.Min(purchases, LongestLadder); i++)
            value *= growth;
        return value.ToTenth();
    }

    static string PriceTag(float price, bool isTop = false) => isTop ? "MAX" : "$" + price.Text();
}
