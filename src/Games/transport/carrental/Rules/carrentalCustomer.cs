/*
 * Runs one of two errands, chosen by doneRent, which must be set before Start. An arriving
 * customer reserves a random free car in pickCar, walks to it, and is removed once checkCarNearby
 * has sent the car out. A returning one walks to the leave point and is removed on touching it.
 */
namespace Fairground.Games.Transport.CarRental;

/// <summary>Someone on foot: on the way to a free car, or going home after a trip.</summary>
public sealed class carrentalCustomer : Behaviour
{
    public const string LeavePoint = "customer leave point";
    const float BoardingReach = 3;

    public bool doneRent;
    public carrentalCar carToRent;
    public Node leavePoint;
    public Clip animWalk;
    public Clip animIdle;
    public Agent agent;

    protected override void Start()
    {
        agent = Node.Get<Agent>();
        leavePoint = World.Named(LeavePoint);
        if (doneRent)
            agent.Destination = leavePoint.Position;
        else
            After(1, pickCar);
    }

    protected override void Frame() => Node.Playing(agent.Velocity.IsZero() ? animIdle : animWalk);

    protected override void TouchBegan(Node other)
    {
        if (other.Name == LeavePoint)
            Node.Remove();
    }

    void pickCar()
    {
        var car = Random.Pick(World.AllTagged("car")).Get<carrentalCar>();
        // A locked or taken car costs a quarter of a second before another random pick, which may
        // hit the same car again.
        if (!car.isUnlocked || car.isReserved || car.isRented)
        {
            After(0.25f, pickCar);
            return;
        }
        (car.isReserved, carToRent, agent.Destination) = (true, car, car.Node.Position);
        Every(3, 0.5f, checkCarNearby);
    }

    void checkCarNearby()
    {
        if (Node.DistanceTo(carToRent.Node) >= BoardingReach)
            return;
        // The reservation outlives the customer: carrentalCar clears it on parking.
        carToRent.rent();
        Node.Remove();
    }
}
