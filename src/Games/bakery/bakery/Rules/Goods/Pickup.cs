namespace Fairground.Games.Bakery.Farm;

/// <summary>How a finished unit gets from its slot onto the farmer's back.</summary>
static class Pickup
{
    public const float UsualSpeed = 12.5f;

    public static playerBakery Farmer(this World world) => world.Tagged("Player").Get<playerBakery>();

    /// <summary>Flies toward the farmer while he is near and may take it. Otherwise it stays, in mid-air if need be.</summary>
    public static void FlyTo(
        this Node unit,
        playerBakery player,
        Good good,
        float reachSquared,
        float speed = UsualSpeed
    )
    {
        if (unit.SquaredDistanceTo(player.Node) < reachSquared && player.MayTake(good))
            unit.HomeOn(player.Node, speed);
    }

    /// <summary>Moves the unit from those that wait at its building onto the farmer's back.</summary>
    public static void HandOver(this Node unit, playerBakery player, Good good, ref int waiting)
    {
        player.enableTakeGoods();
        waiting--;
        player.Receive(good);
        unit.Remove();
    }
}
