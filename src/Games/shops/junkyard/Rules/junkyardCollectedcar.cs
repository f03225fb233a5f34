namespace Fairground.Games.Shops.Junkyard;

/// <summary>A car on the worker's stack, which flies to its gallery place and becomes a rental car there.</summary>
public sealed class junkyardCollectedcar : Behaviour
{
    const float FlightSpeed = 15;

    public bool shallFly;
    public junkyardPlayer player;
    public Template navmeshcarPrefab;
    public Vector3 startpos;

    protected override void Start() => startpos = Node.LocalPosition;

    protected override void Frame()
    {
        if (shallFly && player.curGalleryPlace is { } place)
            Node.HomeOn(place.Node, FlightSpeed);
    }

    protected override void TouchBegan(Node other)
    {
        if (player.curGalleryPlace is not { } place || other != place.Node)
            return;
        shallFly = false;
        Node.Get<junkyardCollectedwreck>().resetScale();
        navmeshcarPrefab.Copy(other.Position, place.isLeft ? Turn.Yaw(90) : null);
        Node.At(startpos).Hide();
        // A car that was picked up during the flight has this figure's slot.
        Node.Active = Array.IndexOf(player.cars, Node) < player.carCount;
    }
}
