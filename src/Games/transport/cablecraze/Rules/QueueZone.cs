namespace Fairground.Games.Transport.CableCraze;

/// <summary>Lets the customers who enter it touch each other, and so queue.</summary>
sealed class QueueZone : Behaviour
{
    protected override void TouchBegan(Node other) => Put(other, Customers.QueueingLayer);

    // A crowd can jostle someone out again, who must not come to a stand out of the carts' reach.
    protected override void TouchEnded(Node other) => Put(other, Customers.WalkingLayer);

    void Put(Node other, int layer)
    {
        if (other.Find<cablecrazeCustomer>()?.spawner.Node.Parent == Node.Parent)
            other.Get<Collider>().Layer = layer;
    }
}
