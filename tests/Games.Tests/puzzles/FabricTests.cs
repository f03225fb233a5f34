/*
 * Checks the fabric cutting scenes: when the counts of cut squares win or lose, how a cut square
 * falls and is counted, how the cutter moves and which scene comes next. Open stores a level
 * before the scene starts and returns the running play with its cutter. Most end-of-game cases
 * write mustCount or goodCount directly and run one frame, so that they don't depend on a cutting
 * path. A win or a loss sets the time scale to 0, which is why a case that needs a running game
 * opens a new one.
 */
using Fairground.Games.Puzzles.Fabric;

namespace Fairground.Games.Tests;

public class FabricTests
{
    /// <summary>
    /// The level goes into the store while the scene is being set up, because the cutter is
    /// expected to know it from the start.
    /// </summary>
    static (Play Play, fabricPlayer Cutter) Open(string scene = "fabric0", int level = 1)
    {
        var play = new Play(scene, host => host.Store.SetInt("level", level)).Wait(0.1f);
        return (play, play.The<fabricPlayer>());
    }

    [Theory]
    [InlineData("fabric0", 82)]
    [InlineData("fabric1", 90)]
    [InlineData("fabric2", 105)]
    public void The_scenes_own_count_of_outline_squares_wins_and_one_fewer_does_not(string scene, int must)
    {
        var (play, cutter) = Open(scene, 4);
        // The scene must hold at least as many outline squares as it asks for, or it could not be
        // won by cutting.
        Assert.True(play.All<fabricFall>().Count(part => part.mustCut) >= must);
        cutter.mustCount = must - 1;
        play.Tick();
        Assert.False(cutter.winCanvas.Active || cutter.done);
        Assert.Equal(4, play.Store.Int("level"));
        cutter.mustCount = must;
        play.Tick();
        Assert.True(cutter.winCanvas.Active && cutter.winParticle.Active && cutter.done && !cutter.defCanvas.Active);
        Assert.Equal(0, play.World.TimeScale);
        Assert.Equal(5, play.Store.Int("level"));
        // Frozen, every frame writes the win again.
        play.Store.SetInt("level", 9);
        // The stored 9 turns back into 5, which is the level at the start plus one. Were the win
        // to add one to whatever is stored, the value would be 10 and would grow with each frozen
        // frame.
        play.Tick();
        Assert.Equal(5, play.Store.Int("level"));
        Assert.True(play.Shows("Must " + must) && play.Shows("Level 4"));
    }

    /// <summary>
    /// Nine spoiled squares are still allowed and the tenth loses, leaving the level at 1. When 10
    /// and 82 are reached in one frame neither result shuts out the other: both canvases show and
    /// the level becomes 2.
    /// </summary>
    [Fact]
    public void A_tenth_spoiled_square_loses_and_with_the_winning_square_in_the_same_frame_the_win_is_stored_too()
    {
        var (play, cutter) = Open();
        cutter.goodCount = 9;
        play.Tick();
        Assert.False(cutter.failCanvas.Active);
        cutter.goodCount = 10;
        play.Tick();
        Assert.True(cutter.failCanvas.Active && !cutter.defCanvas.Active && play.Shows("Good 10"));
        Assert.Equal(0, play.World.TimeScale);
        Assert.Equal(1, play.Store.Int("level"));

        (play, cutter) = Open();
        (cutter.goodCount, cutter.mustCount) = (10, 82);
        play.Tick();
        Assert.True(cutter.failCanvas.Active && cutter.winCanvas.Active);
        Assert.Equal(2, play.Store.Int("level"));
    }

    /// <summary>
    /// Adding one to int.MaxValue would wrap to a negative level, so the stored level has to stay
    /// where it is.
    /// </summary>
    [Fact]
    public void A_win_at_the_highest_level_there_is_keeps_it()
    {
        var (play, cutter) = Open(level: int.MaxValue);
        cutter.mustCount = 82;
        play.Tick();
        Assert.True(cutter.winCanvas.Active);
        Assert.Equal(int.MaxValue, play.Store.Int("level"));
    }

    [Fact]
    public void A_cut_square_drops_for_a_second_and_then_counts_for_each_of_its_kinds()
    {
        var (play, cutter) = Open();
        // The square that the cutter stands on at the start is cut at once.
        play.Wait(1);
        Assert.Equal((0, 1), (cutter.goodCount, cutter.mustCount));
        var parts = play.All<fabricFall>();
        // One square is only good; the other is an outline square made good as well. Together they
        // must add 2 to goodCount and 1 to mustCount.
        var (good, both) = (parts.First(part => part.good), parts.Last(part => part.mustCut));
        both.good = true;
        // The counts are read after the first cut has been counted, so the later checks compare
        // differences only.
        var (goodCount, mustCount) = (cutter.goodCount, cutter.mustCount);
        var height = good.Node.Position.Y;
        good.fallIt();
        both.fallIt();
        play.Wait(0.5f);
        // Half a second into the fall the square is 1 lower, a speed of 2 a second, and nothing is
        // counted yet. The next 0.52 seconds carry it just past the full second, when it is hidden
        // and counted.
        Assert.Equal(height - 1, good.Node.Position.Y, 0.05f);
        Assert.Equal((goodCount, mustCount), (cutter.goodCount, cutter.mustCount));
        play.Wait(0.52f);
        Assert.False(good.Node.Active || both.Node.Active);
        Assert.Equal((goodCount + 2, mustCount + 1), (cutter.goodCount, cutter.mustCount));
    }

    /// <summary>
    /// Right comes from a button call and forward from the W key, and each moves the cutter 0.5 in
    /// half a second, so the two ways don't share one speed. The tolerance of 0.021 leaves room for
    /// about a frame of movement.
    /// </summary>
    [Fact]
    public void Held_ways_add_up_and_a_release_of_the_buttons_stops_them_all()
    {
        var (play, cutter) = Open();
        var from = cutter.Node.Position;
        cutter.callRight();
        play.World.Keys.Feed(Key.W, isDown: true);
        play.Wait(0.5f);
        play.World.Keys.Feed(Key.W, isDown: false);
        play.Tick();
        Assert.Equal(0.5f, cutter.Node.Position.X - from.X, 0.021f);
        Assert.Equal(0.5f, cutter.Node.Position.Z - from.Z, 0.021f);
        cutter.callUp();
        cutter.callLeft();
        // Right is still held from before, so the one cancel has to end three ways at once.
        cutter.callCancel();
        var stopped = cutter.Node.Position;
        play.Wait(0.2f);
        Assert.Equal(stopped, cutter.Node.Position);
    }

    /// <summary>
    /// Levels 1 and 2 have a fixed next scene, and from 3 on any of the three may come. Below 1 no
    /// load may happen at all, which the count of scene loads shows even where the name would stay
    /// the same.
    /// </summary>
    [Theory]
    [InlineData(1, "fabric1")]
    [InlineData(2, "fabric2")]
    [InlineData(3, "any")]
    [InlineData(int.MaxValue, "any")]
    [InlineData(0, null)]
    [InlineData(-4, null)]
    public void Next_goes_by_the_level_and_below_the_first_goes_nowhere(int level, string? next)
    {
        var (play, cutter) = Open("fabric2", level);
        var loads = play.World.SceneLoads;
        cutter.next();
        play.Tick(2);
        if (next == null)
            Assert.Equal(loads, play.World.SceneLoads);
        else
            Assert.Matches(next == "any" ? "^fabric[012]$" : $"^{next}$", play.World.SceneName);
    }
}
