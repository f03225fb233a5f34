namespace Fairground.Games.Merge.WindPower;

/// <summary>
/// The wind farm: dragging rotors between the slots, the pause after a merge, and the keys that blow harder and put
/// up more propellers.
/// </summary>
public sealed class windpowerPlayer : Behaviour
{
    public const float HoldHeight = 4;
    public const float DropHeight = 3.5f;
    public const float PropellerRise = 1.5f;

    /// <summary>Picking works only while set. A merge clears it for a moment.</summary>
    public bool canSelect;

    /// <summary>The wind's start speed and its particles a second.</summary>
    public float parSpeed;
    public float parEm;

    public Template propellerPrefab;
    public Template smoke;
    public Node? selectedObj;

    /// <summary>The three places where the keys put propellers.</summary>
    public Node p;
    public Node p2;
    public Node p3;

    public Node windpar;
    public Emitter particle;

    protected override void Start() => particle = windpar.Get<Emitter>();

    protected override void Frame()
    {
        if (Keys.WentDown(Key.A))
            blowHarder();
        if (Keys.WentDown(Key.Q))
            addPropeller(p);
        if (Keys.WentDown(Key.W))
            addPropeller(p2);
        if (Keys.WentDown(Key.E))
            addPropeller(p3);
        Drag();
    }

    public void blowHarder()
    {
        parSpeed += 1;
        parEm += 0.5f;
        particle.StartSpeed = parSpeed;
        particle.Rate = parEm;
    }

    public void addPropeller(Node place)
    {
        var at = place.Position + Axis.Up * PropellerRise;
        propellerPrefab.Copy(at, propellerPrefab.Node.Rotation);
        smoke.Copy(at, smoke.Node.Rotation);
    }

    public RayHit? castRay() => World.Pointed();

    public void pauseSelect()
    {
        canSelect = false;
        After(0.5f, setSelect);
    }

    public void setSelect() => canSelect = true;

    /// <summary>A rotor is lifted off its slot, carried at the hold height and let down lower, where slots reach.</summary>
    void Drag() =>
        selectedObj = World.CarryPiece(
            selectedObj,
            "good",
            HoldHeight,
            DropHeight,
            canSelect,
            picked => picked.Get<windpowerRotor>().isSitting = false
        );
}
