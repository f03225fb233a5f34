namespace Fairground.Games.Bakery.Farm;

/// <summary>A can of milk waiting at the cow shed. Each flies at a speed of its own.</summary>
public sealed class bakeryMilk : Behaviour
{
    playerBakery player;
    bakeryCowProduction cowManager;
    float flySpeed;

    protected override void Start()
    {
        player = World.Farmer();
        cowManager = World.Tagged("cowManager").Get<bakeryCowProduction>();
        flySpeed = Random.Float(10, 15);
    }

    protected override void Frame() => Node.FlyTo(player, Good.Milk, reachSquared: 11, flySpeed);

    protected override void TouchStays(Node other)
    {
        if (other == player.Node && player.MayTake(Good.Milk))
            give();
    }

    void give() => Node.HandOver(player, Good.Milk, ref cowManager.milkCount);
}
