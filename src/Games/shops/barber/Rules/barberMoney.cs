namespace Fairground.Games.Shops.Barber;

/// <summary>A dropped bill, which rests a while and then flies to a player who is near.</summary>
/// <param name="credit">Adds to the money of the game that the bill lies in.</param>
public sealed class barberMoney(Action<int> credit) : Behaviour
{
    const int Worth = 10;
    const float RestSeconds = 1.75f;
    const float SquaredReach = 70;
    const float FlightSpeed = 12.5f;

    bool canFly;
    Node player;

    protected override void Start()
    {
        player = World.Tagged("Player");
        After(RestSeconds, setFly);
    }

    protected override void Frame()
    {
        if (canFly && Node.SquaredDistanceTo(player) < SquaredReach)
            Node.HomeOn(player, FlightSpeed);
    }

    protected override void TouchBegan(Node other)
    {
        if (!canFly || other != player)
            return;
        credit(Worth);
        Node.Remove();
    }

    // The player may already be standing on the bill when its rest ends.
    protected override void TouchStays(Node other) => TouchBegan(other);

    void setFly() => canFly = true;
}
