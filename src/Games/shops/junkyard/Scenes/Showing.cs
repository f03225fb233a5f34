namespace Fairground.Games.Shops.Junkyard;

/// <summary>Takes rental cars off the road once they have reached the leave point, out of sight.</summary>
sealed class RoadEnd : Behaviour
{
    protected override void TouchBegan(Node other)
    {
        if (other.Tag == "car")
            other.Remove();
    }
}

/// <summary>Sends a customer home whose car has left without them.</summary>
sealed class Disappointment : Behaviour
{
    protected override void Frame()
    {
        if (Node.Get<junkyardCustomer>().carToRent is not { IsGone: true })
            return;
        World.Play(Effects.Smoke(), Node.Position);
        Node.Remove();
    }
}
