/*
 * Marks its plot as harvested when it touches the plot's controller, and frees the plot once the
 * cultivator has shrunk it away. The tally is told a second after Start, by when the touch can
 * have supplied posController.
 */
namespace Fairground.Games.Fields.TillageMania;

/// <summary>Stubble, which keeps its plot from being sown until the cultivator clears it.</summary>
public sealed class tillagemaniaHarvestedcrop : Behaviour
{
    public const float Height = 0.65f;

    const float InformDelay = 1;

    public bool shouldInform,
        shouldFindPlayer;
    public int type;
    public float scale;
    public playerTractor player;
    public tillagemaniaPlantpos? posController;

    protected override void Start()
    {
        (Node.Rotation, Node.Y) = (Turn.Yaw(Random.Float(0, 180)), Height);
        scale = Node.ShrinkStep();
        // Needed where the maker did not pass a player in.
        if (shouldFindPlayer)
            player = World.Tagged("Player").Get<playerTractor>();
        if (shouldInform)
            After(InformDelay, informPlayer);
    }

    protected override void TouchBegan(Node other)
    {
        if (other.Tag == "cultivator")
            decreaseSize();
        if (other.Tag != "pos controller")
            return;
        posController = other.Get<tillagemaniaPlantpos>();
        (player, posController.linkedObjType) = (posController.player, CropStage.Harvested);
    }

    void informPlayer() => Node.Get<CropTally>().CountIn(posController, type);

    void decreaseSize()
    {
        // While Shrink returns true the stubble still holds its plot; the steps below run once, at
        // the end.
        if (this.Shrink(scale, decreaseSize))
            return;
        posController?.linkedObjType = CropStage.None;
        // Takes back what informPlayer added, before the node that carries the tally is removed.
        Node.Get<CropTally>().CountOut(posController, type);
        Node.Remove();
    }
}
