/*
 * Checks the election runner by playing its scenes through Play and reading the public fields of
 * playerVote and voteOpponent. Open starts a scene with a chosen level and share, Meet drags a
 * tagged thing onto a runner and lets two ticks pass, and the assertions then read shares, texts
 * and visible nodes. The level has to be in the store before the scene starts, while shares are
 * set after a short wait, once the player exists.
 */
using Fairground.Games.Runners.Vote;

namespace Fairground.Games.Tests;

public class VoteTests
{
    /// <summary>
    /// The host callback writes the level before the scene runs. Both shares are overwritten after
    /// the 0.1 s wait, so whatever start-up gave them does not count.
    /// </summary>
    static (Play, playerVote) Open(float votes = 0, int level = 1, string scene = "vote")
    {
        var play = new Play(scene, host => host.Store.SetInt("level", level)).Wait(0.1f);
        var player = play.The<playerVote>();
        (player.votes, player.opponentVotes) = (votes, 0);
        return (play, player);
    }

    /// <summary>Brings the nearest thing of that tag ahead to the runner, as if it had run into it.</summary>
    static Node Meet(Play play, string tag, Node? runner = null)
    {
        runner ??= play.Mover;
        // Only things strictly ahead and within 3 units sideways qualify, so a thing already met,
        // now at the runner's own Z, is not picked twice. If nothing qualifies, MinBy gives null
        // and the next use throws.
        var thing = play
            .World.AllTagged(tag)
            .Where(node => node.Z > runner.Z && MathF.Abs(node.X - runner.X) < 3)
            .MinBy(node => node.Z)!;
        thing.Position = runner.Position;
        play.Tick(2);
        return thing;
    }

    /// <summary>
    /// From a share of 10 the boxes are expected to move it by +2.5 and -2 and to vanish, the gates
    /// by +7 and -9 and to stay. The message is compared as fixed text and is not worked out from
    /// the change.
    /// </summary>
    [Theory]
    [InlineData("vote box", 12.5f, "", true)]
    [InlineData("bad box", 8, "", true)]
    [InlineData("good", 17, "+5% nice!!", false)]
    [InlineData("bluff", 1, "-5% oh no!", false)]
    public void BoxesAndGatesMoveTheShare(string tag, float left, string message, bool isTaken)
    {
        var (play, player) = Open(votes: 10);

        var thing = Meet(play, tag);

        Assert.Equal((left, message, !isTaken), (player.votes, player.goodBadText.Text, thing.Active));
        Assert.Equal($"You have {left.Text()}% of the votes", player.voteText.Text);
    }

    [Fact]
    public void AShareBelowNoughtIsNoughtFromTheNextFrameAndShowsItsHalves()
    {
        var (play, player) = Open(votes: 4);

        // The bluff takes 9 from 4, which gives -5. Two ticks in Meet leave a frame for that to
        // become 0, so the next box shows 2.5 and not -2.5.
        Meet(play, "bluff");
        Assert.Equal(0, player.votes);
        Meet(play, "vote box");

        Assert.Equal("You have 2.5% of the votes", player.voteText.Text);
    }

    [Fact]
    public void EachGateClearsTheMessageOnItsOwnTimer()
    {
        var (play, player) = Open(votes: 10);

        Meet(play, "good");
        play.Wait(1);
        Meet(play, "bluff");
        Assert.Equal("-5% oh no!", player.goodBadText.Text);
        // This ends about 1.75 s after the first gate but only 0.75 s after the second. The second
        // message must already be gone, so a new gate does not put off the clearing that the first
        // one started.
        play.Wait(0.75f);

        Assert.Equal("", player.goodBadText.Text);
    }

    [Fact]
    public void TheRivalHopsBetweenItsPlacesAndGainsOnItsTimer()
    {
        var (play, player) = Open(scene: "vote2");
        var rival = play.The<voteOpponent>();
        // Bad boxes in the rival's lane would disturb the 21 expected after 750 ticks. ToList
        // finishes the search before any box is hidden.
        foreach (var box in play.World.AllTagged("bad box").Where(box => box.X < -3).ToList())
            box.Hide();
        play.Press("Start");
        List<float> places = [];
        for (var tick = 0; tick < 750; tick++)
        {
            play.Tick();
            places.Add(rival.Node.X);
        }

        Assert.Equal(21f, player.opponentVotes);
        // The first 50 ticks are left out; after them each recorded X must be one of Places. The
        // rival need not visit all of them.
        Assert.Subset(voteOpponent.Places.ToHashSet(), places.Skip(50).ToHashSet());
        Assert.Equal(player.Node.Z, rival.Node.Z, 0.01f);
    }

    [Fact]
    public void TheRivalTakesTheBoxesOfItsLane()
    {
        var (play, player) = Open();
        var rival = play.The<voteOpponent>();

        var ballot = Meet(play, "vote box", rival.Node);
        var spoilt = Meet(play, "bad box", rival.Node);

        Assert.False(ballot.Active || spoilt.Active);
        Assert.Equal((0f, 1f), (player.votes, player.opponentVotes));
    }

    [Theory]
    [InlineData(10, 10, true)]
    [InlineData(10, 10.5f, false)]
    public void TheCrownAndTheResultGoToTheBiggerShareAndATieToThePlayer(float votes, float rival, bool wins)
    {
        var (play, player) = Open(votes);
        play.Press("Start").Wait(0.1f);
        player.opponentVotes = rival;
        // Called by hand so that the crown follows the new shares at once instead of at its next
        // scheduled run.
        player.checkCrown();

        Assert.Equal((wins, !wins), (player.crown.Active, player.opponentCrown.Active));
        Assert.Equal(wins ? "You are leading the election!" : "Your opponent is winning!", player.leadershipText.Text);

        Meet(play, "finish");

        // The button appears after a defeat too; only winPar depends on the result. The stored
        // level is still 1 here, so reaching the finish does not advance it.
        Assert.True(player.done && player.winButton.Active && !player.leadershipObj.Active);
        Assert.Equal(wins ? "You won the elections!!!" : "You lost the elections!", player.finalText.Text);
        Assert.Equal((wins, -6f, 1), (player.winPar.Active, play.The<voteOpponent>().Node.X, play.Store.Int("level")));
        Assert.False(player.IsPending(player.checkCrown));
    }

    [Theory]
    [InlineData(1, "vote2")]
    [InlineData(2, "vote")]
    [InlineData(3, "vote2")]
    [InlineData(8, "vote|vote2")]
    public void NextFollowsTheStoredLevel(int level, string next)
    {
        var (play, player) = Open(level: level);

        player.next();
        play.Tick();

        // The anchors matter: without them the pattern "vote" would also match "vote2". Level 8
        // accepts either scene.
        Assert.Matches($"^({next})$", play.World.SceneName);
    }

    [Fact]
    public void NextDoesNothingBelowLevelOne()
    {
        var (play, player) = Open(level: 0);
        // The scene name would read "vote" after a reload as well, so the number of loads is
        // compared too.
        var loads = play.World.SceneLoads;

        player.next();
        play.Tick();

        Assert.Equal((loads, "vote"), (play.World.SceneLoads, play.World.SceneName));
    }
}
