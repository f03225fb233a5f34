/*
 * Runs a single-seat cart round its loop, driven by the tags of what it touches. A trigger claims
 * one customer, who is flown in each frame until the touch that seats them; the coin tag then
 * clears the seat and starts the timed drops. The cart rides on while inactive, but claims and
 * drops only after SwitchOn.
 */
namespace Fairground.Games.Transport.Ropeway;

/// <summary>A cart with one seat, on a loop of many waypoints.</summary>
public sealed class ropewayCartCircle : Behaviour, ICart
{
    public bool took;
    public bool active;
    public int targetIndex;

    /// <summary>How many customers one drop lets off, whoever boarded.</summary>
    public int capacity = 1;
    public int customersToDrop;
    public int vipCount;
    public Node target;
    public ropewayPlayer player;
    public ropewayCustomerSpawn customerSpawner;
    public Node c;
    public Node v;
    public ropewayCustomer? customerToFly;
    public Template droppedCustomer;
    public Template droppedVip;
    public Template dollarPar;
    public Template goldPar;
    public Node[] dropPoint;
    public Node seat;
    public Renderer holder;
    public Node[] p;
    public Node trail;

    Vector3 pop;

    protected override void Start()
    {
        pop = c.Scale * Carts.PopShare;
        Every(1, 1, checkTrail);
    }

    protected override void Frame()
    {
        Node.Ride(p, ref targetIndex, ref target, player.totalSpeed);
        // Becomes null once the customer is gone, which frees the cart to claim another.
        customerToFly = customerToFly?.FlownTo(c, Carts.FlightSpeed);
    }

    protected override void TouchBegan(Node other)
    {
        switch (other.Tag)
        {
            case "bluff":
                targetIndex++;
                break;
            case "trigger" when active:
                customerToFly ??= customerSpawner.customers.ClaimNext();
                // Set only when somebody was claimed, so a cart that found no one skips the next
                // drop.
                took |= customerToFly != null;
                break;
            case "wc":
                Seat(other.Get<ropewayCustomer>());
                break;
            case "coin" when active && took:
                // Clearing took here keeps a second touch from starting another chain of drops.
                c.Active = v.Active = took = false;
                if (capacity is < 1 or > ropewayCart.MostSeats)
                    break;
                customersToDrop = capacity;
                dropCustomer();
                break;
        }
    }

    public void SwitchOn() => holder.Enabled = active = seat.Active = true;

    void Seat(ropewayCustomer customer)
    {
        if (customer.IsVip)
            vipCount++;
        if (vipCount <= 1)
            (vipCount == 1 ? v : c).Show();
        this.Pop(c, pop, Carts.PopSeconds);
        this.Pop(v, pop, Carts.PopSeconds);
        customerSpawner.destroyCustomer(customer);
        customer.Node.Remove();
        // Whoever boards ends the claim. If that was someone else, the claimed customer is free to
        // walk up again.
        customerToFly?.Unclaim();
        customerToFly = null;
    }

    /// <summary>
    /// Schedules the next drop before paying for this one, until the count is 0. With a capacity of
    /// 3 and one VIP aboard, it pays a VIP fare at once and ordinary fares after 0.25 and 0.5
    /// seconds.
    /// </summary>
    void dropCustomer()
    {
        if (customersToDrop <= 0)
            return;
        After(0.25f, dropCustomer);
        customersToDrop--;
        if (vipCount > 0)
        {
            vipCount--;
            player.LetOff(isVip: true, droppedVip, goldPar, dropPoint);
        }
        else
            player.LetOff(isVip: false, droppedCustomer, dollarPar, dropPoint);
    }

    void checkTrail()
    {
        if (active)
            trail.Active = player.ShowsTrails;
    }
}
