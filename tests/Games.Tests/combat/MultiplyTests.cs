/*
 * Checks the battle in which fired balls multiply the minions that two gates send out. Each test
 * opens its own game with a chosen level in the store, then drives it by button presses, direct
 * calls or field writes. Nothing moves on until the test lets game time pass, so a wait or press
 * stands between a cause and the state read after it. Where a result is drawn at random, the tests
 * compare against a set or a range.
 */
using Fairground.Games.Combat.Minion;
using Fairground.Games.Combat.Multiply;

namespace Fairground.Games.Tests;

public class MultiplyTests
{
    /// <summary>
    /// The level goes into the store through the host callback, and the short wait gives the scene
    /// time to set itself up from it before a test reads counts or components.
    /// </summary>
    static Play Open(int level = 1, string scene = "multiply") =>
        new Play(scene, host => host.Store.SetInt("level", level)).Wait(0.05f);

    /// <summary>
    /// Type 0 is our gate and type 1 the enemy's. Single throws unless exactly one gate has the
    /// type, so a scene with a doubled gate fails here.
    /// </summary>
    static multiplySpawner Spawner(Play play, int type) =>
        play.All<multiplySpawner>().Single(spawner => spawner.type == type);

    /// <summary>
    /// Hidden nodes are left out, so a minion that has been used up does not count even if its
    /// component is still listed.
    /// </summary>
    static int Standing<T>(Play play)
        where T : Behaviour => play.All<T>().Count(minion => minion.Node.Active);

    /// <summary>
    /// Level 9 repeats the row of level 4, the top of the table, while levels below 1 leave 2 as
    /// the sole multiplier.
    /// </summary>
    [Theory]
    // level: the multipliers that its balls may carry
    [InlineData(1, new[] { 2, 3 })]
    [InlineData(2, new[] { 2, 3, 4 })]
    [InlineData(3, new[] { 2, 3, 4, 5 })]
    [InlineData(4, new[] { 3, 4, 5, 6 })]
    [InlineData(9, new[] { 3, 4, 5, 6 })]
    [InlineData(0, new[] { 2 })]
    [InlineData(-3, new[] { 2 })]
    public void A_ball_draws_its_multiplier_by_level_and_shows_it(int level, int[] allowed)
    {
        var play = Open(level);
        var player = play.The<playerMultiply>();
        // The exact comparison below needs each allowed multiplier to turn up at least once, which
        // 200 draws make all but certain. The copies stand one unit apart.
        var balls = Enumerable
            .Range(0, 200)
            .Select(i => player.newBall.Copy(new(i, 0, 30)).Get<multiplyBall>())
            .ToList();
        play.Wait(0.05f);
        // Distinct and Order turn the draws into a sorted set, so a missing multiplier fails as
        // surely as a forbidden one.
        Assert.Equal(allowed, balls.Select(ball => ball.multiply).Distinct().Order());
        Assert.All(balls, ball => Assert.Equal("X" + ball.multiply, ball.text.Text));
        // The range is centred on 120 of 200, a share of 60 percent for the 2. It is wide enough
        // to absorb chance, so an even split of about 100 would pass too.
        if (level == 1)
            Assert.InRange(balls.Count(ball => ball.multiply == 2), 95, 145);
    }

