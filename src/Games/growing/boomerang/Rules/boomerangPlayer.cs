/*
 * Handles throwing, money and the recording keys, while the other half of the class sells
 * upgrades. A tap goes through the cooldown to Throw, which starts the animation and sets timers
 * for the release and the return to idle. Money is a plain field that targets add to and upgrades
 * take from; Frame displays it and a timer stores it.
 */
namespace Fairground.Games.Growing.Boomerang;

/// <summary>The thrower: a tap throws a boomerang round the range, and money buys more targets and quicker throws.</summary>
public sealed partial class boomerangPlayer : Behaviour
{
    /// <summary>
    /// Shorter than ThrowLength, so the boomerang leaves 0.175 s before the idle clip returns.
    /// </summary>
    public const float ReleaseDelay = 0.2f;
    const float ThrowLength = 0.375f;
    const float SavePeriod = 1;
    static readonly Vector3 ThrowPoint = new(0.45f, 0.75f, 0.45f);
    static readonly Key[] RowKeys = [Key.A, Key.S, Key.D, Key.F];

    public bool canThrow;
    public Template boomerangPrefab;
    public Clip animIdle,
        animThrow;
    public float money;
    public Label moneyText;

    /// <summary>Where a boomerang leaves the hand.</summary>
    public Vector3 ReleasePoint => Node.Position + ThrowPoint;

    protected override void Start()
    {
        Store.SetFloat("cooldown", 0.8f);
        Store.SetFloat("money", 9876);
        Store.SetInt("points", 0);
        money = Store.Float("money");
        cooldown = Store.Float("cooldown", 1);
        points = Store.Int("points");
        canThrow = true;
        // Rows are bought in order, so the count is enough to tell which to show: 2 means p[0] and
        // p[1].
        foreach (var row in p.Take(points))
            row.Show();
        // PriceTag gives null for a value off the ladder, and the label then keeps the text it
        // had.
        pointPriceText.Text = PriceTag(Rows, points) ?? pointPriceText.Text;
        cooldownPriceText.Text = PriceTag(Cooldowns, cooldown) ?? cooldownPriceText.Text;
        Every(SavePeriod, SavePeriod, save);
    }

    /// <summary>A tap on the range: throws unless the last throw is still cooling down.</summary>
    public void tap()
    {
        if (!canThrow)
            return;
        canThrow = false;
        Throw();
        After(cooldown, resetCooldown);
    }

    protected override void Frame()
    {
        moneyText.Text = money.Text();
        // Calls Throw directly, so it neither checks nor starts the cooldown.
        if (Keys.WentDown(Key.Space))
            Throw();
        // Shows the row without touching points or money, so the shop still offers it at its
        // price.
        for (var row = 0; row < RowKeys.Length; row++)
            if (Keys.WentDown(RowKeys[row]))
                p[row].Show();
        World.ScreenshotOnKey();
    }

    void Throw()
    {
        Node.Get<Animator>().Clip = animThrow;
        After(ThrowLength, resetAnim);
        After(ReleaseDelay, throwBoomerang);
    }

    void throwBoomerang() => boomerangPrefab.Copy(ReleasePoint, boomerangPrefab.Node.Rotation);

    void resetAnim() => Node.Get<Animator>().Clip = animIdle;

    void resetCooldown() => canThrow = true;

    /// <summary>
    /// Targets only raise the field, so this timer is what stores their pay, at most about a second
    /// later; purchases store the new sum at once.
    /// </summary>
    void save() => Store.SetFloat("money", money);
}
