namespace Fairground.Games.Transport.CarRental;

/// <summary>Scatters a bill as it starts to fall, so that a payout makes a heap and not a tower.</summary>
sealed class Fluttering : Behaviour
{
    protected override void TouchBegan(Node other)
    {
        if (other.Tag != "sell")
            return;
        var body = Node.Get<Body>();
        body.Velocity = Random.OnUnitSphere().Flat() * 1.7f;
        body.AngularVelocity = Random.OnUnitSphere() * 400;
    }
}
