using Fairground.Games.Puzzles.Puff;

namespace Fairground.Games.Tests;

public class PuffTests
{
    static (Play Play, puffPlayer Player) Open(string scene = "puff")
    {
        var play = new Play(scene).Wait(0.1f);
        return (play, play.The<puffPlayer>());
    }

    static puffWall Wall(Play play, float x) =>
        play.All<puffWall>().MinBy(wall => MathF.Abs(wall.Node.Position.X - x))!;

    [Fact]
    public void A_ball_of_30_breaks_a_wall_of_20_in_20_drain_steps_and_then_pops()
    {
        var (play, player) = Open();
        var wall = Wall(play, 0);
        wall.hp = 20;
        var ball = player.ballPrefab.Copy(wall.Node.Position + new Vector3(0, 2, -2)).Get<puffBall>();
        play.Tick();
        ball.hp = 30;
        var body = ball.Node.Get<Body>();
        (body.IsKinematic, body.Velocity) = (false, Axis.Forward * 20);
        play.Wait(() => ball.wallCollided, 1);
        Assert.True(body.IsKinematic);
        Assert.Equal((29, 19), (ball.hp, wall.hp));

        play.Wait(0.9f);
        Assert.Equal((11, 1), (ball.hp, wall.hp));
        Assert.True(wall.Node.Active);
        play.Wait(0.1f);
        Assert.True(wall.Node.IsGone);
        Assert.True(ball.Node.IsGone);
        Assert.True(ball.hpText.Node.IsGone);
    }

    [Fact]
    public void A_full_ball_flies_while_the_walker_walks_and_the_last_move_loses_as_its_ball_is_made()
    {
        var (play, player) = Open();
        player.moves = 2;
        play.Repeat(() => play.Steer(Axis.Left, 0.3f), () => player.curBall is { hp: >= puffPlayer.FullHp }, 5);
        var first = player.curBall!;
        play.Steer(Axis.Left, 0.3f);
        Assert.Null(player.curBall);
        Assert.True(first.isReleased);
        Assert.Equal((1, false), (player.moves, player.canInflate));

        play.Repeat(() => play.Steer(Axis.Left, 0.3f), () => player.curBall != null, 1);
        Assert.Equal(0, player.moves);
        Assert.True(player.done && player.failButton.Active && !player.winButton.Active);
        Assert.Equal(0, play.World.TimeScale);

        // Frozen, the frames still run and the stick lets go, but the last ball never leaves.
        var last = play.All<puffBall>().Single(ball => !ball.Node.IsGone && ball != first);
        var at = last.Node.Position;
        play.LetGo().Tick(20);
        Assert.Equal(at, last.Node.Position);
        Assert.True(play.Shows("Moves: 0"));
    }

    [Fact]
    public void A_spike_that_touches_the_growing_ball_bursts_it_and_the_move_is_spent()
    {
        var (play, player) = Open();
        var moves = player.moves;
        play.Repeat(() => play.Steer(Axis.Left, 0.3f), () => player.curBall is { hp: >= 5 }, 2);
        var ball = player.curBall!;
        var spike = play.The<puffSpike>();
        spike.Node.Position = new(ball.Node.Position.X, ball.Node.Position.Y - 0.45f * 1.5f, ball.Node.Position.Z);
        play.Steer(Axis.Left, 0.3f).Steer(Axis.Left, 0.3f);

        Assert.True(ball.Node.IsGone);
        Assert.Null(player.curBall);
        Assert.Equal((moves - 1, false, false), (player.moves, player.canInflate, player.beganInflation));
        play.LetGo().Wait(0.5f);
        Assert.True(player.canInflate);
    }

    [Fact]
    public void The_level_is_won_only_from_five_seconds_on_and_stores_nothing()
    {
        var (play, player) = Open("puff2");
        var stored = play.Store.Version;
        foreach (var wall in play.All<puffWall>())
            wall.hp = 0;
        play.Wait(() => play.World.AllTagged("wc").Count == 0, 1);
        play.Wait(4.7f);
        Assert.False(player.done);
        play.Wait(() => player.winButton.Active, 0.4f);
        Assert.True(player.done && player.winPar.Active && !player.failButton.Active);
        Assert.Equal(0, play.World.TimeScale);
        Assert.Equal(stored, play.Store.Version);
    }
}
