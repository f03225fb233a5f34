namespace Fairground.Games.Fields.Harvest;

/// <summary>A chunk that has been cut from a pen.</summary>
public sealed class harvestPenpart : Behaviour
{
    protected override void Start() => After(2, kill);

    void kill() => Node.Remove();
}
