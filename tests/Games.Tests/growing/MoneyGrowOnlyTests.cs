/*
 * Plays the money grow only scene and checks its empty start, the hiring pad and the tree plots.
 * Payment is imitated by setting a pad's needed amount to zero, after which the scene must react
 * by itself within the time played. No test carries money to a pad.
 */
using Fairground.Games.Growing.MoneyGrowOnly;

namespace Fairground.Games.Tests;

public class MoneyGrowOnlyTests
{
    [Fact]
    public void Every_run_starts_with_an_empty_bank_whatever_was_stored()
    {
        var play = new Play("money grow only", host => host.Store.SetInt("money", 300)).Wait(0.1f);
        var storage = play.The<moneygrowonlyDollarStorage>();

        Assert.Equal(0, storage.moneyCount);
        Assert.Equal(0, play.Store.Int("money"));
        Assert.DoesNotContain(storage.moneys, bill => bill.Active);
    }

    [Fact]
    public void Five_workers_cost_more_each_time_and_then_the_pad_stays_shut()
    {
        var play = new Play("money grow only").Wait(0.1f);
        var hire = play.The<moneygrowonlyHireWorker>();
        List<int> prices = [];
        for (var hired = 1; hired <= 5; hired++)
        {
            // The price is noted before it is wiped. It starts at 100 and rises by 25 a worker, so
            // the fifth costs 200.
            prices.Add(hire.needed);
            hire.needed = 0;
            play.Wait(0.1f);
            Assert.Equal((hired, false), (hire.workerCount, hire.canHire));
            Assert.Equal(hired, play.Store.Int("workerCount"));
            // The pad is shut right after a hire; this second lets it open again with the next
            // price.
            play.Wait(1);
        }

        Assert.Equal([100, 125, 150, 175, 200], prices);
        // Three times the pause between hires, so a pad that is still shut now is not just waiting
        // to reopen.
        play.Wait(3);
        Assert.Equal(5, play.All<moneygrowonlyWorker>().Count);
        Assert.False(hire.canHire || hire.Node.Active);
    }

    [Fact]
    public void A_paid_plot_shows_its_tree_which_pops_and_bears()
    {
        var play = new Play("money grow only").Wait(0.1f);
        var plot = play.All<moneygrowonlyTreeUnlock>()[0];
        var tree = plot.tree;
        Assert.False(tree.Active);

        plot.needed = 0;
        play.Tick(2);
        Assert.True(tree.Active && !plot.Node.Active);
        // The tree pops: it appears at 125, a quarter too large, and settles at 100 within the
        // next 0.15 seconds. More ticks before this check could miss the peak.
        Assert.Equal(125, tree.Scale.X);
        play.Wait(0.15f);
        Assert.Equal(new Vector3(100), tree.Scale);
        Assert.NotNull(tree.Get<moneygrowonlyTree>().currentObj);
    }
}