    /// <summary>
    /// Level 7 has the numbers of level 4, which shows that the table stops changing there.
    /// </summary>
    [Theory]
    // level: each side's count, and the red gate's period
    [InlineData(1, 25, 15, 1.4f)]
    [InlineData(2, 16, 17, 1.2f)]
    [InlineData(3, 13, 20, 1)]
    [InlineData(4, 9, 25, 0.65f)]
    [InlineData(7, 9, 25, 0.65f)]
    public void The_gates_count_and_pace_by_level(int level, int ours, int theirs, float period)
    {
        var play = Open(level);
        var (our, their) = (Spawner(play, 0), Spawner(play, 1));
        Assert.Equal((ours, theirs), (our.count, their.count));
        Assert.Equal((ours, theirs), (play.The<playerMultiply>().ourCount, play.The<playerMultiply>().enemyCount));
        // Stopping as soon as the count drops catches the gate after exactly one step, for example
        // 15 to 14 at level 1. The period in r is read after that step.
        play.Press("Start").Wait(until: () => their.count < theirs, within: 2.1f);
        Assert.Equal((theirs - 1, period), (their.count, their.r));
        play.Wait(until: () => our.count < ours, within: 2.1f);
        // Our gate keeps the same period at each level tested; the level changes its count alone.
        Assert.Equal((ours - 1, multiplySpawner.OurPeriod), (our.count, our.r));
    }

    [Theory]
    // a count of n sends n - 1 minions
    [InlineData(1, 0)]
    [InlineData(2, 1)]
    [InlineData(4, 3)]
    public void A_gate_sends_one_fewer_minion_than_its_count(int count, int sent)
    {
        // At a level below 1 the gates keep the scene's count of 0, so their first send stops the chain.
        var play = Open(level: 0);
        var gate = Spawner(play, 0);
        // The Start button is not pressed here, so time is set running by hand.
        play.World.TimeScale = 1;
        play.Wait(2.05f);
        Assert.Equal(0, Standing<minionOfOurs>(play));
        gate.count = count;
        // One call must set off the whole chain. With a count of 4, three minions leave and the
        // count still ends at 0, so one of the steps down sends nothing.
        gate.spawn();
        // Allows one period for each step of the count, plus a small margin.
        play.Wait(count * multiplySpawner.OurPeriod + 0.1f);
        Assert.Equal(sent, Standing<minionOfOurs>(play));
        Assert.Equal(0, gate.count);
    }

    [Fact]
    public void Fire_fires_one_ball_in_three_quarters_of_a_second_and_readies_the_next_at_the_gun()
    {
        var play = Open();
        var player = play.The<playerMultiply>();
        play.Press("Start").Wait(1);
        var first = player.ballToFire;
        // The second press comes 0.2 seconds after the first, inside the reload, so it must
        // neither fire nor replace the ball at the gun.
        play.Press("Fire").Wait(0.2f).Press("Fire");
        Assert.True(first.canMove);
        Assert.Same(first, player.ballToFire);
        play.Wait(playerMultiply.Reload);
        Assert.NotSame(first, player.ballToFire);
        Assert.Equal(playerMultiply.BallAt, player.ballToFire.Node.Position);
        Assert.True(player.canFire && !player.ballToFire.canMove);
    }

