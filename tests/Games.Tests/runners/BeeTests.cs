using Fairground.Games.Runners.Bee;

namespace Fairground.Games.Tests;

public class BeeTests
{
    static (Play, playerBee) Open(int bees, int level = 1, string scene = "bee")
    {
        var play = new Play(scene, host => host.Store.SetInt("level", level)).Wait(0.1f);
        var swarm = play.The<playerBee>();
        swarm.beeCount = bees;
        swarm.bees.ShowFirst(bees);
        return (play, swarm);
    }

    static void Meet(Play play, params string[] tags)
    {
        foreach (var tag in tags)
            play.World.AllTagged(tag).First(node => node.Z > play.Mover.Z).Position = play.Mover.Position;
        play.Tick(2);
    }

    [Theory]
    [InlineData(10, "good", 13)]
    [InlineData(10, "good2", 16)]
    [InlineData(10, "bad", 6)]
    [InlineData(10, "bad2", 3)]
    [InlineData(10, "bluff", 9)]
    [InlineData(29, "good2", 31)]
    [InlineData(31, "good", 31)]
    public void GatesAndFlowersChangeTheSwarmAndItsPicture(int bees, string tag, int left)
    {
        var (play, swarm) = Open(bees);

        Meet(play, tag);

        Assert.Equal((left, left), (swarm.beeCount, swarm.bees.Count(bee => bee.Active)));
        Assert.False(swarm.failButton.Active || swarm.done);
    }

    [Theory]
    [InlineData(3, "bad")]
    [InlineData(1, "bluff")]
    [InlineData(6, "bad2")]
    public void RunningOutBeforeTheLineLoses(int bees, string tag)
    {
        var (play, swarm) = Open(bees);

        Meet(play, tag);

        Assert.Equal((0, 0), (swarm.beeCount, swarm.bees.Count(bee => bee.Active)));
        Assert.True(swarm.failButton.Active && play.World.TimeScale == 0 && !swarm.winButton.Active);
        Assert.Equal(1, play.Store.Int("level", 1));
        Assert.Equal(tag == "bluff", play.All<beeFlower>().Any(flower => flower.bee.Active));
    }

    [Theory]
    [InlineData(1, "bluff")]
    [InlineData(2, "bad2")]
    public void UsingUpTheSwarmPastTheLineWins(int bees, string tag)
    {
        var (play, swarm) = Open(bees, level: 4);

        Meet(play, "finish");
        Meet(play, tag);

        Assert.True(swarm.done && swarm.winButton.Active && swarm.winPar.Active && !swarm.failButton.Active);
        Assert.Equal((0, 1f, 5), (swarm.beeCount, play.World.TimeScale, play.Store.Int("level")));
    }

    [Fact]
    public void TheLineAndTheLastGateInOneStepStillWin()
    {
        var (play, swarm) = Open(2);

        Meet(play, "finish", "bad");

        Assert.True(swarm.done && swarm.winButton.Active && !swarm.failButton.Active);
    }

    [Fact]
    public void TheSwarmWaitsForTheStartButSteersAndStopsOnceWon()
    {
        var (play, swarm) = Open(1);
        var start = swarm.Node.Position;

        play.Type(Key.Right, heldFor: 0.5f).Type(Key.Up, heldFor: 0.3f);
        Assert.Equal(playerBee.XMax, swarm.Node.X);
        Assert.True(swarm.Node.Z > start.Z && !swarm.began);

        play.Press("Start").Wait(0.5f);
        var running = swarm.Node.Z;
        Meet(play, "finish", "bluff");
        var won = swarm.Node.Position;
        play.Wait(0.5f);

        Assert.True(running > start.Z + 5 && swarm.done);
        Assert.Equal(won, swarm.Node.Position);
    }

    [Theory]
    [InlineData(1, "bee2")]
    [InlineData(2, "bee")]
    [InlineData(9, "bee2|bee")]
    public void NextFollowsTheLevelJustPlayed(int level, string next)
    {
        var (play, swarm) = Open(1, level, scene: "bee2");

        swarm.next();
        play.Tick();

        Assert.Matches($"^({next})$", play.World.SceneName);
    }

    [Fact]
    public void NextDoesNothingBelowLevelOne()
    {
        var (play, swarm) = Open(1, level: 0, scene: "bee2");
        var loads = play.World.SceneLoads;

        swarm.next();
        play.Tick();

        Assert.Equal((loads, "bee2"), (play.World.SceneLoads, play.World.SceneName));
    }
}
