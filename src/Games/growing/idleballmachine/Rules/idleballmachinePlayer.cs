/*
 * Keeps the money, hit points, drop interval and dropper count that the balls and droppers work
 * from, and sells the upgrades. Start shows droppers and prices, so the scene must have set those
 * nodes and labels by then. Balls add money through pay. A card calls an upgrade method, which
 * spends through Buy, sets and stores the new level, then has AfterPurchase store the money and
 * redraw the prices.
 */
namespace Fairground.Games.Growing.IdleBallMachine;

/// <summary>The peg board's till and its three upgrades. Every visit starts from the same staged set-up.</summary>
public sealed class idleballmachinePlayer : Behaviour
{
    public const float StagedMoney = 54500;

    public static readonly Ladder HitPoints = new([1, 2, 3, 4, 5], [50, 100, 250, 500]);
    public static readonly Ladder Droppers = new([1, 2, 3, 4, 5], [75, 200, 450, 900]);
    public static readonly Ladder Intervals = new(
        [2, 1.8f, 1.6f, 1.4f, 1.2f, 1, 0.8f, 0.6f, 0.4f, 0.25f],
        [60, 110, 180, 240, 300, 400, 500, 700, 1000]
    );

    /// <summary>What the first five bounces of a ball pay; later ones pay nothing.</summary>
    static readonly float[] BouncePay = [1, 1.1f, 1.2f, 1.3f, 1.4f];

    /// <summary>
    /// Each ball copies this in its Start, so a raise reaches only balls dropped afterwards.
    /// </summary>
    public int hp;
    public int machineCount;
    public float money;
    public float speed;
    public Label moneyText;
    public Label hpLevelText,
        hpPriceText,
        machineLevelText,
        machinePriceText,
        speedLevelText,
        speedPriceText;
    public Node m2,
        m3,
        m4,
        m5;

    protected override void Start()
    {
        // Written before the reads below, so each visit overwrites earlier progress and the
        // fallback values there go unused.
        Store.SetFloat("money", StagedMoney);
        Store.SetFloat("speed", 1);
        Store.SetInt("machine", 3);
        Store.SetInt("hp", 2);
        hp = Store.Int("hp", 1);
        machineCount = Store.Int("machine", 1);
        speed = Store.Float("speed", 2);
        money = Store.Float("money");
        ShowDroppers();
        ShowLadders();
        Every(1, 1, save);
    }

    protected override void Frame()
    {
        moneyText.Text = money.Text();
        if (Keys.WentDown(Key.A))
            m2.Show();
        if (Keys.WentDown(Key.S))
            m3.Show();
        // This raise is not stored, and the card keeps its old label until the next purchase.
        if (Keys.WentDown(Key.H))
            hp++;
        World.ScreenshotOnKey();
    }

    public void save() => Store.SetFloat("money", money);

    /// <summary>Pays the bounce of that number, counted from 1.</summary>
    public void pay(int bounce) => money += BouncePay.ElementAtOrDefault(bounce - 1);

    public void upgradeHp()
    {
        if (Buy(HitPoints, hp) is { } next)
            Store.SetInt("hp", hp = (int)next);
        AfterPurchase();
    }

    public void upgradeMachine()
    {
        if (Buy(Droppers, machineCount) is { } next)
        {
            Store.SetInt("machine", machineCount = (int)next);
            ShowDroppers();
        }
        AfterPurchase();
    }

    public void upgradeSpeed()
    {
        if (Buy(Intervals, speed) is { } next)
            Store.SetFloat("speed", speed = next);
        AfterPurchase();
    }

    /// <summary>Takes the price of the next rung, if there is one and the money reaches it, and names that rung.</summary>
    float? Buy(Ladder ladder, float value)
    {
        // Null covers both a missing next rung and too little money; nothing has been spent in
        // either case.
        if (ladder.RungOf(value) is not { } rung || !rung.CanClimbWith(money))
            return null;
        money -= rung.Price;
        bought = true;
        return rung.Next;
    }

    bool bought;

    /// <summary>
    /// Must follow the setting of the new level, since ShowLadders reads the fields; a refused
    /// purchase stops at the flag.
    /// </summary>
    void AfterPurchase()
    {
        if (!bought)
            return;
        bought = false;
        Store.SetFloat("money", money);
        ShowLadders();
    }

    void ShowDroppers()
    {
        // The first dropper is never hidden, so index 0 needs a count of 2: a count of 3 shows m2
        // and m3.
        Node[] extra = [m2, m3, m4, m5];
        for (var index = 0; index < extra.Length; index++)
            if (machineCount >= index + 2)
                extra[index].Show();
    }

    void ShowLadders()
    {
        HitPoints.Show(hp, hpLevelText, hpPriceText);
        Droppers.Show(machineCount, machineLevelText, machinePriceText);
        Intervals.Show(speed, speedLevelText, speedPriceText);
    }
}
