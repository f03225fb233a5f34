/*
 * Plays the "merge pipes" game and checks which way pipes release balls, how often, what a landed
 * ball pays and how bought pieces join. Open starts a game and hands back its player, through
 * which tests reach the pipes and pieces. Balls are told apart by comparing lists of nodes taken
 * at different times, because balls already in play must not be counted as new. Releases are
 * either forced with spawn or awaited by playing ticks.
 */
using Fairground.Games.Merge.MergePipes;

namespace Fairground.Games.Tests;

public class MergePipesTests
{
    static (Play, mergepipesPlayer) Open()
    {
        var play = new Play("merge pipes").Wait(0.1f);
        return (play, play.The<mergepipesPlayer>());
    }

    static List<Node> Balls(Play play) => [.. play.All<mergepipesBall>().Select(ball => ball.Node)];

    /// <summary>
    /// The headings are flat groups of three numbers, one group per ball, because an attribute
    /// cannot hold a Vector3. Type 2 with direction 3 lists two balls, one to each side, and an
    /// empty array means that nothing is released.
    /// </summary>
    [Theory]
    [InlineData(1, 3, new[] { 0f, 0, -1 })]
    [InlineData(1, 2, new[] { 0f, 0, 1 })]
    [InlineData(1, 1, new[] { 1f, 0, 0 })]
    [InlineData(2, 3, new[] { 1f, 0, 0, -1, 0, 0 })]
    [InlineData(1, 4, new float[0])]
    [InlineData(3, 3, new float[0])]
    public void A_pipe_releases_by_its_type_and_direction(int type, int dir, float[] headings)
    {
        // The first pipe faces the camera, so its forward is -z and its right is -x.
        var (play, player) = Open();
        var pipe = player.p;
        (pipe.type, pipe.dir) = (type, dir);
        var before = Balls(play);

        pipe.spawn();

        var made = Balls(play).Except(before).Select(ball => ball.Get<Body>().Velocity).ToList();
        // A ball's expected velocity is its unit heading divided by its mass, the result of an
        // impulse of one.
        var expected = headings.Chunk(3).Select(h => new Vector3(h[0], h[1], h[2]) / PipeBallMass(pipe)).ToList();
        // The counts are compared first because Zip stops at the shorter list and would pass over
        // a missing or surplus ball.
        Assert.Equal(expected.Count, made.Count);
        foreach (var (velocity, wanted) in made.Zip(expected))
            Assert.True(Vector3.Distance(velocity, wanted) < 1e-4f, $"{velocity} for {wanted}");
    }

    static float PipeBallMass(mergepipesPipe pipe) => pipe.ball.Node.Get<Body>().Mass;

    /// <summary>Plays for a while and counts the balls that appear at a pipe's outlet.</summary>
    static int ReleasedBy(Play play, mergepipesPipe pipe, float seconds)
    {
        // Balls already present are put in the set first, so they never count as released.
        var (seen, count) = (Balls(play).ToHashSet(), 0);
        for (var tick = 0; tick < seconds * 50; tick++)
        {
            play.Tick();
            // Add returns true only for a node not seen before, so a ball is judged once, in the
            // tick it first appears. The distance to the outlet keeps balls of other pipes out of
            // the count.
            count += Balls(play)
                .Where(seen.Add)
                .Count(ball => Vector3.Distance(ball.Position, pipe.spawnPoint.Position) < 0.3f);
        }
        return count;
    }

    [Fact]
    public void A_switched_off_pipe_keeps_its_round_and_releases_again_once_switched_on()
    {
        var (play, player) = Open();
        play.Type(Key.Q).Type(Key.W);

        Assert.Equal(0, ReleasedBy(play, player.p2, 3 * player.speed));
        Assert.True(player.p2.IsPending(player.p2.spawn));

        // The second Q switches p2 back on, while p stays off from the W above and must release
        // nothing. The extra 0.05 seconds lets the second round fall inside the span.
        play.Type(Key.Q);
        Assert.Equal(2, ReleasedBy(play, player.p2, 2 * player.speed + 0.05f));
        Assert.Equal(0, ReleasedBy(play, player.p, 2 * player.speed));
    }

    [Fact]
    public void A_landed_ball_pays_one_whatever_the_grate_shows()
    {
        var (play, player) = Open();
        // An amount of 5 makes the label differ from the payment: the text must read +5 while
        // money rises by one.
        foreach (var ground in play.All<mergepipesGround>())
            ground.amount = 5;
        var money = player.money;

        play.Wait(() => player.money > money, within: 5);

        Assert.Equal(money + 1, player.money);
        Assert.Contains(play.All<clockText>(), text => text.Node.Get<Label>().Text == "+5");
        Assert.Equal(Turn.Of(45, 0, 0), play.All<clockText>()[0].Node.Rotation);
    }

    [Fact]
    public void Two_pieces_are_for_sale_and_no_third()
    {
        var (play, player) = Open();
        for (var i = 0; i < 3; i++)
            player.buyPipe();

        Assert.Equal(2, player.pipeCount);
        Assert.True(player.dragP.Active && player.dragP2.Active && !player.dragPB.Active);
    }

    [Fact]
    public void The_two_pieces_join_once_into_one_big_piece()
    {
        var (play, player) = Open();
        player.buyPipe();
        player.buyPipe();

        // Two presses follow each other so that the second one meets pieces that are already
        // joined and must change nothing.
        play.Type(Key.E).Type(Key.E);
        Assert.True(player.dragPB.Active && !player.dragP.Active && !player.dragP2.Active);

        // Once the big piece is fitted as a pipe, another press makes no second one.
        play.Type(Key.R).Type(Key.E);
        Assert.True(player.p2B.Node.Active && !player.dragPB.Active);

        // Nor does a press with one piece out.
        var (again, _) = Open();
        var other = again.The<mergepipesPlayer>();
        other.buyPipe();
        again.Type(Key.E);
        Assert.True(other.dragP.Active && !other.dragPB.Active);
    }

    [Fact]
    public void Space_shortens_the_interval_without_a_floor_and_a_pipe_then_releases_once_a_frame()
    {
        var (play, player) = Open();
        for (var i = 0; i < 12; i++)
            play.Type(Key.Space);
        // Twelve presses take 0.1 each from 0.9, which gives -0.3: the interval may pass below
        // zero.
        Assert.Equal(0.9f - 1.2f, player.speed, 1e-4f);

        // The round that was pending when the keys were pressed comes first.
        play.Wait(0.9f);
        // A landed ball leaves the list and adds one to the money, so the sum rises by one per
        // release wherever the ball is. One second is 50 ticks, hence 50 releases at one a tick.
        var before = Balls(play).Count + player.money;
        play.Wait(1);

        // Shown or landed and paid, every ball is one of these.
        Assert.Equal(50, Balls(play).Count + player.money - before);
    }
}
