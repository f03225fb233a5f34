using Fairground.Games.Runners.Balljump;

namespace Fairground.Games.Tests;

public class BalljumpTests
{
    static (Play, balljumpPlayer) Open(int balls = 1, int level = 1, string scene = "balljump")
    {
        var play = new Play(scene, host => host.Store.SetInt("level", level)).Wait(0.1f);
        var ball = play.The<balljumpPlayer>();
        ball.ballCount = balls;
        ball.balls.ShowFirst(balls);
        return (play, ball);
    }

    /// <summary>Brings the first such thing ahead of the ball onto it.</summary>
    static Node Meet(Play play, string tag)
    {
        var met = play.World.AllTagged(tag).First(node => node.Z > play.Mover.Z);
        met.Position += (play.Mover.Position - met.Get<Collider>().Bounds.Centre) * new Vector3(1, 0, 1);
        play.Tick(2);
        return met;
    }

    static int Shown(balljumpPlayer ball) => ball.balls.Count(shown => shown.Active);

    [Theory]
    [InlineData(1, "good", 4)]
    [InlineData(1, "good2", 5)]
    [InlineData(1, "good3", 6)]
    [InlineData(5, "bad", 2)]
    [InlineData(13, "good3", 18)]
    public void GatesChangeTheStack(int balls, string tag, int left)
    {
        var (play, ball) = Open(balls, scene: "balljump4");
        play.Press("Start");

        Meet(play, tag);

        Assert.Equal(left, ball.ballCount);
        Assert.Equal(Math.Min(left, balljumpPlayer.MostBalls), Shown(ball));
        Assert.False(ball.canTakeGood);
    }

    [Fact]
    public void ASecondGateWithinASecondDoesNothingAndAfterItCounts()
    {
        var (play, ball) = Open(4, scene: "balljump4");
        play.Press("Start");
        Meet(play, "good3");

        Meet(play, "bad");
        Assert.Equal(9, ball.ballCount);

        play.Wait(1.1f);
        Meet(play, "good2");
        Assert.Equal(13, ball.ballCount);
    }

    [Fact]
    public void ASmashedBlockScoresCostsABallAndHoldsTheBallUntilItJumps()
    {
        var (play, ball) = Open(3);
        play.Press("Start");
        var puffs = play.All<Emitter>().Count;

        var block = Meet(play, "bluff");
        Assert.True(play.All<Emitter>().Count > puffs);
        play.Wait(1);
        var z = ball.Node.Z;
        play.Wait(0.5f);

        Assert.Equal((2, 1, 2), (ball.ballCount, ball.score, Shown(ball)));
        Assert.False(block.Active);
        Assert.True(ball.onBlock && ball.grounded);
        Assert.Equal(z, ball.Node.Z, 0.001f);
        play.Press("Jump").Wait(0.2f);
        Assert.True(ball.Node.Z > z && !ball.onBlock);
    }

    [Fact]
    public void SpikesWithFiveBallsLoseAndCountOnBelowNothing()
    {
        var (play, ball) = Open(5, scene: "balljump2");
        play.Press("Start");

        Meet(play, "wc");

        Assert.Equal(-7, ball.ballCount);
        Assert.False(ball.balls[0].Active);
        Assert.True(ball.failButton.Active && play.World.TimeScale == 0);
        play.Wait(0.2f);
        Assert.Equal("", ball.scoreText.Text);
    }

    [Theory]
    [InlineData(3, 4, false)]
    [InlineData(4, 4, true)]
    public void TheFinishWinsWithEnoughSmashed(int score, int needed, bool wins)
    {
        var (play, ball) = Open(2, level: 3, scene: "balljump3");
        play.Press("Start");
        (ball.score, ball.needed) = (score, needed);

        Meet(play, "finish");

        Assert.Equal((wins, !wins), (ball.winButton.Active, ball.failButton.Active));
        Assert.Equal(wins ? 4 : 3, play.Store.Int("level"));
        Assert.Equal(0, play.World.TimeScale);
    }

    [Theory]
    [InlineData(1, "balljump2")]
    [InlineData(2, "balljump3")]
    [InlineData(3, "balljump4")]
    public void NextFollowsTheLevel(int level, string next)
    {
        var (play, ball) = Open(level: level);
        ball.next();
        play.Wait(0.1f);
        Assert.Equal(next, play.World.SceneName);
    }

    [Fact]
    public void EveryLayoutCanBeWonWithoutTheSpikes()
    {
        foreach (var layout in Layout.All)
        {
            var counts = layout.Counts().ToList();
            Assert.True(counts.Min() > 0 && counts.Max() <= balljumpPlayer.MostBalls, layout.Name);
            Assert.True(layout.Plan.Count(thing => thing == '#') >= layout.Needed, layout.Name);
        }
    }
}
