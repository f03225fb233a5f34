/*
 * Emits three straws when a ripe crop touches the cutting zone and the trailer has room. Harvester
 * makes the emitter with Straws and passes it in.
 */
namespace Fairground.Games.Fields.RingReap;

/// <summary>Throws straws up from the cutter for every crop that its zone cuts.</summary>
sealed class Chaff(ringreapPlayer player, Emitter straws) : Behaviour
{
    const int StrawsPerCrop = 3;

    public static Emitter Straws(float cutterWidth)
    {
        var straws = Effects.Burst(Palette.Yellow.Lighter(0.5f), RingReapScene.ToyScale * 2.3f);
        (straws.Burst, straws.Size, straws.Spread) = (0, RingReapScene.ToyScale / 2, 70);
        // The width is in model units: a cutter 6 wide gives 6 * 0.068 / 3 = 0.136.
        straws.Radius = cutterWidth * RingReapScene.ToyScale / 3;
        straws.Glows = true;
        return straws;
    }

    protected override void TouchBegan(Node other)
    {
        if (player.HasRoom && other.Find<ringreapCropgrown>() is { canBeHarvested: true, player: not null })
            straws.Emit(StrawsPerCrop);
    }
}
