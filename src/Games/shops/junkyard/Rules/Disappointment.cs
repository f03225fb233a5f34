namespace Fairground.Games.Shops.Junkyard;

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
