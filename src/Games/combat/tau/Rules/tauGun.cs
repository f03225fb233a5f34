namespace Fairground.Games.Combat.Tau;

/// <summary>
/// The charge gun on its stand: it turns after the crosshair, charges while the fire control is held, and on
/// release shows the beam that the charge has earned.
/// </summary>
public sealed class tauGun : Behaviour
{
    public const float ChargePerFrame = 0.75f;
    public const float MaxCharge = 100;
    public const float ReloadSeconds = 0.5f;
    public const float BeamSeconds = 0.35f;
    public const float Tilt = 5;

    /// <summary>The scenes that follow each level; past the last, one of <see cref="Later"/> at random.</summary>
    static readonly string[] Next = ["tau2", "tau3", "tau4"];
    static readonly string[] Later = ["tau3", "tau4"];

    public bool isCharging;
    public bool fired;
    public float charge;
    public tauCursor crosshair;

    /// <summary>The four beams, from the weakest (tagged "fire") to the strongest ("fire4").</summary>
    public Node[] fire;
    public Image chargeImage;

    /// <summary>The charge sprites, from full (<c>c[0]</c>) to nearly empty (<c>c[9]</c>).</summary>
    public Sprite[] c;
    public Sprite cEmpty;
    public Node chargeImageObj;
    public Node chargeTextObj;
    public Node failButton;
    public Label levelText;
    public Label insText;
    public int level;
    public int horRotation;

    protected override void Start()
    {
        World.TimeScale = 1;
        level = Store.Int("level", 1);
    }

    protected override void Frame()
    {
        levelText.Text = "Level " + level;
        horRotation = crosshair.hor * 2;
        Node.Angles = new(Tilt, horRotation, 0);
        if (isCharging)
            charge += ChargePerFrame;
        Log($"charge {charge} fired {fired}");
        if (charge > MaxCharge)
            charge = MaxCharge;
        chargeImage.Sprite = SpriteFor(charge);
    }

    /// <summary>One sprite for each tenth of the charge, the full one from 90 up, and the empty one at 0 or less.</summary>
    public Sprite SpriteFor(float level) =>
        level <= 0 ? cEmpty : c[Math.Clamp(9 - (int)MathF.Floor(level / 10), 0, c.Length - 1)];

    public void chargeIt()
    {
        insText.Text = "";
        if (!fired)
            isCharging = true;
    }

    public void chargeStop()
    {
        if (!isCharging)
            return;
        isCharging = false;
        fired = true;
        After(ReloadSeconds, reload);
        BeamFor(charge)?.Show();
        After(BeamSeconds, resetPar);
        charge = 0;
    }

    /// <summary>The beam that a charge fires: none at 15 or less.</summary>
    public Node? BeamFor(float spent) =>
        spent switch
        {
            > 90 => fire[3],
            > 60 => fire[2],
            > 35 => fire[1],
            > 15 => fire[0],
            _ => null,
        };

    public void reload() => fired = false;

    public void resetPar()
    {
        foreach (var beam in fire)
            beam.Hide();
    }

    public void fail()
    {
        failButton.Show();
        World.TimeScale = 0;
        chargeImageObj.Hide();
        chargeTextObj.Hide();
    }

    /// <summary>A level below 1, which another game may have stored, goes on as the first.</summary>
    public void next() => World.Load(level <= Next.Length ? Next.ForLevel(level) : Random.Pick(Later));

    public void restart() => World.Reload();
}
