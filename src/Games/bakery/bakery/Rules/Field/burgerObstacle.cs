/*
 * Turns the grass blade and decides whether it cuts, since a plant gives grain only if it is
 * touched while working is true. A timer copies the farmer's counts, and Frame judges by these
 * copies.
 */
namespace Fairground.Games.Bakery.Farm;

/// <summary>The grass blade. It turns while the farmer carries nothing but hay and has room for more.</summary>
public sealed class burgerObstacle : Behaviour
{
    public Node target;
    public bool working;

    playerBakery player;

    /// <summary>The farmer's, as of the last check.</summary>
    float capacity,
        hayCount,
        flourCount,
        milkCount,
        cheeseCount,
        meatCount,
        eggCount,
        burgerCount,
        cakeCount,
        logCount;

    protected override void Start()
    {
        player = World.Farmer();
        Every(Blades.FirstCheck, Blades.CheckPeriod, check);
    }

    protected override void Frame()
    {
        var otherGoods =
            flourCount + milkCount + cheeseCount + meatCount + eggCount + burgerCount + cakeCount + logCount;
        // One unit of any other good stops the blade, as does a full load of hay. Until the first
        // check after one second all copies are 0, and 0 < 0 is false, so it stands still.
        working = hayCount < capacity && otherGoods == 0;
        if (working)
            Blades.Swing(Node, target);
    }

    void check()
    {
        (capacity, hayCount) = (player.capacity, player.hayCount);
        (flourCount, milkCount, cheeseCount) = (player.flourCount, player.milkCount, player.cheeseCount);
        (meatCount, eggCount, burgerCount) = (player.meatCount, player.eggCount, player.burgerCount);
        (cakeCount, logCount) = (player.cakeCount, player.logCount);
    }
}
