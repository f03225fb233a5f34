namespace Fairground.Games.Shops.Junkyard;

/// <summary>A finished car, which frees its place when it is picked up.</summary>
public sealed class junkyardProducedcar : Behaviour
{
    public junkyardFactorycarplace? place;

    protected override void TouchBegan(Node other)
    {
        if (other.Tag == "point")
            place = other.Get<junkyardFactorycarplace>();
        // The place hears of the touch first, even if the worker has taken the car in between.
        if (!Node.IsShown)
            Hidden();
    }

    protected override void Hidden() => place?.isColliding = false;
}
