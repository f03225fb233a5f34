namespace Fairground.Games.Combat.MergeHouseArmy;

/// <summary>The guard of a tower, which stands its ground while the tower sinks beside it.</summary>
public sealed class mergehousearmyTowerpuppet : Behaviour
{
    protected override void Start() => Node.SetParent(null);
}
