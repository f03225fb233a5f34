/*
 * Drives a run from shop to reload. The scene fills in the nodes and labels before Start; begin
 * then unlocks movement, Step moves the bomb by the joystick, and Frame reads that move to choose
 * the clip and to start or reset the fuse. An empty fuse leads to BlowUp, then finish, then
 * restart, each later stage set off by a delay.
 */
namespace Fairground.Games.Combat.Bomb;

/// <summary>The walking bomb: shops before the run, walks, and blows up once it has stood still for its fuse.</summary>
public sealed partial class bombPlayer : Behaviour
{
    public const float Fuse = 1;
    public const float FuseTick = 0.1f;
    public const int PayPerKill = 10;
    const float TurnRate = 700;
    const float RunAbove = 3.5f;
    const float FinishDelay = 1;
    const float RestartDelay = 1.75f;

    public bool began,
        done,
        shallCount;
    public int money,
        power,
        killed;
    public float movespeed;

    /// <summary>Seconds of fuse left, kept to one decimal.</summary>
    public float countdown;

    public Node beginButton,
        upgradeMenu,
        instText;
    public Node bodyParent,
        ex,
        ex2,
        ex3,
        exCollider;
    public Label countText,
        killedText,
        moneyText,
        powerLevelText,
        powerPriceText,
        speedLevelText,
        speedPriceText;
    public Clip animWalk,
        animRun,
        animIdle;
    public Joystick joystick;

    /// <summary>The last step's move.</summary>
    public Vector3 desiredPos;

    protected override void Start()
    {
        Store.SetFloat("speed", 2);
        Store.SetInt("power", 4);
        began = false;
        World.TimeScale = 1;
        killedText.Text = "";
        // Another game may have left "money" as a float: it is read across, and written back whole.
        money = Store.Int("money");
        power = Store.Int("power", 1);
        movespeed = Store.Float("speed", 2);
        countdown = Fuse;
        SetBlastScale(power);
    }

    protected override void Step()
    {
        if (!began || done)
            return;
        desiredPos = new Vector3(joystick.Horizontal, 0, joystick.Vertical) * movespeed * FrameTime;
        Node.Position += desiredPos;
    }

    protected override void Frame()
    {
        // Step has multiplied by FrameTime, so dividing gives back units per second; exactly zero
        // means that the stick is at rest.
        var speed = desiredPos.Length() / FrameTime;
        if (speed == 0)
        {
            Node.Playing(animIdle);
            if (!shallCount && began)
            {
                shallCount = true;
                count();
            }
        }
        else
        {
            // Any movement refills the fuse and cancels the pending tick, so standing time never
            // adds up across stops.
            shallCount = false;
            countdown = Fuse;
            Cancel(count);
            // Only the rungs 3.75 and 4 run; 3.5 itself still walks.
            Node.Playing(movespeed > RunAbove ? animRun : animWalk);
        }
        if (desiredPos.LengthSquared() >= 1e-10f)
            Node.TurnToward(Turn.Facing(desiredPos), TurnRate * FrameTime);

        countText.Text = "";
        // Repeated subtraction of 0.1 drifts in floating point; rounding to whole tenths lets the
        // fuse reach exactly zero.
        countdown = MathF.Round(countdown * 10, MidpointRounding.ToEven) * 0.1f;
        moneyText.Text = money.Text();
        if (!began)
            ShowUpgrades();

        if (countdown <= 0 && !done)
            BlowUp();
    }

    protected override void TouchStays(Node other) => Node.BackOffFence(other);

    void count()
    {
        if (!shallCount)
            return;
        // The first tick is taken at once, so ten ticks need nine waits and the bomb goes off
        // after about 0.9 seconds. Ticks carry on below zero, and the done check in Frame keeps
        // the blast to one.
        countdown -= FuseTick;
        After(FuseTick, count);
    }

    public void begin()
    {
        began = true;
        beginButton.Hide();
        upgradeMenu.Hide();
        instText.Hide();
    }

    void BlowUp()
    {
        // Setting done stops Step and sends the civilians running. Power 1 to 3 shows ex, 4 to 7
        // ex2, and 8 up ex3; these are only for show, since exCollider does the killing.
        done = true;
        (
            power < 4 ? ex
            : power < 8 ? ex2
            : ex3
        ).Show();
        exCollider.Show();
        bodyParent.Hide();
        After(FinishDelay, finish);
    }

    void finish()
    {
        // Runs a second after the blast, leaving time for the touches to raise killed; three kills
        // pay 30.
        killedText.Text = killed == 0 ? "Mission Failed!" : "Killed: " + killed.Text();
        money += PayPerKill * killed;
        Store.SetInt("money", money);
        // The money is stored before this wait because the reload starts the scene afresh and
        // Start reads it back.
        After(RestartDelay, restart);
    }

    public void restart() => World.Reload();
}
