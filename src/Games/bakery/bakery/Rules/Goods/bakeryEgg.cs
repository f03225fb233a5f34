/*
 * Draws an egg to the farmer from about 3.3 units away and hands it over on contact.
 */
namespace Fairground.Games.Bakery.Farm;

/// <summary>An egg waiting at the chicken coop.</summary>
public sealed class bakeryEgg : Behaviour
{
    playerBakery player;
    bakeryChickenProduction chickenManager;

    protected override void Start()
    {
        player = World.Farmer();
        chickenManager = World.Tagged("chicken manager").Get<bakeryChickenProduction>();
    }

    protected override void Frame() => Node.FlyTo(player, Good.Egg, reachSquared: 11);

    protected override void TouchStays(Node other)
    {
        // Compares nodes, not tags, so only the farmer found in Start can take it.
        if (other == player.Node && player.MayTake(Good.Egg))
            give();
    }

    void give() => Node.HandOver(player, Good.Egg, ref chickenManager.eggCount);
}
