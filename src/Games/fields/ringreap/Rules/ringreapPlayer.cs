/*
 * Plays one run frame by frame. Start scatters the crops, reads the savings and pays for bales
 * left aboard, and begin, which the menu's button calls, hands the speed to the planet and lets
 * steering count. From then on Frame makes bales from cut crops, unloads at the barn, burns fuel
 * while the stick is held and ends the run when none is left, which saves and reloads the world.
 * Steering here only turns the harvester on the spot, since the planet rolls beneath it.
 */
namespace Fairground.Games.Fields.RingReap;

/// <summary>The harvester at the top of the planet: one run from the start button until the fuel is gone.</summary>
public sealed partial class ringreapPlayer : Behaviour
{
    public const float BalePay = 2.5f;

    const float TurnRate = 300;
    const float BarnReach = 0.25f;
    const float ReleaseGap = 0.05f;
    const float FullFuelBar = 100;
    const float RestartDelay = 2;
    const float SavePeriod = 3;

    public bool hasBegan;
    public bool isMoving;
    public bool isReleasingBale;
    public bool isShowingFullCap;
    public bool done;
    public int capacity;
    public int baleCount;
    public int previousBales;

    /// <summary>The planet's turn rate in degrees per second.</summary>
    public float speed;

    /// <summary>Seconds of steering left.</summary>
    public float fuel;
    public float fuelCapacity;
    public float money;

    public Template balePrefab;
    public tillagemaniaHarvestcollider curHarvestCollider;
    public Node barn,
        upgradeMenu,
        fullCapacityObj,
        noFuelMenu,
        capacityObj,
        fuelObj;

    /// <summary>The trailer's slots, in filling order.</summary>
    public ringreapBaleonplayer[] bales;
    public Node sphere;
    public Label moneyText;
    public Joystick joystick;
    public Image capacityBar,
        fuelBar;

    Vector3 desiredPos;

    public bool HasRoom => baleCount < capacity;

    protected override void Start()
    {
        sphere.Get<ringreapTest>().spawnBulk();
        money = Store.Float("money");
        previousBales = Store.Int("previousBales");
        LoadUpgrades();
        // Four bales left aboard bring 4 * 2.5 = 10. The stored count is then zeroed, or the next
        // start would pay for them again.
        money += BalePay * previousBales;
        Store.SetInt("previousBales", 0);
        save();
        Every(SavePeriod, SavePeriod, save);
    }

    protected override void Step() => desiredPos = new(joystick.Horizontal, 0, joystick.Vertical);

    protected override void Frame()
    {
        MakeBale();
        Unload();
        Steer();
        // Checked after Steer, so the frame that burns the last fuel also ends the run, and done
        // keeps restart from being scheduled twice.
        if (fuel <= 0 && !done)
            EndRun();
        fullCapacityObj.Active = isShowingFullCap = !HasRoom;
        // Without the cast, 3 bales of 10 would divide as integers and show an empty bar.
        capacityBar.Fill = (float)baleCount / capacity;
        // Measured against a fixed 100, not fuelCapacity: 10 seconds of fuel fill a tenth.
        fuelBar.Fill = fuel / FullFuelBar;
        moneyText.Text = money.Text();
        World.ScreenshotOnKey();
    }

    public void begin()
    {
        sphere.Get<ringreapSphere>().speed = speed;
        upgradeMenu.Hide();
        capacityObj.Show();
        fuelObj.Show();
        hasBegan = true;
    }

    /// <summary>A bale has reached the trailer. With every slot taken it is lost.</summary>
    public void getBale()
    {
        if (baleCount < bales.Length)
            bales[baleCount++].Node.Get<Renderer>().Enabled = true;
    }

    /// <summary>
    /// Spends a full crop count on a bale that heads for the next free slot. baleCount rises only
    /// in getBale.
    /// </summary>
    void MakeBale()
    {
        if (curHarvestCollider.harvested < tillagemaniaHarvestcollider.CropsPerBale)
            return;
        curHarvestCollider.harvested = 0;
        // Keeps the slot index below in range. The crops are spent even so.
        if (baleCount >= bales.Length)
            return;
        var at = curHarvestCollider.Node.Position + new Vector3(0, 0.05f, Random.Float(-0.1f, 0.1f));
        var bale = balePrefab.Copy(at, Turn.Of(90, 0, Random.Float(0, 180))).Get<ringreapHarvestedbale>();
        bale.target = bales[baleCount].Node;
        bale.player = this;
    }

    void Unload()
    {
        // isMoving still holds the previous frame's value, as Steer runs later.
        if (Node.DistanceTo(barn) >= BarnReach || isMoving || baleCount < 1 || done)
        {
            StopReleasing();
        }
        else if (!isReleasingBale)
        {
            isReleasingBale = true;
            releaseBale();
        }
    }

    /// <summary>
    /// Releases one bale and schedules itself for the next: three leave at 0, 0.05 and 0.1 seconds,
    /// and the call at 0.15 finds none and stops.
    /// </summary>
    void releaseBale()
    {
        if (baleCount < 1)
        {
            StopReleasing();
            return;
        }
        // Last in, first out, so the filled slots stay an unbroken run from 0.
        bales[--baleCount].setFly();
        After(ReleaseGap, releaseBale);
    }

    void StopReleasing()
    {
        isReleasingBale = false;
        // A call still pending would otherwise release a bale away from the barn.
        Cancel(releaseBale);
    }

    void Steer()
    {
        isMoving = hasBegan && !desiredPos.IsZero();
        if (!isMoving)
            return;
        Node.TurnToward(Turn.Facing(desiredPos, Node.Up), TurnRate * FrameTime);
        fuel -= FrameTime;
    }

    void EndRun()
    {
        done = true;
        hasBegan = false;
        noFuelMenu.Show();
        // Paid for by the next Start. Unload sells nothing more once done is set.
        Store.SetInt("previousBales", baleCount);
        After(RestartDelay, restart);
    }

    void restart()
    {
        save();
        World.Reload();
    }

    void save() => Store.SetFloat("money", money);
}
