namespace Fairground.Games.Toys.Bitcoin;

/// <summary>
/// The mining rig: the mine button swings the pickaxe and starts a short reload, every swing heats the rig, which
/// cools slowly, and the battery drains by itself. Too hot, or flat, and the run fails and starts over.
/// </summary>
public sealed class bitcoinPlayer : Behaviour
{
    const float ReloadFull = 4;
    const float ReloadStep = 0.2f;
    const float HeatPerSwing = 0.25f;
    const float Cooling = 0.025f;
    const float Drain = 0.05f;
    const float RestartDelay = 2.5f;

    public bool canMine;
    public bool done;
    public float power;
    public float fanSpeed;
    public float waitTime;
    public float reloadTime;
    public float maxHeat;
    public float heat;
    public float heatPercentage;
    public float maxBattery;
    public float battery;
    public bitcoinAxe axe;
    public Node failButton;
    public Emitter smokePar;
    public Slider slider;
    public Slider heatSlider;
    public Slider batterySlider;

    protected override void Start()
    {
        canMine = true;
        slider.Maximum = ReloadFull;
        slider.Node.Hide();
        reloadTime = 0.025f;
        maxHeat = 3;
        maxBattery = 3;
        power = 3;
        heatSlider.Maximum = 3;
        batterySlider.Maximum = maxBattery;
        battery = maxBattery;
        fanSpeed = 100;
        Every(0, 1, decreaseHeat);
    }

    protected override void Frame()
    {
        slider.Value = waitTime;
        heatSlider.Value = heat;
        batterySlider.Value = battery;
        battery -= Drain * FrameTime;
        heatPercentage = heat * 100 / maxHeat;
        // Once failed, the reload is already on its way: one is enough.
        if (done || !(heat > maxHeat || battery < 0))
            return;
        done = true;
        failButton.Show();
        After(RestartDelay, restart);
    }

    public void mine()
    {
        if (!canMine)
            return;
        axe.mine();
        slider.Node.Show();
        increaseWaitTime();
        canMine = false;
        heat += HeatPerSwing;
    }

    public void restart() => World.Load(World.SceneName);

    public void increaseWaitTime()
    {
        if (waitTime < ReloadFull)
        {
            After(reloadTime, increaseWaitTime);
            waitTime += ReloadStep;
            return;
        }
        slider.Node.Hide();
        Cancel(increaseWaitTime);
        canMine = true;
        waitTime = 0;
    }

    public void decreaseHeat()
    {
        if (heat >= Cooling)
            heat -= Cooling;
        if (SmokeRate(heatPercentage) is { } rate)
            smokePar.Rate = rate;
    }

    /// <summary>The smoke's rate for a share of the greatest heat; none on the steps' edges, which leave it be.</summary>
    static float? SmokeRate(float percentage) =>
        percentage switch
        {
            > 10 and < 20 => 3,
            > 20 and < 40 => 6,
            > 40 and < 60 => 9,
            > 60 and < 80 => 12,
            > 80 => 15,
            _ => null,
        };
}
