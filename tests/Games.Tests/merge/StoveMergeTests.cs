/*
 * Plays the "stove merge" game and checks how pans fill: each startCook adds a further chain of
 * steps, the bar mirrors fill, and filling ends at one. Pan intervals are in the stove's own time,
 * so waits divide them by Pace.
 */
using Fairground.Games.Merge.StoveMerge;

namespace Fairground.Games.Tests;

public class StoveMergeTests
{
    readonly Play play = new Play("stove merge").Wait(0.1f);
    stovemergePlayer Stove => play.The<stovemergePlayer>();

    /// <summary>
    /// Two intervals with n chains give 2 × n steps of 0.1, so three starts reach 0.6. Starting
    /// again adds a chain and does not restart the one that runs.
    /// </summary>
    [Theory]
    [InlineData(1, 0.2f)]
    [InlineData(2, 0.4f)]
    [InlineData(3, 0.6f)]
    public void Each_start_adds_a_chain_of_its_own_a_tenth_an_interval(int starts, float after)
    {
        var pan = Stove.p;
        for (var i = 0; i < starts; i++)
            pan.startCook();

        // Two intervals of game time, a little over, at the stove's pace.
        play.Wait(2 * pan.interval / stovemergePlayer.Pace + 0.05f);

        Assert.Equal(after, pan.fill, 0.001f);
        Assert.Equal(pan.fill, pan.bar.Fill, 0.001f);
    }

    [Fact]
    public void Filling_stops_once_the_bar_is_full()
    {
        var pan = Stove.p;
        play.Type(Key.A).Type(Key.Space).Type(Key.Space);
        // The value is kept at the moment it first reaches one. After three more seconds it must
        // be unchanged, so no chain may add another step.
        play.Wait(until: () => pan.fill >= 1, within: 10);
        var full = pan.fill;
        play.Wait(3);

        Assert.Equal(full, pan.fill);
        Assert.InRange(full, 1, 1.0001f);
        Assert.Equal(1, pan.bar.Fill);
    }

    [Fact]
    public void The_second_pan_goes_over_the_stove_at_its_own_height_and_steps_every_three_tenths()
    {
        var (stove, pan) = (Stove, Stove.p2);
        var height = pan.Node.Y;
        play.Type(Key.H);

        Assert.Equal(new Vector3(stove.c.X, height, stove.c.Z), pan.Node.Position);
        Assert.Equal(0.3f, pan.interval);
        // Three intervals of 0.3 give three steps of 0.1, and the first pan, never started here,
        // must stay at 0.
        play.Wait(3 * 0.3f / stovemergePlayer.Pace + 0.05f);
        Assert.Equal(0.3f, pan.fill, 0.001f);
        Assert.Equal(0, Stove.p.fill);
    }
}
