/*
 * Checks the cart's money: how gates fill and empty it, what it still owes, and where new pieces
 * drop. Gates only set amounts to add or remove, and the cart works them off over the following
 * frames, so the tests wait after each meeting before they compare the count with the list of
 * pieces.
 */
using Fairground.Games.Runners.GetMoneyRun;

namespace Fairground.Games.Tests;

public class GetMoneyRunTests
{
    static void Meet(Play play, string tag)
    {
        // The strict comparison skips gates already level with the cart or behind it, and First
        // throws if none is left ahead.
        play.World.AllTagged(tag).First(node => node.Z > play.Mover.Z).Position = play.Mover.Position;
        play.Tick();
    }

    [Fact]
    public void ABadGateOwesWhatTheCartLacksUntilTheNextBadGate()
    {
        var play = new Play("getmoneyrun").Wait(0.1f);
        var cart = play.The<getmoneyrunPlayer>();
        Meet(play, "trigger");
        play.Wait(1);
        Assert.Equal((25, 25), (cart.money, cart.moneys.Count));

        Meet(play, "trigger 2");
        play.Wait(1);
        Meet(play, "trigger 2");
        play.Wait(0.1f);
        // The first bad gate used up all 25, so the second finds nothing to take: the money stays
        // at 0 and 25 is left owing.
        Assert.Equal((0, 0, 25), (cart.money, cart.moneys.Count, cart.moneyToRemove));

        // A good gate in between fills the cart again and leaves the debt standing.
        Meet(play, "trigger");
        play.Wait(1);
        Assert.Equal((25, 25), (cart.money, cart.moneyToRemove));
        var first = cart.moneys[0];
        Meet(play, "trigger 2");
        play.Wait(2);
        // The gate empties the refilled cart without taking the money below 0, and the amount owed
        // still reads 25.
        Assert.Equal((0, 25), (cart.money, cart.moneyToRemove));
        Assert.True(first.IsGone);
    }

    [Fact]
    public void DropsCycleThroughTheThreeColumnsAndDiamondsComeAUnitHigher()
    {
        var play = new Play("getmoneyrun").Wait(0.6f);
        var cart = play.The<getmoneyrunPlayer>();
        var seen = new List<float>();
        // Four frames in a row are one more than the columns, so three different values show a
        // full cycle.
        for (var tick = 0; tick < 4; tick++)
        {
            seen.Add(cart.xSpawnPos);
            play.Tick();
        }
        Assert.Equal(3, seen.Distinct().Count());
        Assert.All(seen, x => Assert.Contains(x, (float[])[-0.7f, 0, 0.7f]));

        // 0.3 is none of the three columns, and the cycle leaves such a value alone.
        cart.xSpawnPos = 0.3f;
        play.Tick(3);
        Assert.Equal(0.3f, cart.xSpawnPos);

        // Space switches the drops to diamonds. The new piece is last in the list and is checked
        // against the cart's height plus DiamondDrop.
        play.Type(Key.Space);
        cart.xSpawnPos = 0;
        cart.moneyToAdd = 1;
        cart.addMoney();
        Assert.Equal(cart.Node.Y + getmoneyrunPlayer.DiamondDrop, cart.moneys[^1].Y);
    }
}
