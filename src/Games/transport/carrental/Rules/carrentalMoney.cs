namespace Fairground.Games.Transport.CarRental;

/// <summary>A bill in the yard: it flies to the pay area, falls, and leaps to the player when they come near.</summary>
public sealed class carrentalMoney : Behaviour
{
    public const float FlightSpeed = 10;
    const float Reach = 1.5f;

    public bool canFlyFirst;
    public bool canFlyPlayer;
    public Node flyPoint;
    public carrentalPlayer player;

    protected override void Start()
    {
        player = World.Tagged("Player").Get<carrentalPlayer>();
        Every(2, 0.5f, checkPlayer);
    }

    protected override void Frame()
    {
        if (canFlyFirst)
            Node.HomeOn(flyPoint, FlightSpeed);
        if (canFlyPlayer && player.canTakeMoney)
            Node.HomeOn(player.Node.Position + Axis.Up, FlightSpeed);
    }

    protected override void TouchBegan(Node other)
    {
        TouchStays(other);
        if (other.Tag != "sell")
            return;
        canFlyFirst = false;
        SetFlying(Node, false);
    }

    // The player may have been standing on the bill since before it could be taken.
    protected override void TouchStays(Node other)
    {
        if (other.Tag != "Player" || !canFlyPlayer || !player.canTakeMoney)
            return;
        player.getMoney();
        Node.Remove();
    }

    /// <summary>A flying bill is moved by hand and passes through things; any other falls and lies.</summary>
    public static void SetFlying(Node bill, bool flies)
    {
        var body = bill.Get<Body>();
        (body.HasGravity, body.IsKinematic, bill.Get<Collider>().IsTrigger) = (!flies, flies, flies);
    }

    void checkPlayer()
    {
        canFlyPlayer = Node.DistanceTo(player.Node) < Reach && player.canTakeMoney;
        SetFlying(Node, canFlyPlayer);
    }
}
