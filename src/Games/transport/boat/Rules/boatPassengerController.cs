namespace Fairground.Games.Transport.Boat;

/// <summary>The passengers who wait at the dock.</summary>
public sealed class boatPassengerController : Behaviour
{
    public int pasCount;
    public Node[] p;

    protected override void Start() => checkPas();

    public void checkPas() => p.ShowFirst(pasCount);
}
