/*
 * Tries random cars until one is unreserved, then sends the agent to it and polls the distance.
 * Within 1 unit the car is sent off and the customer removed.
 */
namespace Fairground.Games.Shops.Junkyard;

/// <summary>Reserves a rental car, walks to it and drives it away.</summary>
public sealed class junkyardCustomer : Behaviour
{
    public IReadOnlyList<Node> cars = [];
    public junkyardNavmeshcar? carToRent;
    public Clip animWalk,
        animIdle;
    Agent agent;

    protected override void Start()
    {
        agent = Node.Get<Agent>();
        pickCar();
    }

    protected override void Frame() => Node.Playing(agent.Velocity.IsZero() ? animIdle : animWalk);

    void pickCar()
    {
        cars = World.AllTagged("car");
        // A reserved pick counts as a failed try even if another car is free; the next try comes a
        // quarter second later.
        if (cars.Count == 0 || Random.Pick(cars).Get<junkyardNavmeshcar>() is not { isReserved: false } car)
        {
            After(0.25f, pickCar);
            return;
        }
        (car.isReserved, carToRent) = (true, car);
        agent.Destination = car.Node.Position;
        Every(3, 0.5f, checkCarNearby);
    }

    void checkCarNearby()
    {
        if (Node.DistanceTo(carToRent!.Node) >= 1)
            return;
        carToRent.beRented();
        Node.Remove();
    }
}
