/*
 * Checks the brawler, whose size serves as both strength and lives. Gates change the size, health
 * that runs out costs one size and refills, and running out at 0 or below loses the run; the
 * finish wins at any time. Fights begin when the brawler reaches a marker, which sends its gang
 * and holds the brawler until things have been quiet for long enough. After setting size by hand a
 * test needs checkSize, which fits the body to it.
 */
using Fairground.Games.Runners.Giant;

namespace Fairground.Games.Tests;

public class GiantTests
{
    static (Play, playerGiant) Open(int size = playerGiant.StartSize, int level = 1, string scene = "giant")
    {
        var play = new Play(scene, host => host.Store.SetInt("level", level)).Wait(0.1f);
        var player = play.The<playerGiant>();
        player.size = size;
        player.checkSize();
        return (play, player);
    }

    /// <summary>Brings the nearest thing of that tag ahead to the brawler, as if it had run into it.</summary>
    static Node Meet(Play play, string tag)
    {
        var thing = play.World.AllTagged(tag).Where(node => node.Z > play.Mover.Z).MinBy(node => node.Z)!;
        thing.Position = play.Mover.Position;
        play.Tick(2);
        return thing;
    }

    /// <summary>
    /// A good gate adds 5. A bad one takes 5 but stops at 0 when it starts above it: 4 goes to 0
    /// and not -1, and a second goes on to -5. The scale follows bands of size and does not simply
    /// grow, as 21 gives 1.5 and 24 gives 1.4.
    /// </summary>
    [Theory]
    [InlineData(4, new[] { "bad" }, 0, 0.5f)]
    [InlineData(4, new[] { "bad", "bad" }, -5, 0.5f)]
    [InlineData(4, new[] { "bad", "bad", "good" }, 0, 0.5f)]
    [InlineData(4, new[] { "good", "good" }, 14, 1.2f)]
    [InlineData(11, new[] { "good" }, 16, 1.3f)]
    [InlineData(12, new[] { "good" }, 17, 1.3f)]
    [InlineData(16, new[] { "good" }, 21, 1.5f)]
    [InlineData(19, new[] { "good" }, 24, 1.4f)]
    public void GatesChangeTheSizeAndTheBodyFollowsIt(int size, string[] gates, int after, float scale)
    {
        var (play, player) = Open(size);

        foreach (var gate in gates)
            Meet(play, gate);

        Assert.Equal((after, new Vector3(scale)), (player.size, player.body.Scale));
    }

    [Fact]
    public void EachDepletionOfHealthShrinksOneSizeAndHeals()
    {
        var (play, player) = Open(24);

        // Each pass empties the health and lets one frame answer it, so 24 falls by one three
        // times to 21 and the health ends full.
        for (var i = 0; i < 3; i++)
        {
            player.hp = 0;
            play.Tick();
        }

        Assert.Equal((21, new Vector3(1.5f), 100f), (player.size, player.body.Scale, player.hp));
    }

    [Fact]
    public void AGangStandsTheBrawlerAtTheMiddleAndTheFightEndsAfter144QuietFrames()
    {
        var (play, player) = Open(20);
        // Steers off the middle first; otherwise finding the brawler at X 0 in the fight would
        // prove nothing.
        play.Press("Start").Type(Key.Right, heldFor: 0.3f);
        var marker = play.All<giantAttacker>().MinBy(fight => fight.Node.Z)!;

        play.Wait(until: () => player.attacking, within: 30);
        Assert.Equal(0, player.Node.X);
        Assert.True(marker.op.All(opponent => opponent.canAttack && opponent.Node.Get<Agent>().Enabled));
        play.Wait(until: () => marker.op.All(opponent => !opponent.Node.Active), within: 20);
        // The fight goes on after the last opponent has fallen, and the blows taken have already
        // cost some size.
        Assert.True(player.attacking && player.size < 20);

        var quiet = 0;
        // The limit of 200 ends the loop if the fight never does, and the range check then fails.
        while (player.attacking && quiet < 200)
        {
            play.Tick();
            quiet++;
        }

        Assert.InRange(quiet, 143, 145);
        Assert.Equal((0f, 100f), (player.idleTime, player.hp));
        // Exactly one bubble may hang on the brawler once the fight is over.
        Assert.Single(play.All<giantBubble>(), bubble => bubble.Node.Parent == player.Node);
    }

    /// <summary>
    /// These counts match no gang that the marker can send, so attack must leave all opponents idle
    /// with their agents off.
    /// </summary>
    [Theory]
    [InlineData(6)]
    [InlineData(0)]
    [InlineData(21)]
    public void AGangOfAnotherSizeSendsNobody(int count)
    {
        var (play, _) = Open();
        var marker = play.All<giantAttacker>().MinBy(fight => fight.Node.Z)!;
        marker.opCount = count;

        marker.attack();

        Assert.DoesNotContain(marker.op, opponent => opponent.canAttack || opponent.Node.Get<Agent>().Enabled);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(-5)]
    public void HealthRunningOutAtSizeNoughtOrBelowLoses(int size)
    {
        var (play, player) = Open(size);
        play.Press("Start");

        play.Wait(until: () => player.done, within: 30);
        // The loss is not complete in the frame that sets done, so some frames pass before the
        // button and the stopped time are checked.
        play.Tick(20);

        Assert.True(player.failButton.Active && play.World.TimeScale == 0 && !player.bodyPart.Active);
        Assert.Single(play.All<giantBubble>(), bubble => bubble.Node.Parent == player.Node);
        Assert.Equal(1, play.Store.Int("level", 1));
    }

    [Fact]
    public void AtSizeOneTheFirstDepletionOnlyShrinks()
    {
        var (play, player) = Open(1);
        play.Press("Start");

        play.Wait(until: () => player.size == 0, within: 30);

        // The health has just been refilled, but the fight goes on and may have taken a little
        // already, so it is checked as above 99 and not as 100.
        Assert.True(player.attacking && !player.done && player.hp > 99);
        Assert.Equal(new Vector3(0.5f), player.body.Scale);
    }

    [Fact]
    public void TheFinishWinsAndRaisesTheLevel()
    {
        var (play, player) = Open(level: 3);

        Meet(play, "finish");

        Assert.True(player.done && player.winButton.Active && player.winPar.Active && !player.failButton.Active);
        // Unlike a loss, a win leaves time running.
        Assert.Equal((4, 1f), (play.Store.Int("level"), play.World.TimeScale));
    }

    /// <summary>
    /// Level 1 leads to the second scene and 2 to the first; past those, either may come.
    /// </summary>
    [Theory]
    [InlineData(1, "giant2")]
    [InlineData(2, "giant")]
    [InlineData(5, "giant|giant2")]
    public void NextFollowsTheLevelJustPlayed(int level, string next)
    {
        var (play, player) = Open(level: level, scene: "giant2");

        player.next();
        play.Tick();

        Assert.Matches($"^({next})$", play.World.SceneName);
    }

    [Fact]
    public void NextDoesNothingBelowLevelOne()
    {
        var (play, player) = Open(level: 0, scene: "giant2");
        var loads = play.World.SceneLoads;

        player.next();
        play.Tick();

        Assert.Equal((loads, "giant2"), (play.World.SceneLoads, play.World.SceneName));
    }
}
