/*
 * Moves the tractor, holds which tool is fitted, and sells bales from the collector's rack. The
 * five enabled flags are the shared state: Fit sets them, Fitted reads them back as one tool,
 * checkTools shows the matching parts, and the trailer, baler, collector and harvester test them
 * before they act. Touching the tool area opens the farm's menu and leaving it calls close. On the
 * sell pad, sellBales repeats itself until the rack is empty or the tractor leaves.
 */
namespace Fairground.Games.Fields.TillageMania;

/// <summary>The tractor, which carries one of five tools and sells the bales that it has collected.</summary>
public sealed class tillagemaniaTractor : Behaviour
{
    public static readonly Vector3 Home = new(0, 0, -16);

    const float SaleGap = 0.25f;

    /// <summary>The player drives it.</summary>
    public bool isEnabled;
    public bool isMoving;
    public bool trailerEnabled,
        cultivatorEnabled,
        sowerEnabled,
        balerEnabled,
        collectorEnabled;
    public float speed;
    public float xPos,
        zPos;

    public playerTractor player;
    public tillagemaniaSeeder sowerCollider;
    public tillagemaniaTrailer trailer;
    public tillagemaniaBalecollector collector;
    public Node cultivator,
        sower,
        trailerVisibleParts,
        balerVisibleParts,
        collectorVisibleParts;
    public Node trailerBG,
        collectorBG,
        fingerObj;
    public Joystick joystick;

    Vector3 desiredPos;

    /// <summary>The first tool whose flag is set.</summary>
    public Tool Fitted =>
        trailerEnabled ? Tool.Trailer
        : cultivatorEnabled ? Tool.Cultivator
        : sowerEnabled ? Tool.Sower
        : balerEnabled ? Tool.Baler
        : collectorEnabled ? Tool.Collector
        : Tool.None;

    protected override void Start()
    {
        (xPos, zPos) = (Store.Float("tractorXpos", Home.X), Store.Float("tractorZpos", Home.Z));
        // Only X and Z are stored; the height stays as the scene has it.
        Node.Position = new(xPos, Node.Y, zPos);
        Every(Driving.FirstSave, Driving.SavePeriod, save);
    }

    protected override void Step()
    {
        if (isEnabled)
            Node.Position += desiredPos = joystick.Move(speed);
    }

    protected override void Frame() => isMoving = Node.Steer(isEnabled, desiredPos, fingerObj);

    protected override void TouchBegan(Node other)
    {
        if (other.Name == "change tool")
            player.openPickmenu();
        // The collector has to be fitted when the pad is entered, as this is where a sale starts.
        if (other.Tag == "sell" && collectorEnabled)
            sellBales();
    }

    protected override void TouchEnded(Node other)
    {
        if (other.Name == "change tool")
            player.close();
        // Drops the sale that is waiting; unsold bales stay on the rack.
        if (other.Tag == "sell")
            Cancel(sellBales);
    }

    public void deactivateTools() =>
        trailerEnabled = cultivatorEnabled = sowerEnabled = balerEnabled = collectorEnabled = false;

    /// <summary>Sets that tool's flag alone, and shows the tool.</summary>
    public void Fit(Tool tool)
    {
        // With the flags cleared, each |= below works as an assignment. A flag left over from the
        // trailer would win in Fitted, which tests it first.
        deactivateTools();
        trailerEnabled |= tool == Tool.Trailer;
        cultivatorEnabled |= tool == Tool.Cultivator;
        sowerEnabled |= tool == Tool.Sower;
        balerEnabled |= tool == Tool.Baler;
        collectorEnabled |= tool == Tool.Collector;
        checkTools();
    }

    public void checkTools()
    {
        // With no tool fitted, the parts stay as they are instead of being hidden.
        if (Fitted == Tool.None)
            return;
        trailerVisibleParts.Active = trailerBG.Active = Fitted == Tool.Trailer;
        cultivator.Active = Fitted == Tool.Cultivator;
        sower.Active = Fitted == Tool.Sower;
        balerVisibleParts.Active = Fitted == Tool.Baler;
        collectorVisibleParts.Active = collectorBG.Active = Fitted == Tool.Collector;
        // The icons depend on the load, so they are set from the amounts each time the trailer is
        // shown.
        if (trailerEnabled)
            Grain.ShowIcon(trailer.wheatAmount, trailer.wheatIcon, trailer.cornAmount, trailer.cornIcon);
    }

    void sellBales()
    {
        // Nothing is scheduled here, so an empty rack ends the chain.
        if (collector.baleCount <= 0)
            return;
        // The last bale loaded goes first: with 3 aboard, bales[2] flies and 2 remain, so the
        // filled places still run from 0 without a gap.
        collector.bales[--collector.baleCount].setFly();
        player.soldBale++;
        // The first bale goes at once, so 8 bales take 7 gaps, or 1.75 seconds.
        After(SaleGap, sellBales);
    }

    void save()
    {
        Store.SetFloat("tractorXpos", Node.X);
        Store.SetFloat("tractorZpos", Node.Z);
    }
}
