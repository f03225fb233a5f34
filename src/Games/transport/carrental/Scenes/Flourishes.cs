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

/// <summary>Lays a bill of the stack a little crooked.</summary>
sealed class Askew : Behaviour
{
    protected override void Wake() => Node.Turned(World.Cosmetic.Float(-9, 9));
}

/// <summary>Dresses a customer in a shirt of their own, and lets them vanish into a car with a puff.</summary>
sealed class Holidaymaker : Behaviour
{
    static readonly Colour[] Shirts = [Palette.Coral, Palette.Purple, Palette.Blue, Palette.Magenta, Palette.Green];

    protected override void Wake() => Node.Recoloured(World.Cosmetic.Pick(Shirts));

    protected override void Removed()
    {
        if (!Node.Get<carrentalCustomer>().doneRent)
            World.Play(Effects.Smoke(), Node.Position + Axis.Up * 0.6f);
    }
}
