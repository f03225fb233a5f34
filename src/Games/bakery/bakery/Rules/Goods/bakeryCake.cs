/*
 * Draws a cake to the farmer from 3 units away and hands it over on contact.
 */
namespace Fairground.Games.Bakery.Farm;

/// <summary>A cake waiting at the cake house.</summary>
public sealed class bakeryCake : Behaviour
{
    playerBakery player;
    bakeryCakeProduction cakeHouse;

    protected override void Start()
    {
        player = World.Farmer();
        cakeHouse = World.Tagged("cake manager").Get<bakeryCakeProduction>();
    }

    protected override void Frame() => Node.FlyTo(player, Good.Cake, reachSquared: 9);

    protected override void TouchStays(Node other)
    {
        // Tested for as long as they touch, so a refused cake is taken once he may have it.
        if (other == player.Node && player.MayTake(Good.Cake))
            give();
    }

    void give() => Node.HandOver(player, Good.Cake, ref cakeHouse.cakeCount);
}
