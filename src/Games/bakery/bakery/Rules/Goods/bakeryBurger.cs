/*
 * Draws a burger to the farmer from about 3.1 units away and hands it over on contact.
 */
namespace Fairground.Games.Bakery.Farm;

/// <summary>A burger waiting at the burger house.</summary>
public sealed class bakeryBurger : Behaviour
{
    playerBakery player;
    bakeryBurgerProduction burgerHouse;

    protected override void Start()
    {
        player = World.Farmer();
        burgerHouse = World.Tagged("burger manager").Get<bakeryBurgerProduction>();
    }

    protected override void Frame() => Node.FlyTo(player, Good.Burger, reachSquared: 9.5f);

    protected override void TouchStays(Node other)
    {
        // Asked again here, because his load may have changed while it flew.
        if (other == player.Node && player.MayTake(Good.Burger))
            give();
    }

    void give() => Node.HandOver(player, Good.Burger, ref burgerHouse.burgerCount);
}
