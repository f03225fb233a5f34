namespace Fairground.Games.Fields.RingReap;

/// <summary>Counts a cutting zone's crops toward the next bale. Those beyond a full count are lost.</summary>
public sealed class tillagemaniaHarvestcollider : Behaviour
{
    public const int CropsPerBale = 7;

    public int harvested;

    protected override void Frame() => harvested = Math.Clamp(harvested, 0, CropsPerBale);
}
