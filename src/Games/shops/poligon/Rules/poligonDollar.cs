namespace Fairground.Games.Shops.Poligon;

/// <summary>A bill: a customer's drops on the counter and then flies to the keeper; the keeper's flies to the pay spot.</summary>
public sealed class poligonDollar : Behaviour
{
    /// <summary>Seconds between two bills of one payment.</summary>
    public const float Interval = 0.15f;
    const float FlightSpeed = 10;

    public bool shallFly;

    /// <summary>0 for a customer's bill; anything else for the keeper's.</summary>
    public int destination;
    public Node player,
        platform,
        paymentPoint,
        objToFly;

    protected override void Start()
    {
        (player, platform, paymentPoint) = (
            World.Tagged("Player"),
            World.Tagged("trigger"),
            World.Named("payment point")
        );
        (objToFly, shallFly) = (destination == 0 ? paymentPoint : platform, true);
        if (destination == 0)
            After(2.5f, flyToPlayer);
    }

    protected override void Frame()
    {
        if (shallFly)
            Node.HomeOn(objToFly, FlightSpeed);
    }

    protected override void TouchBegan(Node other)
    {
        if (other.Tag == "trigger")
            Node.Remove();
        else if (other == paymentPoint)
            SetFlying(false);
        else
            TouchStays(other);
    }

    /// <summary>The keeper may be touching the bill already when it sets off.</summary>
    protected override void TouchStays(Node other)
    {
        if (other == player && objToFly == player)
            Node.Remove();
    }

    void flyToPlayer()
    {
        objToFly = player;
        SetFlying(true);
    }

    void SetFlying(bool flies)
    {
        var body = Node.Get<Body>();
        (shallFly, body.IsKinematic, body.HasGravity) = (flies, flies, !flies);
    }
}
