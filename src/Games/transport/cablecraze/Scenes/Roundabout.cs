namespace Fairground.Games.Transport.CableCraze;

/// <summary>A tower in the water whose arms swing chairs from a jetty to an islet.</summary>
sealed record Roundabout(Vector3 Boarding, float Yaw, Colour Paint) : Line(Boarding, Yaw, Paint)
{
    /// <summary>Small enough for a boarding customer to catch a chair at its fastest.</summary>
    const float Radius = 3.4f / Size;

    public override float TurnRadius => Radius;
    public override Vector3 FarEnd => new(0, Clearance, 2 * Radius);

    public override Mesh Carrier(Colour livery) => Cableway.Chair(livery);

    public override Node[] Build(Node line, Func<Node, Node, Cabin> fitCabin)
    {
        var centre = line.Empty("centre", new(0, Clearance, Radius));
        centre.Place(Rides.Tower(Radius, Paint));
        Node[] carts = [.. Slots.Select(Cart)];
        carts[0].Get<cablecrazeCart2>().beActivated();
        return carts;

        // The cart's own -x points at the tower, and its +z the way that it goes.
        Node Cart(int slot, int number)
        {
            var yaw = 180 + 60 * slot;
            var cart = line.Empty("cart", centre.LocalPosition + Turn.Yaw(yaw).Apply(Axis.Right * Radius)).Turned(yaw);
            var mover = cart.Add(new cablecrazeCart2 { center = centre });
            mover.cart = cart.Place(Carrier(Liveries[number])).Hidden();
            mover.pipe = cart.Place(Rides.Arm(Radius)).Hidden();
            mover.cabin = fitCabin(cart, mover.cart);
            return cart;
        }
    }
}
