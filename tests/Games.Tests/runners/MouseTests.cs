/*
 * Runs the mouse scenes and checks how cheese, tins, the cat and the finish change the crowd, and
 * which scene next loads. Open fixes the level and the crowd, Meet brings tagged things onto it in
 * one step, and the asserts compare mouseCount with the mice shown. Winning and losing both freeze
 * time through TimeScale, so a test that needs the crowd to move must do so before either.
 */
using Fairground.Games.Runners.Mouse;

namespace Fairground.Games.Tests;

public class MouseTests
{
    /// <summary>
    /// Count and picture are set together, since the crowd keeps them separately and a test would
    /// otherwise start with the two out of step.
    /// </summary>
    static (Play, playerMouse) Open(int mice, int level = 1, string scene = "mouse")
    {
        var play = new Play(scene, host => host.Store.SetInt("level", level)).Wait(0.1f);
        var crowd = play.The<playerMouse>();
        crowd.mouseCount = mice;
        crowd.mice.ShowFirst(mice);
        return (play, crowd);
    }

    /// <summary>
    /// All things are picked before any is moved, then moved before the ticks, so several tags
    /// touch the crowd in the same step. The node for the first tag is returned.
    /// </summary>
    static Node Meet(Play play, params string[] tags)
    {
        // The first of each ahead of the crowd, or the cat, which waits behind it.
        var met = tags.Select(tag => play.World.AllTagged(tag))
            .Select(nodes => nodes.FirstOrDefault(node => node.Z > play.Mover.Z) ?? nodes[0])
            .ToList();
        // Lines up the centre of the collider, which may be off the node's own position. The
        // factor (1, 0, 1) leaves the height alone.
        foreach (var node in met)
            node.Position += (play.Mover.Position - node.Get<Collider>().Bounds.Centre) * new Vector3(1, 0, 1);
        play.Tick(2);
        return met[0];
    }

    /// <summary>
    /// Good adds 2, good2 adds 4 and an obstacle takes 4. The crowd stops at 18: 16 + 4 gives 18,
    /// and a full crowd still eats the cheese without growing.
    /// </summary>
    [Theory]
    [InlineData(5, "good", 7)]
    [InlineData(5, "good2", 9)]
    [InlineData(5, "obstacle", 1)]
    [InlineData(16, "good2", 18)]
    [InlineData(18, "good", 18)]
    public void CheeseAndTinsChangeTheCrowdAndItsPicture(int mice, string tag, int left)
    {
        var (play, crowd) = Open(mice);

        var met = Meet(play, tag);

        Assert.Equal((left, left), (crowd.mouseCount, crowd.mice.Count(mouse => mouse.Active)));
        Assert.Equal(tag == "obstacle", met.Active);
        Assert.False(crowd.failButton.Active || crowd.done);
    }

    [Fact]
    public void EatenCheeseGoesWithAPuff()
    {
        var (play, _) = Open(1);
        // Counted beforehand because the scene may hold emitters already; only an increase shows a
        // puff.
        var puffs = play.All<Emitter>().Count;

        Meet(play, "good");

        Assert.True(play.All<Emitter>().Count > puffs);
    }

    /// <summary>
    /// An obstacle takes 4 but the count stops at 0, so 3 mice leave 0 and not -1. The bad thing
    /// empties the count at once, yet the 12 mice stay in the picture.
    /// </summary>
    [Theory]
    [InlineData(3, "obstacle", 0)]
    [InlineData(12, "bad", 12)]
    public void LosingTheLastMouseLoses(int mice, string tag, int stillShown)
    {
        var (play, crowd) = Open(mice);

        Meet(play, tag);

        Assert.Equal((0, stillShown), (crowd.mouseCount, crowd.mice.Count(mouse => mouse.Active)));
        Assert.True(crowd.failButton.Active && crowd.done && play.World.TimeScale == 0 && !crowd.winButton.Active);
        Assert.Equal(1, play.Store.Int("level", 1));
    }

    [Fact]
    public void TheFinishWinsAndStoresTheNextLevel()
    {
        var (play, crowd) = Open(4, level: 3);

        Meet(play, "finish");

        Assert.True(crowd.done && crowd.winButton.Active && crowd.winPar.Active && play.World.TimeScale == 0);
        // The two fours are unrelated: the crowd keeps its 4 mice, and level 3 has become 4.
        Assert.Equal((4, 4), (crowd.mouseCount, play.Store.Int("level")));
    }

    [Fact]
    public void TheFinishMetWithTheLastLossInOneStepStillWins()
    {
        var (play, crowd) = Open(4);

        // The obstacle would take exactly the last 4 mice and lose. Met in the same step as the
        // finish, it must neither show the fail button nor undo the win.
        Meet(play, "finish", "obstacle");

        Assert.True(crowd.done && crowd.winButton.Active && !crowd.failButton.Active);
    }

    [Fact]
    public void TheCatWaitsForTheStartThenRunsSlowerThanTheMice()
    {
        var (play, crowd) = Open(1);
        var cat = play.The<mouseCat>().Node;
        var (catFrom, miceFrom) = (cat.Z, crowd.Node.Z);

        play.Wait(0.5f);
        Assert.Equal(catFrom, cat.Z);

        play.Press("Start").Wait(1);
        var (catRan, miceRan) = (cat.Z - catFrom, crowd.Node.Z - miceFrom);
        // The ranges do not overlap, so the cat falls behind by more than half a unit in this
        // second, at roughly 5 against 6.
        Assert.InRange(catRan, 4.5f, 5.5f);
        Assert.InRange(miceRan, 5.7f, 6.8f);
    }

    [Theory]
    [InlineData(1, "mouse2")]
    [InlineData(2, "mouse")]
    [InlineData(5, "mouse2|mouse")]
    public void NextFollowsTheLevelJustPlayed(int level, string next)
    {
        var (play, crowd) = Open(1, level, scene: "mouse2");

        crowd.next();
        play.Tick();

        // The anchors matter: without them the pattern mouse would also accept mouse2. From level
        // 3 up either scene may come, as level 5 stands for here.
        Assert.Matches($"^({next})$", play.World.SceneName);
    }

    [Fact]
    public void NextDoesNothingBelowLevelOne()
    {
        var (play, crowd) = Open(1, level: -2);
        // Reloading the same scene would leave its name unchanged, so the number of loads is
        // compared too.
        var loads = play.World.SceneLoads;

        crowd.next();
        play.Tick();

        Assert.Equal((loads, "mouse"), (play.World.SceneLoads, play.World.SceneName));
    }
}
