/*
 * Times the bills that kicking makes, first a single bill's life and then the rate at which new
 * ones come.
 */
using Fairground.Games.Toys.BallKick;

namespace Fairground.Games.Tests;

public class BallKickTests
{
    [Fact]
    public void A_bill_goes_two_seconds_after_it_came_and_an_interval_below_zero_kicks_once_a_frame()
    {
        var play = new Play("ballkick");
        var kicker = play.The<ballkickPlayer>();
        play.Wait(() => play.All<ballkickDollar>().Count == 1, within: 1.1f);
        var bill = play.All<ballkickDollar>()[0].Node;
        // The two waits add up to two seconds, with the bill checked just before the end and at
        // it.
        play.Wait(1.96f);
        Assert.False(bill.IsGone);
        play.Wait(0.04f);
        Assert.True(bill.IsGone);

        kicker.delay = -1;
        play.Wait(1.2f);
        var made = new List<int>();
        for (var tick = 0; tick < 20; tick++)
        {
            // Comparing with the bills before the tick keeps expiring ones from hiding new ones.
            var before = play.All<ballkickDollar>().ToHashSet();
            play.Tick();
            made.Add(play.All<ballkickDollar>().Count(bill => !before.Contains(bill)));
        }
        Assert.All(made, count => Assert.Equal(1, count));
    }
}
