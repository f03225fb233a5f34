/*
 * Turns a standing crop into harvested grain or clears it away, driven by what touches its
 * trigger. Touching its plot links the crop to the plot, the player and the harvester; a later
 * touch by the cutting zone leads to Cut, which leaves stubble and hands the grain over. Both
 * cutting and cultivating end in decreaseSize, which shrinks the crop, strikes it from its
 * CropTally and removes the node. The flag shallFly tells the two endings apart.
 */
namespace Fairground.Games.Fields.TillageMania;

/// <summary>Grown wheat or corn. Cut, it leaves stubble and flies into the harvester; cultivated, it is just gone.</summary>
public sealed class wheatTest : Behaviour
{
    const float RipeDelay = 0.5f;
    const float SearchGap = 1;
    const float InformDelay = 1.25f;
    const float FlightSpeed = 4;

    public int type;
    public bool canBeHarvested,
        shallFly,
        shouldInform,
        shouldFindPlayer;
    public float scale;

    /// <summary>The stubble that it leaves.</summary>
    public Template harvested;
    public playerTractor player;
    public tillagemaniaHarvester? harvester;
    public Node? playerCollector;
    public tillagemaniaPlantpos? posController;

    protected override void Start()
    {
        scale = Node.ShrinkStep();
        After(RipeDelay, beAbleToHarvested);
        After(SearchGap, findHarvester);
        if (shouldFindPlayer)
            player = World.Tagged("Player").Get<playerTractor>();
        if (shouldInform)
            After(InformDelay, informPlayer);
    }

    protected override void Frame()
    {
        if (!shallFly || playerCollector == null)
            return;
        Node.LookAt(playerCollector.Position);
        Node.HomeOn(playerCollector, FlightSpeed);
    }

    protected override void TouchBegan(Node other)
    {
        // A crop that has not yet met its plot has no harvester from StandOn, so the pattern fails
        // on null and the crop stays standing, as it does before RipeDelay has passed or while the
        // harvester is full.
        if (other.Tag == "destroyer" && !shallFly && canBeHarvested && harvester is { IsFull: false })
            Cut(harvester);
        else if (other.Tag == "cultivator")
            decreaseSize();
        else if (other.Tag == "pos controller" && !shallFly)
            StandOn(other.Get<tillagemaniaPlantpos>());
    }

    void StandOn(tillagemaniaPlantpos plot)
    {
        (posController, player, harvester) = (plot, plot.player, plot.player.harvester);
        playerCollector = harvester.harvestFinaldest;
        plot.linkedObjType = CropStage.Grown;
    }

    void Cut(tillagemaniaHarvester cutter)
    {
        var at = Node.Position with { Y = tillagemaniaHarvestedcrop.Height };
        var stubble = harvested.Copy(at).Get<tillagemaniaHarvestedcrop>();
        (stubble.shouldInform, stubble.shouldFindPlayer, stubble.player) = (true, false, player);
        (canBeHarvested, shallFly) = (false, true);
        Node.SetParent(cutter.Node);
        // Shrinking comes after shallFly is set, so decreaseSize leaves the plot's state alone for
        // the stubble that now stands there.
        decreaseSize();
        cutter.TakeCrop(type);
    }

    void beAbleToHarvested() => canBeHarvested = true;

    void informPlayer() => Node.Get<CropTally>().CountIn(posController, type);

    void findHarvester()
    {
        // Ends the search once StandOn or an earlier round has set the target; until then it runs
        // again after SearchGap.
        if (playerCollector != null)
            return;
        playerCollector = World.FindTagged("destroyer");
        After(SearchGap, findHarvester);
    }

    void decreaseSize()
    {
        if (this.Shrink(scale, decreaseSize))
            return;
        if (!shallFly)
            posController?.linkedObjType = CropStage.None;
        Node.Get<CropTally>().CountOut(posController, type);
        Node.Remove();
    }
}