    [Fact]
    public void A_ball_flies_to_its_mark_and_follows_it_and_one_without_a_mark_stays()
    {
        var play = Open();
        var player = play.The<playerMultiply>();
        var path = play.The<multiplyPath>();
        play.Press("Start");
        path.touchObj = null;
        var stray = player.ballToFire;
        play.Press("Fire").Wait(0.5f);
        Assert.Equal(playerMultiply.BallAt, stray.Node.Position);

        // The next press is refused until the reload is over.
        play.Wait(playerMultiply.Reload);
        var mark = play.World.AllTagged("coin")[0];
        path.touchObj = mark;
        var ball = player.ballToFire;
        play.Press("Fire").Wait(0.5f);
        Assert.Equal(mark.Position, ball.Node.Position);
        // Moving the mark after the ball has arrived shows that the ball follows the node itself
        // and not a position noted when it was fired.
        mark.Position += new Vector3(0.5f, 0, 0);
        play.Wait(0.05f);
        Assert.Equal(mark.Position, ball.Node.Position);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    public void A_minion_of_either_side_that_meets_a_ball_is_multiplied_and_uses_it_up(int side)
    {
        var play = Open(level: 4);
        var player = play.The<playerMultiply>();
        play.Press("Start");
        play.Wait(until: () => Standing<minionOfOurs>(play) + Standing<minionOfEnemy>(play) >= 2, within: 5);
        var tag = side == 0 ? "ourMinion" : "enemyMinion";
        var minion = play.World.AllTagged(tag)[0];
        var before = play.World.AllTagged(tag).Count;
        // The ball is set just above the minion instead of being fired, so the meeting does not
        // depend on aim.
        var ball = player.newBall.Copy(minion.Position + Axis.Up * 0.7f).Get<multiplyBall>();
        play.Wait(0.05f);
        Assert.False(ball.Node.Active);
        // An X3 ball turns one minion into three, a gain of 2. The upper bound leaves room for one
        // more that a gate may send during the wait.
        Assert.InRange(play.World.AllTagged(tag).Count - before, ball.multiply - 1, ball.multiply);
    }

    [Fact]
    public void Water_swallows_a_ball_sent_over_it()
    {
        var play = Open(scene: "multiply3");
        var player = play.The<playerMultiply>();
        play.Press("Start");
        var pond = play.World.AllTagged("bluff").Single();
        var ball = player.ballToFire;
        // The coin nearest the water is taken as the mark, which brings the ball's flight over the
        // pond.
        play.The<multiplyPath>().touchObj = play.World.AllTagged("coin").MinBy(pond.DistanceTo);
        play.Press("Fire").Wait(0.6f);
        Assert.False(ball.Node.Active);
    }

    [Fact]
    public void The_line_sweeps_between_its_limits_and_keeps_the_last_mark_it_touched()
    {
        var play = Open();
        var path = play.The<multiplyPath>();
        play.Press("Start");
        var seen = new HashSet<float>();
        // 500 steps of 0.02 seconds cover ten seconds of sweeping.
        for (var i = 0; i < 500; i++)
        {
            play.Wait(0.02f);
            // Angles are read from 0 to 360, so a turn to the left is folded back below zero: 350
            // becomes -10.
            var yaw = path.Node.Angles.Y > 180 ? path.Node.Angles.Y - 360 : path.Node.Angles.Y;
            Assert.InRange(yaw, -32, 32);
            seen.Add(MathF.Sign(yaw));
        }
        // Sign gives -1, 0 or 1, so three values mean that the line was seen on both sides and
        // also at exactly 0.
        Assert.Equal(3, seen.Count);
        Assert.Contains(path.touchObj, play.World.AllTagged("coin"));
    }

    [Fact]
    public void Both_sides_spent_at_once_is_a_loss()
    {
        var play = Open();
        var player = play.The<playerMultiply>();
        foreach (var gate in play.All<multiplySpawner>())
            gate.count = 0;
        // The conditions for a win and a loss hold together here. The loss must take precedence,
        // and the stored level must stay at 1.
        player.checkMinion();
        play.Wait(0.05f);
        Assert.True(player.done && player.failButton.Active && !player.winButton.Active);
        Assert.Equal(1, play.Store.Int("level", 1));
    }

    [Theory]
    // level won: the scenes that the next button may load
    [InlineData(1, new[] { "multiply2" })]
    [InlineData(2, new[] { "multiply3" })]
    [InlineData(3, new[] { "multiply", "multiply2", "multiply3" })]
    [InlineData(4, new[] { "multiply", "multiply2", "multiply3" })]
    [InlineData(0, new[] { "multiply2" })]
    public void Next_loads_the_scene_after_the_level_won(int level, string[] scenes)
    {
        var play = Open(scene: "multiply2");
        // Loads are counted because the scene drawn after level 3 or 4 may be multiply2 again, and
        // its name alone would not show that anything was loaded.
        var loads = play.World.SceneLoads;
        play.The<playerMultiply>().level = level;
        play.The<playerMultiply>().next();
        play.Wait(0.05f);
        Assert.Equal(loads + 1, play.World.SceneLoads);
        Assert.Contains(play.World.SceneName, scenes);
    }
}
