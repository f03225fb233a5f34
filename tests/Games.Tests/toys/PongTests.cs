/*
 * Plays the pong scenes headless to check the paddle, the splitting and spending of balls, the
 * blocks and how a level ends. The tests take the paddle and manager from Open and reach balls and
 * blocks through the running world. To get a bounce at a known moment they set a ball's position
 * and velocity directly, then wait for its direction to turn or for it to go. The manager learns
 * of balls and blocks by a periodic census, so a test that removes them must let a census pass
 * before it looks for an ending.
 */
using Fairground.Games.Toys.Pong;

namespace Fairground.Games.Tests;

public class PongTests
{
    static (Play Play, pongMultiplier Paddle, pongManager Manager) Open(string scene = "pong", int level = 0)
    {
        // The level has to be in the store before the scene is built. Level 0 stands for an empty
        // store: no key is written, so code that reads the level meets its own default.
        var play = new Play(scene, host => Prepare(host, level));
        return (play, play.The<pongMultiplier>(), play.The<pongManager>());

        static void Prepare(HeadlessHost host, int level)
        {
            if (level != 0)
                host.Store.SetInt("level", level);
        }
    }

    static pongBall Ceiling(Play play) => play.All<pongBall>().First();

    [Fact]
    public void The_paddle_slides_only_sideways_between_its_stops_and_serves_every_ball_on_the_arrow()
    {
        var (play, paddle, _) = Open();
        var at = paddle.Node.Position;
        play.Push(new(-1, 1)).Push(new(-1, -1)).Tick(20);
        Assert.Equal((at.Y, at.Z), (paddle.Node.Y, paddle.Node.Z));
        // Pushes until the paddle reaches its stop; the five further ticks of pushing must then
        // leave X at exactly minus Reach.
        play.Repeat(() => play.Push(new(-1, 0.5f)), () => paddle.Node.X <= -pongMultiplier.Reach, 2);
        play.Push(new(-1, 0)).Tick(5);
        Assert.Equal(-pongMultiplier.Reach, paddle.Node.X);

        // Waiting, the balls stay put; served, each flies at the one speed.
        Assert.All(play.All<pongBall>(), ball => Assert.Equal(Vector3.Zero, ball.rb.Velocity));
        play.Repeat(() => play.Push(new(1, 0)), () => paddle.began, 3).LetGo().Tick(2);
        Assert.Null(play.World.FindTagged("bluff"));
        Assert.All(play.All<pongBall>(), ball => Assert.Equal(pongBall.Speed, ball.rb.Velocity.Length(), 0.001f));
        Assert.All(play.All<pongBall>(), ball => Assert.True(ball.began && ball.initialImpulse.Y == pongBall.Lift));
    }

    [Theory]
    [InlineData(10, 2)]
    [InlineData(pongBall.Most - 1, 1)]
    [InlineData(pongBall.Most, 0)]
    public void A_bounce_on_the_ceiling_splits_a_free_ball_in_three_while_there_is_room_and_always_sends_it_back(
        int live,
        int copies
    )
    {
        var (play, _, _) = Open();
        play.Wait(0.3f);
        var ball = Ceiling(play);
        var prefab = ball.ballPrefab;
        // Tops the scene up to the wanted count before the bounce, so the room left is known: 10
        // balls become 12, one below Most gains a single copy, and at Most none is added.
        while (play.All<pongBall>().Count < live)
            prefab.Copy(new(0, 2, 0));
        // Just under the ceiling and moving up, the ball meets it almost at once, before other
        // contacts can change its course.
        ball.Node.Position = new(0, play.World.Named("ceiling").Y - 0.8f, 0);
        ball.rb.Velocity = new(0.5f, 2.4f, 0);
        Assert.False(ball.multiplied);
        play.Wait(() => ball.rb.Velocity.Y < 0, 1);
        Assert.Equal(live + copies, play.All<pongBall>().Count);
        Assert.True(ball.multiplied);
        Assert.Equal(prefab, ball.ballPrefab);

        // Locked, the next bounce only sends it back; half a second after the split it may split again.
        ball.rb.Velocity = new(0, 2.5f, 0);
        // The velocity was set upwards again, so a negative Y here proves a second bounce, and the
        // unchanged count proves that the lock held.
        play.Wait(() => ball.rb.Velocity.Y < 0, 1);
        Assert.Equal(live + copies, play.All<pongBall>().Count);
        play.Wait(pongBall.SplitLock + 0.02f);
        Assert.False(ball.multiplied);
    }

