namespace Fairground.Games.Growing.MoneyField;

/// <summary>
/// The field's controller: a tap grows every unripe bill and diamond one step, then taps wait for the cooldown.
/// Money from the bank buys pots, a shorter cooldown and a better chance of diamonds.
/// </summary>
public sealed class moneyfieldManager : Behaviour
{
    public const float SearchEvery = 0.5f;
    public const float PotEvery = 0.01f;
    public const int TopChance = 18;

    /// <summary>The next pot's price by the pots bought so far; from the end on, the last.</summary>
    public static readonly int[] PotPrices = [5, 5, 10, 12, 14, 20, 25, 35, 45, 55, 65];

    public static readonly Ladder Cooldowns = new(
        [0.55f, 0.5f, 0.45f, 0.4f, 0.35f, 0.3f, 0.25f, 0.2f, 0.15f, 0.1f],
        [10, 20, 30, 35, 35, 40, 45, 50, 60]
    );
    public static readonly Ladder Chances = new([0, 3, 6, 9, 12, 15, 18], [15, 25, 40, 50, 70, 100]);

    public bool canTap;
    public float tapGap;
    public int potCount;
    public Node[] pots;
    public int maxPot;
    public int startPots;
    public int potPrice;
    public int cooldownPrice;
    public int diamondPrice;
    public int diamondChance;
    public IReadOnlyList<Node> dollars = [];
    public IReadOnlyList<Node> diamonds = [];
    public moneyfieldStoretrigger storage;
    public Template gleamPar;
    public Node text;
    public Label moneyText,
        potPriceText,
        cooldownPriceText,
        diamondPriceText,
        diamondLevelText;

    int shownPots;

    protected override void Start()
    {
        canTap = true;
        potCount = Math.Max(0, Store.Int("pots"));
        diamondChance = Store.Int("diamondChance");
        tapGap = Store.Float("cooldown", 0.55f);
        Every(SearchEvery, SearchEvery, getObjects);
        shownPots = startPots;
        setStartPots();
        potPrice = PriceOfPot(potCount);
        cooldownPrice = (int)Cooldowns.PriceFrom(tapGap, 0);
        diamondPrice = (int)Chances.PriceFrom(diamondChance, 0);
    }

    protected override void Frame()
    {
        moneyText.Text = storage.money.ToString();
        potPriceText.Text = potCount < maxPot ? "$" + potPrice : "MAX";
        // A cooldown or chance that another game stored off the ladder leaves its labels as they are.
        if (Cooldowns.RungOf(tapGap) != null)
            cooldownPriceText.Text = tapGap > 0.1f ? "$" + cooldownPrice : "MAX";
        if (Chances.RungOf(diamondChance) != null)
        {
            diamondPriceText.Text = diamondChance < TopChance ? "$" + diamondPrice : "MAX";
            diamondLevelText.Text = diamondChance + "%";
        }
        RecordingKeys();
    }

    void RecordingKeys()
    {
        if (Keys.WentDown(Key.S))
            text.Show();
        if (Keys.WentDown(Key.D))
            text.Hide();
        if (Keys.WentDown(Key.G))
            grow();
        if (Keys.WentDown(Key.U))
            upgradePot();
        World.ScreenshotOnKey();
    }

    public void getObjects()
    {
        dollars = World.AllTagged("ungrownDollar");
        diamonds = World.AllTagged("ungrownDiamond");
    }

    /// <summary>Shows the stored pots one at a time; pots beyond those placed are counted but not shown.</summary>
    public void setStartPots()
    {
        if (shownPots >= potCount || shownPots >= pots.Length)
            return;
        pots[shownPots++].Show();
        After(PotEvery, setStartPots);
    }

    /// <summary>The tap. The lists may be up to half a second old, so items harvested since are passed over.</summary>
    public void grow()
    {
        if (!canTap)
            return;
        foreach (var dollar in dollars)
            if (!dollar.IsGone)
                dollar.Get<moneyfieldDollar>().increase();
        foreach (var diamond in diamonds)
            if (!diamond.IsGone)
                diamond.Get<moneyfieldDiamond>().increase();
        canTap = false;
        After(tapGap, resetTap);
    }

    public void resetTap() => canTap = true;

    public void upgradePot()
    {
        if (potCount >= maxPot || storage.Unspent < potPrice)
            return;
        storage.removeMoney(potPrice);
        if (potCount < pots.Length)
        {
            pots[potCount].Show();
            gleamPar.Copy(pots[potCount].Position);
        }
        potCount++;
        Store.SetInt("pots", potCount);
        potPrice = PriceOfPot(potCount);
    }

    public void upgradeCooldown()
    {
        if (Cooldowns.RungOf(tapGap) is not { } rung || !rung.CanClimbWith(storage.Unspent))
            return;
        storage.removeMoney(rung.Price);
        tapGap = rung.Next;
        Store.SetFloat("cooldown", tapGap);
        cooldownPrice = (int)Cooldowns.PriceFrom(tapGap, 0);
    }

    public void upgradeDiamond()
    {
        if (Chances.RungOf(diamondChance) is not { } rung || !rung.CanClimbWith(storage.Unspent))
            return;
        storage.removeMoney(rung.Price);
        diamondChance = (int)rung.Next;
        Store.SetInt("diamondChance", diamondChance);
        diamondPrice = (int)Chances.PriceFrom(diamondChance, 0);
    }

    static int PriceOfPot(int bought) => PotPrices[Math.Clamp(bought, 0, PotPrices.Length - 1)];
}
