namespace Fairground.Games.Transport.CarRental;

/// <summary>Lets a customer vanish into a car with a puff.</summary>
sealed class Holidaymaker : Behaviour
{
    protected override void Removed()
    {
        if (!Node.Get<carrentalCustomer>().doneRent)
            World.Play(Effects.Smoke(), Node.Position + Axis.Up * 0.6f);
    }
}