    [Fact]
    public void A_copy_is_made_from_the_untouched_ball_and_waits_a_quarter_second_before_it_may_split()
    {
        var (play, _, _) = Open();
        play.Wait(0.3f);
        var ball = Ceiling(play);
        ball.Node.Position = new(0, play.World.Named("ceiling").Y - 0.8f, 0);
        ball.rb.Velocity = new(0, 2.5f, 0);
        // The scene starts with three balls and one split adds two, so more than four means that
        // the split has happened.
        play.Wait(() => play.All<pongBall>().Count > 4, 1);
        // The newest ball is last in the list, so this is one of the copies and not a ball from
        // the start.
        var copy = play.All<pongBall>()[^1];
        Assert.True(copy.multiplied && !copy.began);
        Assert.Same(ball.ballPrefab, copy.ballPrefab);
        // The template itself carries the lock, so a copy starts out locked and cannot split in
        // the very bounce that made it.
        Assert.True(ball.ballPrefab.Node.Get<pongBall>().multiplied);
        play.Wait(pongBall.FirstLock + 0.02f);
        Assert.False(copy.multiplied);
    }

    [Fact]
    public void A_ball_on_a_block_is_spent_and_the_block_breaks_at_no_hit_points_left()
    {
        var (play, _, _) = Open();
        play.Wait(0.3f);
        var block = play.All<pongWall>()[0];
        // Two hit points and two balls: each ball takes one point and is removed, which leaves the
        // block at 0 and one of the three balls in play.
        block.hp = 2;
        foreach (var ball in play.All<pongBall>().Take(2))
        {
            ball.Node.Position = block.Node.Position + new Vector3(0, -0.6f, 0);
            ball.rb.Velocity = new(0, 2.5f, 0);
            play.Wait(() => ball.Node.IsGone, 1);
        }
        play.Tick();
        Assert.Equal(0, block.hp);
        Assert.True(block.done && block.Node.IsGone);
        Assert.Single(play.All<pongBall>());
    }

    /// <summary>What the census sees decides: not before it has counted, then a loss before a win.</summary>
    [Theory]
    [InlineData(false, false, "")]
    [InlineData(true, false, "lost")]
    [InlineData(false, true, "won")]
    [InlineData(true, true, "lost")]
    public void The_level_ends_on_the_census_and_the_last_ball_loses_even_with_the_last_block(
        bool noBall,
        bool noBlock,
        string ending
    )
    {
        var (play, _, manager) = Open();
        // One tick is enough for the first census; the endings below rest on counted being true
        // with three balls known.
        play.Tick();
        Assert.True(manager.counted && !manager.done && manager.balls.Count == 3);
        if (noBall)
            foreach (var ball in play.All<pongBall>())
                ball.Node.Remove();
        if (noBlock)
            foreach (var block in play.All<pongWall>())
                block.Node.Remove();
        // Just short of the period the removals have not been noticed, so nothing has ended; the
        // next 0.1 s carries the world past the following census.
        play.Wait(pongManager.CensusPeriod - 0.05f);
        Assert.False(manager.done);
        play.Wait(0.1f);
        Assert.Equal(ending == "lost", manager.failCanvas.Active);
        Assert.Equal(ending == "won", manager.winCanvas.Active && manager.winPar.Active);
        // An ending stops time, while a level still in play keeps the scale at 1.
        Assert.Equal(ending == "" ? 1 : 0, play.World.TimeScale);
    }

    [Fact]
    public void With_no_census_yet_an_empty_count_does_not_end_the_level()
    {
        var (play, _, manager) = Open();
        Assert.False(manager.counted);
        Assert.Empty(manager.balls);
        // The lists are empty before the first census, which looks the same as having lost every
        // ball; the counted flag tells the two apart, and these ticks run with time stopped.
        play.World.TimeScale = 0;
        play.Tick(3);
        Assert.False(manager.done || manager.failCanvas.Active);
    }

    [Theory]
    [InlineData(0, "pong")]
    [InlineData(1, "pong")]
    [InlineData(2, "pong3")]
    [InlineData(7, "pong3")]
    [InlineData(3, "pong4")]
    [InlineData(6, "pong4")]
    [InlineData(4, "pong5")]
    [InlineData(9, "pong5")]
    [InlineData(5, "pong6")]
    [InlineData(8, "pong6")]
    [InlineData(10, "pong3 pong4 pong5 pong6")]
    [InlineData(-3, "pong3 pong4 pong5 pong6")]
    public void Next_loads_by_the_stored_level_and_never_raises_it(int level, string scenes)
    {
        var (play, _, manager) = Open("pong4", level);
        play.Tick();
        manager.next();
        play.Tick();
        // Where a single scene is named the match is exact; levels outside the table, such as 10
        // and -3, may lead to any of the four listed.
        Assert.Contains(play.World.SceneName, scenes.Split(' '));
        Assert.Equal(level == 0 ? 1 : level, play.Store.Int("level", 1));
        // For level 0 the key must still be missing afterwards, which shows that next did not
        // write the default of 1 back to the store.
        Assert.Equal(level != 0, play.Store.Numbers.ContainsKey("level"));
    }
}
