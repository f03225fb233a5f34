/*
 * Plays the bridge runner headless and checks how plates, dye zones, gaps and the finish change
 * the stack, its height, the stored level and the scene. Open starts a scene with a level already
 * in the store, then writes the plate count and colour straight onto the running player. Meet
 * drags a tagged thing under the runner and ticks, so the game's own collision handling does the
 * work. Tests then read the runner's fields, the world's time scale and the store.
 */
using Fairground.Games.Runners.Bridge;

namespace Fairground.Games.Tests;

public class BridgeTests
{
    /// <summary>
    /// The level goes into the store through the host callback, before the scene runs. Count and
    /// colour are set after the first 0.1 seconds, so they replace whatever the player began with.
    /// </summary>
    static (Play, playerBridge) Open(int plates, int color = 1, int level = 1, string scene = "bridge")
    {
        var play = new Play(scene, host => host.Store.SetInt("level", level)).Wait(0.1f);
        var runner = play.The<playerBridge>();
        runner.plateCount = plates;
        runner.color = color;
        return (play, runner);
    }

    static Node Meet(Play play, string tag)
    {
        // Taking only things more than 0.5 ahead lets a second call with the same tag find a fresh
        // one, since the one met before now lies level with the runner.
        var node = play.World.AllTagged(tag).First(node => node.Get<Collider>().Bounds.Centre.Z > play.Mover.Z + 0.5f);
        // The shift is measured from the collider's centre, not the node's origin, and the (1, 0,
        // 1) mask leaves the thing at its own height.
        node.Position += (play.Mover.Position - node.Get<Collider>().Bounds.Centre) * new Vector3(1, 0, 1);
        play.Tick(2);
        return node;
    }

    static float Lift(playerBridge runner) => runner.player.Position.Y;

    [Theory]
    [InlineData(3, 1, "green", 4)]
    [InlineData(3, 1, "blue", 2)]
    [InlineData(3, 2, "blue", 4)]
    [InlineData(3, 3, "green", 2)]
    [InlineData(0, 1, "orange", -1)]
    public void PlatesOfTheOwnColourAddAndTheOthersTakeAway(int plates, int color, string tag, int left)
    {
        var (play, runner) = Open(plates, color);

        var plate = Meet(play, tag);

        Assert.Equal(left, runner.plateCount);
        Assert.False(plate.Active);
        // A count of -1 has no matching number of visible plates, so the stack and height are
        // compared from zero up. Four plates, for instance, give 0.5 + 0.1 * 4 = 0.9.
        if (left >= 0)
        {
            Assert.Equal(left, runner.p.Count(p => p.Active));
            Assert.Equal(0.5f + 0.1f * left, Lift(runner), 3);
        }
    }

    [Fact]
    public void BeyondTwentyTheStackAndTheHeightStayAsAtTwenty()
    {
        var (play, runner) = Open(19);
        Meet(play, "green");
        Meet(play, "green");
        // 19 + 2 gives a count of 21, yet 20 plates show and the height is 0.5 + 0.1 * 20 = 2.5.
        // The gap then takes the count to 20 with the visible stack unchanged.
        Assert.Equal((21, 20, 2.5f), (runner.plateCount, runner.p.Count(p => p.Active), MathF.Round(Lift(runner), 3)));

        var gap = Meet(play, "bluff");

        Assert.Equal((20, 20), (runner.plateCount, runner.p.Count(p => p.Active)));
        Assert.True(gap.Get<Renderer>().Enabled && !runner.done);
    }

    [Theory]
    [InlineData("greenZone", 1)]
    [InlineData("blueZone", 2)]
    [InlineData("orangeZone", 3)]
    public void AZoneRedyesTheStackAndTheRunnerAndKeepsTheCount(string zone, int color)
    {
        // The runner starts in a colour other than the zone's, so that the redyeing can be seen.
        var (play, runner) = Open(4, color: color == 1 ? 2 : 1, scene: "bridge2");
        var paint = new[] { runner.green, runner.blue, runner.orange }[color - 1];

        Meet(play, zone);

        Assert.Equal((color, 4), (runner.color, runner.plateCount));
        Assert.All(runner.p, plate => Assert.Equal(paint, plate.Get<Renderer>().Material()));
        Assert.Equal(paint, runner.player.AllBelow<Renderer>().First().Material(People.ShirtSlot));
    }

    [Fact]
    public void AGapTakesThePlateLaidInItsColourAndTheNextGapWithNoneLoses()
    {
        var (play, runner) = Open(1, color: 3);

        var first = Meet(play, "bluff");

        Assert.Equal((0, 0.5f), (runner.plateCount, MathF.Round(Lift(runner), 3)));
        // An enabled renderer is the sign of a filled gap; one met without a plate stays active
        // but undrawn.
        Assert.True(first.Get<Renderer>().Enabled && first.Active);
        Assert.Equal(runner.orange, first.Get<Renderer>().Material());
        Assert.Equal(Clips.Run, runner.player.Get<Animator>().Clip);
        Assert.False(runner.done);

        var second = Meet(play, "bluff");

        Assert.True(runner.done && runner.failButton.Active && play.World.TimeScale == 0);
        Assert.False(second.Get<Renderer>().Enabled);
        Assert.True(second.Active);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(-1)]
    [InlineData(-7)]
    public void AGapMetWithNoPlateOrFewerLoses(int plates)
    {
        var (play, runner) = Open(plates);

        var gap = Meet(play, "bluff");

        Assert.True(runner.done && runner.failButton.Active && !runner.winButton.Active);
        Assert.Equal((plates, 0f), (runner.plateCount, play.World.TimeScale));
        Assert.False(gap.Get<Renderer>().Enabled);
        Assert.Equal(1, play.Store.Int("level", 1));
    }

    [Fact]
    public void TheFinishWinsWithTimeRunningAndStoresTheNextLevel()
    {
        var (play, runner) = Open(2, level: 3);

        Meet(play, "finish");

        Assert.True(runner.done && runner.winButton.Active && runner.winPar.Active && play.World.TimeScale == 1);
        Assert.Equal(4, play.Store.Int("level"));
        Assert.Equal(Clips.Dance, runner.player.Get<Animator>().Clip);
        var at = runner.Node.Position;
        // Time still runs after a win, so an unchanged position shows that the runner itself has
        // stopped.
        play.Wait(0.5f);
        Assert.Equal(at, runner.Node.Position);
    }

    [Theory]
    [InlineData(1, "bridge2")]
    [InlineData(2, "bridge|bridge2")]
    [InlineData(9, "bridge|bridge2")]
    public void NextFollowsTheLevelJustPlayed(int level, string next)
    {
        var (play, runner) = Open(0, level: level, scene: "bridge2");

        runner.next();
        play.Tick();

        // The anchors matter because "bridge" is also the beginning of "bridge2" and would match
        // it unanchored.
        Assert.Matches($"^({next})$", play.World.SceneName);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(-3)]
    public void NextDoesNothingBelowLevelOne(int level)
    {
        var (play, runner) = Open(0, level: level);
        // Counting loads also catches a reload of the same scene, which the scene name alone would
        // not reveal.
        var loads = play.World.SceneLoads;

        runner.next();
        play.Tick();

        Assert.Equal((loads, "bridge"), (play.World.SceneLoads, play.World.SceneName));
    }
}
