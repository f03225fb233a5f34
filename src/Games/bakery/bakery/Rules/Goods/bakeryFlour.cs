/*
 * Draws a sack of flour to the farmer from about 2.9 units away and hands it over on contact.
 */
namespace Fairground.Games.Bakery.Farm;

/// <summary>A sack of flour waiting at the mill.</summary>
public sealed class bakeryFlour : Behaviour
{
    playerBakery player;
    bakeryMillProduction mill;

    protected override void Start()
    {
        player = World.Farmer();
        mill = World.Tagged("mill").Get<bakeryMillProduction>();
    }

    protected override void Frame() => Node.FlyTo(player, Good.Flour, reachSquared: 8.5f);

    protected override void TouchStays(Node other)
    {
        if (other == player.Node && player.MayTake(Good.Flour))
            give();
    }

    /// <summary>
    /// Lowers the mill's count and removes the sack in one go.
    /// </summary>
    void give() => Node.HandOver(player, Good.Flour, ref mill.flourCount);
}
