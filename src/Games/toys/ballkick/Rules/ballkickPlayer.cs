namespace Fairground.Games.Toys.BallKick;

/// <summary>
/// The footballer: kicks the ball up at a steady interval, each kick throwing a fountain of bills, one more for each
/// better ball. The two cards shorten the interval and swap in the next ball; nothing is charged for them.
/// </summary>
public sealed class ballkickPlayer : Behaviour
{
    const float KickImpulse = 4;
    const float KickTime = 0.3f;
    const float BillImpulse = 12;
    const float BillGap = 0.1f;
    const float FasterKey = 0.1f;
    const float FasterCard = 0.05f;

    /// <summary>Beyond this many ball upgrades, kicks throw no bills.</summary>
    const int MostBillUpgrades = 5;

    static readonly Vector3 BillsFrom = new(0, 2, 1.5f);

    public int ballUpgrade;
    public int dollarToSpawn;
    public int speedPrice;
    public int speedLevel;
    public int ballPrice;
    public int ballLevel;
    public float delay;

    /// <summary>The balls, one for each stage, of which one is shown at a time.</summary>
    public Node[] b;
    public Node curBall;
    public Template dollarPrefab;
    public Node w;
    public Node w2;
    public Clip animIdle;
    public Clip animKick;
    public Label speedPriceText;
    public Label speedLevelText;
    public Label ballPriceText;
    public Label ballLevelText;

    Animator Animator => Node.Get<Animator>();

    protected override void Start()
    {
        delay = 1;
        curBall = b[0];
        After(1, kick);
        (speedPrice, speedLevel, ballPrice, ballLevel) = (100, 1, 100, 1);
    }

    protected override void Frame()
    {
        if (Keys.WentDown(Key.Space))
            Kick();
        if (Keys.WentDown(Key.S))
            delay -= FasterKey;
        if (Keys.WentDown(Key.D))
            w.Show();
        if (Keys.WentDown(Key.F))
            w2.Show();
        ballPriceText.Text = "$" + ballPrice;
        speedPriceText.Text = "$" + speedPrice;
        ballLevelText.Text = "LVL " + ballLevel;
        speedLevelText.Text = "LVL " + speedLevel;
    }

    /// <summary>The timed kick: the ball goes up, the next kick is asked for, and the bills fly.</summary>
    public void kick()
    {
        Animator.Clip = animKick;
        Launch();
        After(KickTime, resetAnim);
        After(delay, kick);
        After(KickTime, resetBall);
        if (ballUpgrade > MostBillUpgrades)
            return;
        dollarToSpawn = ballUpgrade + 1;
        spawnDollar();
    }

    public void resetAnim() => Animator.Clip = animIdle;

    /// <summary>Halts the ball where it is, until the next kick.</summary>
    public void resetBall()
    {
        var body = curBall.Get<Body>();
        body.HasGravity = false;
        body.IsKinematic = true;
    }

    public void spawnDollar()
    {
        if (dollarToSpawn <= 0)
            return;
        var turn = Turn.Of(Random.Int(-30, 30), Random.Int(0, 360), Random.Int(-30, 30));
        var bill = dollarPrefab.Copy(Node.Position + BillsFrom, turn);
        bill.Get<Body>().AddImpulse(Axis.Up * BillImpulse);
        dollarToSpawn--;
        After(BillGap, spawnDollar);
    }

    public void upgradeCooldown()
    {
        delay -= FasterCard;
        speedPrice += 50;
        speedLevel++;
    }

    public void upgradeBall()
    {
        if (ballUpgrade < b.Length - 1)
        {
            b[ballUpgrade].Hide();
            curBall = b[ballUpgrade + 1];
            curBall.Show();
        }
        ballUpgrade++;
        ballPrice += 100;
        ballLevel++;
    }

    /// <summary>A kick of the key: the same lift and reset as a timed one, without bills or a change to the timer.</summary>
    void Kick()
    {
        Animator.Clip = animKick;
        Launch();
        After(KickTime, resetAnim);
        After(KickTime, resetBall);
    }

    void Launch()
    {
        var body = curBall.Get<Body>();
        body.HasGravity = true;
        body.IsKinematic = false;
        body.AddImpulse(Axis.Up * KickImpulse);
    }
}
