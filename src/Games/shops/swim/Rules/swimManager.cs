/*
 * Holds the money and the one speed that the swimmers share. A tap raises the speed, and timers
 * lower it again and lock out the next tap for tapGap seconds. Swimmers add their pay straight to
 * money, which the two upgrades spend through Buy. The tap gap is read back from the store at the
 * start, while money and pairs bought are reset there.
 */
namespace Fairground.Games.Shops.Swim;

/// <summary>The pool's money, the speed that all swimmers share, and the two things to buy.</summary>
public sealed class swimManager : Behaviour
{
    public const float RestingSpeed = 1.5f;
    public const float TopSpeed = 8.5f;

    const int OpeningMoney = 9876;
    const float SpeedStep = 0.25f;
    const float HoldSeconds = 1;
    const float SlowingGap = 0.25f;
    const float FirstPrompt = 5;
    const float LaterPrompt = 10;

    static readonly Key[] PairKeys = [Key.A, Key.S, Key.D];
    /// <summary>
    /// Values are pairs bought so far, and each price leads to the next value: 100 goes from 0 to
    /// 1, 400 from 2 to 3.
    /// </summary>
    static readonly Ladder Pairs = new([0, 1, 2, 3], [100, 200, 400]);
    static readonly Ladder TapGaps = new(
        [0.6f, 0.55f, 0.5f, 0.45f, 0.4f, 0.35f, 0.3f, 0.25f, 0.2f, 0.15f],
        [40, 50, 70, 100, 140, 180, 240, 300, 400]
    );

    public Node tapText;

    /// <summary>The pairs of swimmers that can be bought.</summary>
    public Node[] swimPair;
    public int money;

    /// <summary>Pairs bought.</summary>
    public int swimmerCount;
    public float speed;

    /// <summary>The least time between two taps that count.</summary>
    public float tapGap;
    public bool canTap;
    public Label moneyText,
        swimmerPriceText,
        tapPriceText;

    protected override void Start()
    {
        Store.SetInt("money", money = OpeningMoney);
        Store.SetInt("swimmer count", swimmerCount = 0);
        (canTap, speed) = (true, RestingSpeed);
        tapGap = Store.Float("tapgap", 0.6f);
        After(FirstPrompt, displayTap);
        // Laps change money without saving it, so this writes it once a second.
        Every(1, 1, save);
    }

    protected override void Frame()
    {
        for (var i = 0; i < PairKeys.Length; i++)
            if (Keys.WentDown(PairKeys[i]))
                swimPair[i].Show();
        if (Keys.WentDown(Key.R))
            tapText.Show();
        if (Keys.WentDown(Key.T))
            tapText.Hide();
        World.ScreenshotOnKey();

        moneyText.Text = money.Text();
        swimmerPriceText.Text = PriceOf(Pairs.RungOf(swimmerCount));
        tapPriceText.Text = PriceOf(TapGaps.RungOf(tapGap));
    }

    public void tap()
    {
        // At top speed the tap ends here, before the timers are touched, so the slowing already
        // pending still comes.
        if (!canTap || speed >= TopSpeed)
            return;
        canTap = false;
        speed += SpeedStep;
        // Pushes the slowing back, so it begins only after a full second without a counted tap.
        Cancel(decreaseSpeed);
        After(HoldSeconds, decreaseSpeed);
        After(tapGap, resetTap);
        Cancel(displayTap);
        After(LaterPrompt, displayTap);
        tapText.Hide();
    }

    public void upgradeSwimmer()
    {
        if (Buy(Pairs.RungOf(swimmerCount)) == null)
            return;
        // The old count is the index, so the first purchase shows swimPair[0] and leaves a count
        // of 1.
        swimPair[swimmerCount++].Show();
        Store.SetInt("swimmer count", swimmerCount);
    }

    public void upgradeTap()
    {
        if (Buy(TapGaps.RungOf(tapGap)) is { } gap)
            Store.SetFloat("tapgap", tapGap = gap);
    }

    static string PriceOf(Rung? rung) => rung?.PriceTag("MAX") ?? "MAX";

    /// <summary>Pays for the next rung and gives its value, or null if it cannot be had.</summary>
    float? Buy(Rung? rung)
    {
        if (rung is not { } step || !step.CanClimbWith(money))
            return null;
        money -= step.Price;
        save();
        return step.Next;
    }

    /// <summary>
    /// Drops one step and books itself again until rest: from 8.5 down to 1.5 that is 28 steps.
    /// </summary>
    void decreaseSpeed()
    {
        if (speed <= RestingSpeed)
            return;
        speed -= SpeedStep;
        After(SlowingGap, decreaseSpeed);
    }

    void resetTap() => canTap = true;

    void displayTap() => tapText.Show();

    void save() => Store.SetInt("money", money);
}
