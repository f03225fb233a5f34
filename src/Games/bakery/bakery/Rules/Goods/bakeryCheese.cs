/*
 * Draws a cheese to the farmer from about 3.1 units away and hands it over on contact.
 */
namespace Fairground.Games.Bakery.Farm;

/// <summary>A cheese waiting at the dairy.</summary>
public sealed class bakeryCheese : Behaviour
{
    playerBakery player;
    bakeryDairy diary;

    protected override void Start()
    {
        player = World.Farmer();
        diary = World.Tagged("dairyy").Get<bakeryDairy>();
    }

    protected override void Frame() => Node.FlyTo(player, Good.Cheese, reachSquared: 9.5f);

    protected override void TouchStays(Node other)
    {
        if (other == player.Node && player.MayTake(Good.Cheese))
            give();
    }

    /// <summary>
    /// Passed by reference, so that the dairy's own count goes down.
    /// </summary>
    void give() => Node.HandOver(player, Good.Cheese, ref diary.cheeseCount);
}
