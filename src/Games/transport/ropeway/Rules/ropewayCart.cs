/*
 * Runs a cart round its waypoints and lets the tags of what it touches drive its work. A trigger
 * claims the first customer, who is flown in frame by frame; each arrival fills a seat and calls
 * the next. The coin tag empties the seats and starts a chain of timed drops that pay the fares.
 * The counters of seated and expected customers link these steps, so their order matters.
 */
namespace Fairground.Games.Transport.Ropeway;

/// <summary>A line cart with up to three seats, whose customers fly in one after another.</summary>
public sealed class ropewayCart : Behaviour
{
    public const int MostSeats = 3;

    public bool took;
    public bool active;
    public int targetIndex;
    public int capacity = 1;
    public int customersToDrop;
    public int vipCount;
    public int flyingCustomers;
    public Node target;
    public ropewayPlayer player;
    public ropewayCustomerSpawn customerSpawner;

    /// <summary>Seat by seat: the ordinary figure, the VIP figure, and who is flying there.</summary>
    public Node[] c;
    public Node[] v;
    public ropewayCustomer?[] cToFly = new ropewayCustomer?[MostSeats];
    public Template droppedCustomer;
    public Template droppedVip;
    public Template dollarPar;
    public Template goldPar;
    public Node[] dropPoint;
    public Node[] seat;
    public Renderer holder;
    public Node[] p;
    public Node[] trail;

    Vector3 pop;

    protected override void Start()
    {
        // Needs the figures' resting size, so it is read before anyone boards.
        pop = c[0].Scale * Carts.PopShare;
        Every(1, 1, checkTrail);
    }

    protected override void Frame()
    {
        Node.Ride(p, ref targetIndex, ref target, player.totalSpeed);
        // Everyone flies toward the first seat, whatever seat they will fill. The slot empties
        // itself once its customer is gone.
        for (var i = 0; i < MostSeats; i++)
            cToFly[i] = cToFly[i]?.FlownTo(c[0], Carts.FlightSpeed);
    }

    protected override void TouchBegan(Node other)
    {
        switch (other.Tag)
        {
            // Also counts for a cart not yet in service, which keeps riding. An index past the end
            // is set back to 0 by Ride.
            case "bluff":
                targetIndex++;
                break;
            case "trigger" when active:
                took = true;
                if (capacity is >= 1 and <= MostSeats && CallTo(0))
                    flyingCustomers = capacity;
                break;
            case "wc":
                // Seat reads both counters before they change. With three seats, flyingCustomers
                // is 3, 2, 1 on the arrivals, so the first two call a successor and the third does
                // not.
                if (customersToDrop < MostSeats)
                    Seat(other.Get<ropewayCustomer>(), customersToDrop);
                customersToDrop++;
                flyingCustomers--;
                break;
            case "coin" when active && took:
                c.ShowFirst(0);
                v.ShowFirst(0);
                dropCustomer();
                took = false;
                break;
        }
    }

    /// <summary>Puts the cart into service with so many seats.</summary>
    public void SetSeats(int count)
    {
        (holder.Enabled, active, capacity) = (true, true, count);
        seat.ShowFirst(count);
    }

    /// <summary>
    /// Keeps a claim that is already there, so touching the trigger again does not take a second
    /// customer for the place. False if nobody is free.
    /// </summary>
    bool CallTo(int place) => (cToFly[place] ??= customerSpawner.customers.ClaimNext()) != null;

    void Seat(ropewayCustomer customer, int place)
    {
        // Someone other than the claimed customer may get here first. The claimed one is then
        // released to walk up again.
        if (customer == cToFly[place])
            (customer.IsVip ? v : c)[place].Show();
        else
            cToFly[place]?.Unclaim();
        if (customer.IsVip)
            vipCount++;
        customerSpawner.destroyCustomer(customer);
        customer.Node.Remove();
        cToFly[place] = null;

        c[place].Scale += pop;
        v[place].Scale += pop;
        After(Carts.PopSeconds, decreaseEffect);
        if (place + 1 < MostSeats && flyingCustomers >= 2)
            CallTo(place + 1);
    }

    /// <summary>
    /// Lets one customer off and calls itself again until none is left, VIPs first. Three customers
    /// leave at 0, 0.2 and 0.4 seconds.
    /// </summary>
    void dropCustomer()
    {
        if (customersToDrop <= 0)
            return;
        var isVip = vipCount > 0;
        if (isVip)
            vipCount--;
        player.LetOff(isVip, isVip ? droppedVip : droppedCustomer, isVip ? goldPar : dollarPar, dropPoint);
        customersToDrop--;
        After(0.2f, dropCustomer);
    }

    void decreaseEffect()
    {
        // A width over 1 marks a popped figure, so the resting size must not exceed 1. At 0.9 the
        // pop is 0.6: 1.5 shrinks back to 0.9, and the rest stay as they are.
        foreach (var figure in c.Concat(v).Where(figure => figure.Scale.X > 1))
            figure.Scale -= pop;
    }

    void checkTrail()
    {
        if (active)
            trail.ShowFirst(player.ShowsTrails ? capacity : 0);
    }
}
