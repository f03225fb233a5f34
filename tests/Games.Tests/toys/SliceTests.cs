/*
 * Checks the slice game from the knife's swing and flight to the win or loss of a level. Open
 * stores a level before the scene loads and returns the manager, through which the tests fire
 * knives and read the outcome. The outcome is decided by a check that runs once per CheckPeriod,
 * so tests change the fruit or the knife count first and then wait out one period. A cut fruit
 * stays in the world for a short delay, and that delay matters to which outcome the check finds.
 */
using Fairground.Games.Toys.Slice;

namespace Fairground.Games.Tests;

public class SliceTests
{
    static (Play, sliceManager) Open(int level = 1, string scene = "slice")
    {
        var play = new Play(scene, host => host.Store.SetInt("level", level)).Wait(0.1f);
        return (play, play.The<sliceManager>());
    }

    [Fact]
    public void Each_knife_costs_one_whatever_is_tapped_in_flight_and_none_is_made_past_the_last()
    {
        var (play, manager) = Open();
        manager.knifeCount = 2;
        var first = manager.curKnife!;

        manager.fire();
        play.Wait(0.1f);
        // These two taps come while the first knife is in flight and must cost nothing, so the
        // count goes from 2 to 1 and not below.
        manager.fire();
        manager.fire();
        play.Wait(() => first.IsGone, 4);
        Assert.Equal(1, manager.knifeCount);
        var second = manager.curKnife!;
        Assert.False(second.Get<sliceKnife>().fired);

        manager.fire();
        play.Wait(() => second.IsGone, 4);
        Assert.Equal((0, null), (manager.knifeCount, manager.curKnife));
        Assert.Empty(play.All<sliceKnife>());
    }

    [Fact]
    public void A_knife_swings_thirty_degrees_each_way_about_its_stand()
    {
        var (play, manager) = Open();
        var knife = manager.curKnife!;
        var hub = play.World.Tagged("bluff").Position;
        var bearings = new List<float>();
        for (var tick = 0; tick < 250; tick++)
        {
            play.Tick();
            var up = knife.Up;
            // The angle is measured from straight up, positive to the right: an up vector of (0.5,
            // 0.87) gives 30 degrees.
            bearings.Add(float.RadiansToDegrees(MathF.Atan2(up.X, up.Y)));
            // A cross product of zero means that the knife lies on the line through the hub along
            // its own up vector, so it turns about the hub and not about its own centre.
            Assert.Equal(0, Vector3.Cross(up, knife.Position - hub).Length(), 0.01f);
        }
        Assert.Equal(30, bearings.Max(), 1f);
        Assert.Equal(-30, bearings.Min(), 1f);
    }

    [Fact]
    public void A_cut_fruit_counts_until_it_goes_so_a_check_then_with_no_knife_left_loses()
    {
        var (play, manager) = Open();
        var last = play.All<sliceObj>()[0];
        foreach (var obj in play.All<sliceObj>().Skip(1))
            obj.kill();
        // The fruit is brought to the blade while the knife is still held, so the cut happens
        // without using up a throw.
        last.Node.Position = manager.curKnife!.Child("blade").Position;
        play.Tick();
        Assert.True(last.collided);
        manager.knifeCount = 0;

        play.Wait(sliceManager.CheckPeriod);

        Assert.True(manager.failButton.Active);
        Assert.False(manager.winButton.Active);
        Assert.Equal((0f, 1), (play.World.TimeScale, play.Store.Int("level", 1)));
    }

    [Fact]
    public void The_knife_that_cuts_the_last_fruit_is_caught_only_after_that_fruit_has_gone()
    {
        var (play, manager) = Open();
        // Takes the shortest case, from the lowest edge of any fruit to the lower edge of the
        // catcher. Flight over that distance must outlast KillDelay, or the last knife would be
        // spent while its fruit still counted.
        var lowest = play.All<sliceObj>().Min(obj => obj.Node.Y - obj.col.Bounds.Size.Y / 2);
        var catcher = play.World.Tagged("destroyer").Get<Collider>().Bounds.Min.Y;
        Assert.True((catcher - lowest) / sliceKnife.FlightSpeed > sliceObj.KillDelay);
    }

    [Theory]
    [InlineData(1, 2, "slice")]
    [InlineData(2, 3, "slice3")]
    [InlineData(3, 4, "slice4")]
    [InlineData(4, 5, "slice5")]
    [InlineData(int.MaxValue, int.MaxValue, null)]
    [InlineData(-3, -2, null)]
    public void A_win_stores_the_next_level_and_leads_by_the_one_played(int level, int stored, string? scene)
    {
        var (play, manager) = Open(level);
        foreach (var obj in play.All<sliceObj>())
            obj.kill();

        play.Wait(sliceManager.CheckPeriod);
        Assert.True(manager.winButton.Active && manager.winPar.Active);
        // The stored level is one above the level played, but int.MaxValue stays as it is instead
        // of wrapping round to a negative number.
        Assert.Equal((0f, stored), (play.World.TimeScale, play.Store.Int("level")));

        manager.next();
        play.Tick();
        // A null scene marks a level outside the table, for which any name in Next is accepted.
        if (scene == null)
            Assert.Contains(play.World.SceneName, sliceManager.Next);
        else
            Assert.Equal(scene, play.World.SceneName);
        Assert.Equal(1, play.World.TimeScale);
    }
}
