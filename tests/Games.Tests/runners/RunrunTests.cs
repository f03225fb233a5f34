/*
 * Plays the "run run" scene and checks how the runner's speed picks its animation and wind, how
 * gates change that speed, and what the finish does. Some tests set the speed and call checkSpeed
 * directly, which tests the thresholds alone. The others use Meet to bring a gate or the finish
 * onto the runner, so that the game's own collision handling makes the change.
 */
using Fairground.Games.Runners.Runrun;

namespace Fairground.Games.Tests;

public class RunrunTests
{
    static (Play, runrunPlayer) Open()
    {
        var play = new Play("run run").Wait(0.1f);
        return (play, play.The<runrunPlayer>());
    }

    /// <summary>Brings the first such thing ahead of the runner onto it.</summary>
    static Node Meet(Play play, string tag)
    {
        // Only active things further along count, so a gate that has already gone is not met
        // twice. The move is measured from the collider's centre, which need not be the node's own
        // position, and the zeroed Y keeps the thing at its height.
        var met = play.World.AllTagged(tag).First(node => node.Active && node.Z > play.Mover.Z);
        met.Position += (play.Mover.Position - met.Get<Collider>().Bounds.Centre) * new Vector3(1, 0, 1);
        play.Tick(2);
        return met;
    }

    static Clip Playing(runrunPlayer runner) => runner.figure.Get<Animator>().Clip!;

    /// <summary>
    /// Walking starts at exactly 2 and running at 3.5. The winds take over from one another at the
    /// higher speeds, and 0 stands for none of the three being active.
    /// </summary>
    [Theory]
    [InlineData(1.9f, "crawl", 0)]
    [InlineData(2, "walk", 0)]
    [InlineData(3.5f, "run", 1)]
    [InlineData(4, "run", 1)]
    [InlineData(5.5f, "run", 2)]
    [InlineData(6.5f, "run", 3)]
    public void TheSpeedSetsTheGaitAndTheWind(float speed, string gait, int wind)
    {
        var (_, runner) = Open();

        runner.speed = speed;
        runner.checkSpeed();

        Assert.Equal(gait, Playing(runner).Name);
        Assert.Equal(
            (wind == 1, wind == 2, wind == 3),
            (runner.windPar.Active, runner.windPar2.Active, runner.windPar3.Active)
        );
    }

    [Fact]
    public void FromSevenOnTheLastStageHolds()
    {
        var (_, runner) = Open();
        runner.speed = 6.5f;
        runner.checkSpeed();
        // Several stages share the name "run", so the clip object itself is kept to show that the
        // stage didn't change.
        var stage = Playing(runner);

        runner.speed = 9;
        runner.checkSpeed();

        Assert.Same(stage, Playing(runner));
        Assert.True(runner.windPar3.Active);
    }

    [Fact]
    public void FastGatesSpeedUpAndGoWithAPuff()
    {
        var (play, runner) = Open();
        var puffs = play.All<Emitter>().Count;

        var first = Meet(play, "trigger");
        Assert.Equal((2.5f, "walk"), (runner.speed, Playing(runner).Name));
        Meet(play, "trigger");

        // The second gate adds 1 to the 2.5 left by the first, which lands exactly on the
        // threshold for running with the first wind.
        Assert.Equal(3.5f, runner.speed);
        Assert.Same(runner.anim2, Playing(runner));
        Assert.True(runner.windPar.Active && !first.Active);
        Assert.True(play.All<Emitter>().Count > puffs);
    }

    [Fact]
    public void ASlowGateNeverDropsTheSpeedBelowTheCrawl()
    {
        var (play, runner) = Open();
        // A fast gate comes first to lift the runner into the walk, so that the slow one has speed
        // to take away and must bring the crawl back.
        Meet(play, "trigger");

        Meet(play, "trigger 2");

        Assert.Same(runner.animCrawl, Playing(runner));
        Assert.Equal(runrunPlayer.Slowest, runner.speed);
    }

    [Fact]
    public void TheFinishDancesStopsAndRunsAgainFourSecondsLater()
    {
        var (play, runner) = Open();

        Meet(play, "Finish");
        var at = runner.Node.Position;
        play.Wait(3.5f).Push(Vector2.One);

        Assert.True(runner.done && runner.winPar.Active);
        Assert.Same(runner.animWin, Playing(runner));
        Assert.Equal(at, runner.Node.Position);
        // This passes the four-second mark, at 4.1. The runner is looked up again because the
        // restart brings a new one, while the old variable still refers to the finished run.
        play.LetGo().Wait(0.6f);
        Assert.False(play.The<runrunPlayer>().done);
        Assert.Equal(runrunPlayer.Slowest, play.The<runrunPlayer>().speed);
        Assert.Empty(play.Store.Numbers);
    }
}
