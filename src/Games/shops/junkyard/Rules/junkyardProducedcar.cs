namespace Fairground.Games.Shops.Junkyard;

/// <summary>A finished car, which frees its place when it is picked up.</summary>
public sealed class junkyardProducedcar : Behaviour
{
    public junkyardFactorycarplace? place;

    protected override void TouchBegan(Node other)
    {
        if (other.Tag == "point")
            place = other.Get<junkyardFactorycarplace>();
    }

    protected override void Hidden() => place?.isColliding = false;
}
