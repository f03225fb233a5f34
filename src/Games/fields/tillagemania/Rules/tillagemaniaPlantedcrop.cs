/*
 * Raises a sown crop step by step and replaces it with a grown one. grow schedules itself after
 * each step, and the chain ends in Ripen. Touching the plot's controller links the crop to its
 * plot, which the tally needs when the crop is counted in and out.
 */
namespace Fairground.Games.Fields.TillageMania;

/// <summary>A young crop. It rises out of the soil, turns yellow, and after 18 seconds is a grown one.</summary>
public sealed class tillagemaniaPlantedcrop : Behaviour
{
    public const float GrownHeight = 1.15f;

    const float SownHeight = 0.05f;
    const float Rise = 0.1f;
    const float GrowGap = 1.5f;
    const float InformDelay = 1;
    const int GreenSteps = 5;
    const int RipeningParts = 3;

    public bool hasChangedColor,
        shouldInform,
        shouldFindPlayer;
    public int growCount;
    public int type;
    public Mesh yellowWheat,
        yellowCorn;
    public playerTractor player;
    public Template grownCrop;
    public tillagemaniaPlantpos? posController;
    public Renderer[] parts;

    protected override void Start()
    {
        (Node.Y, Node.Rotation) = (SownHeight, Turn.Yaw(Random.Float(0, 180)));
        After(GrowGap, grow);
        if (shouldFindPlayer)
            player = World.Tagged("Player").Get<playerTractor>();
        if (shouldInform)
            After(InformDelay, informPlayer);
    }

    protected override void TouchBegan(Node other)
    {
        if (other.Tag != "pos controller")
            return;
        posController = other.Get<tillagemaniaPlantpos>();
        (player, posController.linkedObjType) = (posController.player, CropStage.Planted);
    }

    void informPlayer() => Node.Get<CropTally>().CountIn(posController, type);

    void grow()
    {
        // From 0.05 it takes 11 steps of 0.1 to reach 1.15. The 12th call, at 12 times 1.5 or 18
        // seconds, finds the height reached and ripens.
        if (Node.Y >= GrownHeight)
        {
            Ripen();
            return;
        }
        Node.Y += Rise;
        After(GrowGap, grow);
        // The first 5 steps stay green. The 6th, 9 seconds after Start, changes the meshes, and
        // the flag keeps that from being done again.
        if (++growCount <= GreenSteps || hasChangedColor)
            return;
        hasChangedColor = true;
        // Only the first 3 parts change; any after them keep their mesh.
        foreach (var part in parts.Take(RipeningParts))
            part.Mesh = type == Grain.Wheat ? yellowWheat : yellowCorn;
    }

    void Ripen()
    {
        var crop = grownCrop.Copy(Node.Position).Get<wheatTest>();
        (crop.shouldInform, crop.shouldFindPlayer, crop.player) = (true, false, player);
        // The grown crop is told to count itself in, so this one has to be counted out, or the
        // plot would be tallied twice.
        Node.Get<CropTally>().CountOut(posController, type);
        Node.Remove();
    }
}
