namespace Fairground.Games.Fields.CapsuleHarvest;

/// <summary>The cutting blade, which keeps count of the crops that are not yet baled.</summary>
public sealed class ernteBlade : Behaviour
{
    public int harvested;
}
