/*
 * Moves one vehicle round the ring and carries its passengers. Touching a stop's zone clears
 * shallMove and, after a short pause, starts getCustomer or dropCustomer, which repeat themselves
 * on a timer until the vehicle is full or empty. Frame sends a full vehicle off and turns it about
 * the centre. The traffic part shares shallMove to hold a vehicle behind another, and onPath is
 * false once the vehicle has been dragged off.
 */
namespace Fairground.Games.Transport.IdleBus;

/// <summary>Drives round the ring, fills up at its stop and lets everyone off at the other side.</summary>
public sealed partial class idlebusVehicle : Behaviour
{
    public const int TaxiLine = 1;
    public const int BusLine = 2;

    const int Fare = 10;
    /// <summary>
    /// Compared with a squared distance, so the head of the queue must be within about 3.3 units.
    /// </summary>
    const float SquaredReach = 11;
    const float StopSeconds = 0.25f;
    const float CustomerEvery = 0.3f;

    /// <summary>From leaving the stop full until it is empty again.</summary>
    public bool done;
    public bool shallMove;
    public bool onPath;
    public int type;
    public int capacity;
    public int customerCount;
    public int moneyToSpawn;

    /// <summary>Degrees a second.</summary>
    public float speed;
    public idlebusPlayer player;
    public idlebusCustomerSpawn spawner;
    public Node rotatePoint;
    public Template moneyPrefab;
    public Template customerPrefab;
    public Node[] c;
    public Node dropPoint;

    Vector3 pop;

    protected override void Start()
    {
        spawner = World.Named("customer spawner").Get<idlebusCustomerSpawn>();
        player = World.Tagged("Player").Get<idlebusPlayer>();
        dropPoint = World.Named("dropped customer spawn point");
        rotatePoint = World.Tagged("point3");
        pop = Node.Scale / 7;
        blockers.Clear();
        After(2, getCustomer);
    }

    protected override void Frame()
    {
        ForgetVanishedBlockers();
        // Without the check on done, a full vehicle that stops to unload would be sent off again
        // in the next frame.
        if (customerCount == capacity && !done && onPath)
            done = shallMove = true;
        if (shallMove && onPath)
            Node.TurnAbout(rotatePoint.Position, Axis.Down, speed * FrameTime);
    }

    protected override void TouchBegan(Node other)
    {
        // The passenger count applies to both lines: a vehicle with anyone aboard passes the
        // pick-up stop.
        if ((type, other.Tag) is (BusLine, "fenceUp") or (TaxiLine, "point2") && customerCount == 0)
            StopFor(getCustomer);
        else if (other.Tag == "sell" && customerCount > 0)
            StopFor(dropCustomer);
        else if (other.Tag == "worker")
            Meet(other.FindAbove<idlebusVehicle>()!);
    }

    public void spawnMoney() => this.ThrowBill(moneyPrefab, ref moneyToSpawn, spawnMoney);

    void StopFor(Action business)
    {
        shallMove = false;
        After(StopSeconds, business);
    }

    void getCustomer()
    {
        // Setting off, filling up or being dragged away ends the boarding, as no further try is
        // scheduled. An absent or distant customer only delays it by CustomerEvery.
        if (shallMove || customerCount >= capacity || !onPath)
            return;
        if (spawner.customers is [{ lastOrder: false } head, ..] && Node.SquaredDistanceTo(head.Node) < SquaredReach)
        {
            customerCount++;
            spawner.destroyCount = 1;
            spawner.remove();
            setCustomers();
        }
        After(CustomerEvery, getCustomer);
    }

    void dropCustomer()
    {
        // The call after the last passenger ends the stop. With three aboard, three calls pay 30
        // in all and the fourth clears done and drives on.
        if (customerCount <= 0)
        {
            (done, shallMove) = (false, true);
            return;
        }
        customerPrefab.Copy(dropPoint.Position);
        customerCount--;
        After(CustomerEvery, dropCustomer);
        setCustomers();
        player.money += Fare;
        World.Gain($"+{Fare}", Node.Position + Axis.Up * 1.5f);
    }

    void setCustomers()
    {
        c.ShowFirst(customerCount);
        this.Pop(pop, 0.175f);
    }
}
