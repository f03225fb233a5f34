namespace Fairground.Games.Growing.IdleBall;

/// <summary>
/// The multiplier gate in the line of fire, which copies each ball that passes, and takes the payments of its pad.
/// </summary>
public sealed class idleballMultiplier : Behaviour
{
    public const float PayPeriod = 0.025f;
    public const float LockTime = 2;
    public const int Top = 5;

    /// <summary>The price of each step up from X1 to X5.</summary>
    public static readonly Ladder Steps = new([1, 2, 3, 4, 5], [75, 150, 225, 300]);

    public static readonly Vector3 EffectAt = new(-9.62f, 1.44f, 1.53f);

    /// <summary>Where the copies appear round the gate, on each step. X4 and X5 make one copy more than their number.</summary>
    public static readonly Vector3[][] Copies =
    [
        [],
        [new(0, 0, -0.5f)],
        [new(-0.4f, 0, -0.5f), new(0.4f, 0, -0.5f)],
        [new(-0.4f, 0, -0.5f), new(0, 0, -0.5f), new(0.4f, 0, -0.5f), new(0, -0.4f, -0.5f)],
        [new(-0.7f, 0, -0.5f), new(-0.35f, 0, -0.5f), new(0, 0, -0.5f), new(0.35f, 0, -0.5f), new(0.7f, 0, -0.5f)],
    ];

    public int multiplier;
    public int cost;
    public Label multiplierText,
        costText;
    public idleballPlayer player;
    public Node upgradeParent;
    public Template ballPrefab;
    public Template upgradePar;

    bool done;

    protected override void Start()
    {
        multiplier = Store.Int("multiplier", 1);
        cost = Store.Int("multiplierCost", 75);
        if (multiplier == Top)
            upgradeParent.Hide();
        Every(3, 1, save);
    }

    protected override void Frame()
    {
        multiplierText.Text = "X" + multiplier;
        costText.Text = "$" + cost;
    }

    protected override void TouchBegan(Node other)
    {
        if (other.Tag != "ball" || other.Get<idleballBall>() is not { multiplied: false })
            return;
        // Off the ladder, another game's number, the gate passes balls as they are.
        foreach (var offset in Copies.ElementAtOrDefault(multiplier - 1) ?? [])
        {
            var copy = ballPrefab.Copy(Node.Position + offset, ballPrefab.Node.Rotation);
            copy.Get<idleballBall>().multiplied = true;
            copy.Get<Body>().Velocity = Axis.Forward * 200 * FrameTime;
        }
    }

    public void save()
    {
        Store.SetInt("multiplier", multiplier);
        Store.SetInt("multiplierCost", cost);
    }

    /// <summary>Pays one unit and, if it did, goes on shortly: the chain ends when the money does, or in the lock.</summary>
    public void upgrade()
    {
        if (multiplier >= Top || player.money <= 0 || done)
            return;
        player.money--;
        cost--;
        After(PayPeriod, upgrade);
        if (cost > 0)
            return;
        done = true;
        After(LockTime, resetDone);
        upgradePar.Copy(EffectAt, Turn.Of(-90, 0, 0));
        multiplier++;
        cost = (int)Steps.PriceFrom(multiplier, 0);
        if (multiplier == Top)
            upgradeParent.Hide();
    }

    public void stop() => Cancel(upgrade);

    public void resetDone() => done = false;
}
