/*
 * Draws a ham to the farmer from about 3.3 units away and hands it over on contact.
 */
namespace Fairground.Games.Bakery.Farm;

/// <summary>A ham waiting at the pig sty.</summary>
public sealed class bakeryMeat : Behaviour
{
    playerBakery player;
    bakeryPigProduction pigManager;

    protected override void Start()
    {
        player = World.Farmer();
        pigManager = World.Tagged("pigManager").Get<bakeryPigProduction>();
    }

    protected override void Frame() => Node.FlyTo(player, Good.Meat, reachSquared: 11);

    protected override void TouchStays(Node other)
    {
        if (other == player.Node && player.MayTake(Good.Meat))
            give();
    }

    /// <summary>
    /// Takes one off the sty's count as the farmer's load grows by one.
    /// </summary>
    void give() => Node.HandOver(player, Good.Meat, ref pigManager.meatCount);
}
