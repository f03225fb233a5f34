namespace Fairground.Games.Transport.CableCraze;

/// <summary>What both kinds of cart do with a customer: take one, seat them for a fare, and set them down.</summary>
public sealed class Cabin : Behaviour
{
    public const int RewardedFare = 150;
    const float SquaredReach = 30;
    const float FlightSpeed = 15;
    const float PopSeconds = 0.15f;
    const float TrailBoost = 0.75f;

    public bool isActive;
    public bool hasTaken;
    public bool customerShallFly;
    public int customerType;
    public cablecrazePlayer player;
    public cablecrazeSpawner customerSpawner;
    public Node dropPoint;

    /// <summary>The seated figure of each type of customer.</summary>
    public Node[] c;

    /// <summary>The dropped figure of each type.</summary>
    public Template[] cPrefab;

    public Template textPrefab;
    public Node? cToFly;
    public Node trail;

    Vector3 pop;

    protected override void Start()
    {
        pop = c[0].Scale / 1.5f;
        Every(1, 1, checkTrail);
    }

    protected override void Frame()
    {
        if (!customerShallFly)
            return;
        if (Node.Exists(cToFly))
            cToFly.HomeOn(c[0], FlightSpeed);
        else
            (customerShallFly, hasTaken, cToFly) = (false, false, null);
    }

    protected override void TouchBegan(Node other)
    {
        switch (other.Tag)
        {
            case "trigger" when isActive:
                Take();
                break;
            // Someone who flies past on the way to another cart would never be set down from this one.
            case cablecrazeCustomer.Tag
            or cablecrazeCustomer.RewardedTag when other == cToFly || !other.Get<cablecrazeCustomer>().IsClaimed:
                Board(other.Get<cablecrazeCustomer>());
                break;
            case "drop" when isActive && hasTaken:
                c.ShowFirst(0);
                dropCustomer();
                hasTaken = false;
                break;
        }
    }

    /// <summary>Only the oldest customer who wants a ride is asked, and only if they stand near.</summary>
    void Take()
    {
        var first = customerSpawner.customers.Find(customer => customer.WantsRide);
        if (first == null || first.Node.SquaredDistanceTo(Node) >= SquaredReach)
            return;
        first.BeClaimed();
        (cToFly, hasTaken, customerShallFly) = (first.Node, true, true);
    }

    void Board(cablecrazeCustomer customer)
    {
        customerType = customer.type;
        var fare = customer.IsRewarded ? RewardedFare : player.customerIncome[customerType - 1];
        c[customerType - 1].Show();
        textPrefab.Announce((customer.IsRewarded ? "+$" : "+$ ") + fare.Text(), Node.Position);
        player.Earn(fare);

        customerSpawner.destroyCustomer();
        customer.beRemoved();
        customer.Node.Remove();
        (customerShallFly, cToFly) = (false, null);
        GrowFigures(pop);
        After(PopSeconds, decreaseEffect);
        player.Chime(Node);
    }

    void dropCustomer()
    {
        if (customerType is >= 1 and <= cablecrazePlayer.Tiers)
            player.spawnedCustomerCount[customerType - 1]--;
        cPrefab.ElementAtOrDefault(customerType - 1)?.Copy(dropPoint.Position);
    }

    void decreaseEffect() => GrowFigures(-pop);

    void GrowFigures(Vector3 growth) => Array.ForEach(c, figure => figure.Scale += growth);

    void checkTrail()
    {
        if (isActive)
            trail.Active = player.speedup > TrailBoost;
    }
}
