/*
 * Plays the opening of the scene: one tree is bought, then a worker, then the bank is left to
 * fill. Bills reach the pads only by being carried, so Pick fills the player's hands before each
 * walk. The worker costs more than one load may hold, so full loads are paid in a loop and BuyAt
 * sees only the last payment.
 */
using Fairground.Games.Growing.MoneyGrowOnly;

namespace Fairground.Playtest.Pilots;

public sealed class MoneyGrowOnlyPilot : Pilot
{
    public override IEnumerable<Flight> Flights =>
        [new("money grow only", "plants a tree, hires a worker and watches the bank fill", HiresAWorker)];

    static void HiresAWorker(Play play)
    {
        var player = play.The<moneygrowonlyPlayer>();
        var plot = play.All<moneygrowonlyTreeUnlock>().First(pad => pad.needed == 20);
        // More than covers the pad's 20. Pick goes by the total held, so a bill left over counts
        // towards the next load.
        Pick(play, player, 25);
        play.BuyAt(
            plot.text,
            () => player.dollarCount,
            () => play.WalkTo(plot.Node, until: () => !plot.Node.Active),
            bought: () => plot.tree.Active && !plot.Node.Active
        );
        play.Wait(0.5f).Picture("mid");

        // The first worker costs 100 bills, paid in as many loads as it takes.
        var hire = player.hirer;
        var paid = 0;
        // Leaves the last load to the purchase below. With a capacity of 30, say, the price would
        // go 100, 70, 40, 10, and the final 10 would hire the worker.
        while (hire.needed > player.capacity)
        {
            var owed = hire.needed;
            Pick(play, player, player.capacity);
            play.WalkTo(hire.Node, until: () => player.dollarCount == 0);
            play.Wait(until: () => player.dollarCount == 0, within: 5);
            play.Expect(hire.needed == owed - player.capacity);
            paid += player.capacity;
            play.WalkTo(hire.Node.Position + Axis.Forward * 3.2f);
        }
        Pick(play, player, hire.needed);
        paid += hire.needed;
        play.Expect(paid == 100);
        play.BuyAt(
            hire.text,
            () => player.dollarCount,
            () => play.WalkTo(hire.Node, until: () => hire.workerCount == 1),
            bought: () => hire.workerCount == 1
        );
        play.Expect(play.Store.Int("workerCount") == 1 && play.All<moneygrowonlyWorker>().Count == 1);

        // The player must not move from here on, so that the growth of the bank is the worker's
        // doing and not the pilot's.
        var (standing, banked) = (player.Node.Position, player.moneyStorage.moneyCount);
        play.Wait(until: () => player.moneyStorage.moneyCount >= banked + 3, within: 40);
        play.Wait(1.1f).Picture("workers");
        play.Expect(play.Store.Int("money") > banked && player.Node.Position == standing);
    }

    /// <summary>
    /// Returns at once if enough is held already. The count must not exceed what the player can
    /// carry.
    /// </summary>
    static void Pick(Play play, moneygrowonlyPlayer player, int count) =>
        play.Gather(() => play.World.AllTagged("dollar"), until: () => player.dollarCount >= count);
}
