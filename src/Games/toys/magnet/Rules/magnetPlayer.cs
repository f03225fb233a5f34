namespace Fairground.Games.Toys.Magnet;

/// <summary>
/// The repeller: one run from the start button until the arena is empty or the fuel is gone. While it runs it pushes
/// every loose thing within its radius away from itself, ten times a second.
/// </summary>
public sealed partial class magnetPlayer : Behaviour
{
    public const float BurnRate = 0.75f;
    public const float FenceShove = 0.125f;
    public const float PushPeriod = 0.1f;
    public const float SavePeriod = 0.5f;
    public const float RestartDelay = 1.75f;
    public const float NextDelay = 3;

    static readonly string[] LooseTags = ["cube", "dollar", "diamond"];

    /// <summary>The scene after each level won; past the table, any of the later ones.</summary>
    static readonly string[] NextScenes = ["magnet2", "magnet3", "magnet4", "magnet5", "magnet6", "magnet7"];
    static readonly string[] AnyLater = ["magnet3", "magnet4", "magnet5", "magnet6", "magnet7"];

    public bool began;
    public bool done;
    public int level;
    public float money;

    /// <summary>What is left in the tank, as the bar shows it; it burns at <see cref="BurnRate"/> a second.</summary>
    public float fuel;

    public Node rayParticle,
        upgradeMenu,
        noFuelMenu,
        wonMenu,
        wonPar;
    public Label moneyText;
    public Slider slider;
    public Joystick joystick;

    Vector3 desiredPos;

    protected override void Start()
    {
        joystick.Node.Hide();
        level = Store.Int("level", 1);
        // A cannon game keeps "money" as a whole number; the store reads it as a float all the same.
        money = Store.Float("money");
        fuelLevel = Store.Int("fuelLevel", 1);
        pushLevel = Store.Int("pushLevel", 1);
        radiusLevel = Store.Int("radiusLevel", 1);
        speedLevel = Store.Int("speedLevel", 1);
        checkValueLevels();
        Every(1, PushPeriod, doPush);
        Every(1, SavePeriod, save);
        slider.Maximum = maxFuel;
        fuel = maxFuel;
    }

    public void begin()
    {
        upgradeMenu.Hide();
        began = true;
        rayParticle.Show();
        joystick.Node.Show();
    }

    protected override void Frame()
    {
        moneyText.Text = money.Text();
        if (began && !done && fuel > 0)
            fuel -= BurnRate * FrameTime;
        slider.Value = fuel;
        if (!done && fuel <= 0)
        {
            done = true;
            noFuelMenu.Show();
            After(RestartDelay, restart);
        }
        if (!began)
            ShowUpgrades();
        World.ScreenshotOnKey();
    }

    protected override void Step()
    {
        desiredPos = new Vector3(joystick.Horizontal, 0, joystick.Vertical) * speed * FrameTime;
        Node.Position += desiredPos;
    }

    protected override void TouchStays(Node other)
    {
        if (other.Tag == "fenceLeft")
            Node.Position += Axis.Right * FenceShove;
        if (other.Tag == "fenceRight")
            Node.Position += Axis.Left * FenceShove;
        if (other.Tag == "fenceUp")
            Node.Position += Axis.Back * FenceShove;
        if (other.Tag == "fenceDown")
            Node.Position += Axis.Forward * FenceShove;
    }

    /// <summary>Pushes every loose thing within the radius straight away from the repeller, for one step.</summary>
    void doPush()
    {
        var centre = Node.Position;
        foreach (var collider in World.Physics.Overlapping(centre, radius))
        {
            if (!began || !LooseTags.Contains(collider.Node.Tag) || collider.Node.Get<Body>() is not { } body)
                continue;
            var away = body.Node.Position - centre;
            var direction = away.Length() <= 1e-5f ? Vector3.Zero : Vector3.Normalize(away);
            body.AddForce(direction * pushForce);
        }
    }

    void save()
    {
        Store.SetFloat("money", money);
        var cubes = World.AllTagged("cube").Count;
        var dollars = World.AllTagged("dollar").Count;
        var diamonds = World.AllTagged("diamond").Count;
        Log($"cube {cubes}");
        Log($"dollar {dollars}");
        Log($"diamond {diamonds}");
        if (cubes > 0 || dollars > 0 || diamonds > 0 || done)
            return;
        done = true;
        wonMenu.Show();
        joystick.Node.Hide();
        wonPar.Show();
        Store.SetInt("level", level + 1);
        After(NextDelay, next);
        foreach (var key in (string[])["fuelLevel", "pushLevel", "radiusLevel", "speedLevel"])
            Store.SetInt(key, 1);
    }

    public void restart() => World.Reload();

    public void next() => World.Load(NextScenes.ForLevelOr(level, AnyLater, Random));
}
