/*
 * Takes one horse round the ride and moves its rider through claiming, flight, seating and letting
 * go. The zones it passes drive this: "trigger" claims the next customer in the queue, contact
 * with the arriving customer seats them, and "sell" drops a puppet and pays the fare. The seated
 * rider is one figure that is shown and hidden, not the customer who queued.
 */
using Fairground.Games.Transport.Ropeway;

namespace Fairground.Games.Transport.Carousel;

/// <summary>One seat of the ride. It turns unseen until it is bought.</summary>
public sealed class carouselCarrier : Behaviour
{
    /// <summary>
    /// At 80 degrees a second and a radius of 2.65 a horse covers about 3.7 units a second, so a
    /// customer must fly faster than that to catch it.
    /// </summary>
    const float FlightSpeed = 5;
    const float TrailSpeed = 59;

    public bool isActive;

    /// <summary>A customer is claimed or seated.</summary>
    public bool isCarrying;
    public carouselPlayer player;
    public carouselSpawner spawner;

    /// <summary>The figure in the seat.</summary>
    public Node customer;
    public Template puppetForDropping;
    public ropewayCustomer? customerToFly;
    public Renderer pipe;
    public Renderer seat;
    public Node trail;
    public Node center;

    Vector3 pop;

    protected override void Start()
    {
        pop = customer.Scale * Carts.PopShare;
        Every(0, 1, checkTrail);
    }

    protected override void Frame()
    {
        Node.TurnAbout(center.Position, Axis.Down, player.speed * FrameTime);
        // If the claimed customer is gone before arriving, the seat counts as taken only if its
        // figure is showing; otherwise it can claim again.
        if (customerToFly is { IsGone: true })
            isCarrying = customer.Active;
        customerToFly = customerToFly?.FlownTo(customer, FlightSpeed);
    }

    protected override void TouchBegan(Node other)
    {
        switch (other.Tag)
        {
            case "trigger" when isActive && !isCarrying:
                // An empty queue gives null, which leaves the seat free to try again on its next
                // lap.
                customerToFly ??= spawner.customers.ClaimNext();
                isCarrying = customerToFly != null;
                break;
            case "wc":
                Seat(other.Get<ropewayCustomer>());
                break;
            case "sell" when isActive && isCarrying:
                puppetForDropping.Copy(customer.Position);
                isCarrying = customer.Active = false;
                player.money += player.Fare;
                player.toTransport--;
                World.Gain($"+{player.Fare.Text()}", customer.Position + Axis.Up * 1.5f);
                break;
        }
    }

    public void setActive() => isActive = Node.Get<Renderer>().Enabled = pipe.Enabled = seat.Enabled = true;

    void Seat(ropewayCustomer arrived)
    {
        spawner.destroyCustomer(arrived);
        arrived.Node.Remove();
        // The one who arrived need not be the one claimed, so the claim is let go in either case.
        customerToFly?.Unclaim();
        customerToFly = null;
        customer.Show();
        this.Pop(customer, pop, Carts.PopSeconds);
    }

    /// <summary>
    /// Once lit, the trail stays lit, as |= cannot clear it. On the speed ladder it starts at 60.
    /// </summary>
    void checkTrail() => trail.Active |= isActive && player.speed > TrailSpeed;
}
