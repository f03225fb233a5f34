namespace Fairground.Games.Bakery.Farm;

/// <summary>A wad of money, which waits a moment and then flies to the farmer if he is near.</summary>
public sealed class bakeryMoney : Behaviour
{
    public const int Worth = 20;

    const float Delay = 1.5f;
    const float ReachSquared = 70;

    bool canFly;
    playerBakery player;

    protected override void Start()
    {
        player = World.Farmer();
        After(Delay, setFly);
    }

    protected override void Frame()
    {
        if (canFly && Node.SquaredDistanceTo(player.Node) < ReachSquared)
            Node.HomeOn(player.Node, Pickup.UsualSpeed);
    }

    protected override void TouchStays(Node other)
    {
        if (other == player.Node)
            give();
    }

    void setFly() => canFly = true;

    void give()
    {
        player.money += Worth;
        Node.Remove();
    }
}
