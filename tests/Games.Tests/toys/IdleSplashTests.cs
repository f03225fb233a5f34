/*
 * Drives the idlesplash scene by its keys, A to load balls and S for the cups that shoot them, and
 * checks the balls left in the cart against the splashes made. Open returns the scene with its
 * player, whose balls list is the stock the cups draw on. The last test leaves the keys alone and
 * sets two splashes side by side.
 */
using Fairground.Games.Toys.IdleSplash;

namespace Fairground.Games.Tests;

public class IdleSplashTests
{
    static (Play, idlesplashPlayer) Open()
    {
        var play = new Play("idlesplash").Wait(0.1f);
        return (play, play.The<idlesplashPlayer>());
    }

    static int Splashes(Play play) => play.All<idlesplashSplash>().Count(splash => splash.Node.Active);

    /// <summary>
    /// One chain needs 150 / 20 = 7.5 s, and two chains together need half of that.
    /// </summary>
    [Theory]
    [InlineData(1, 7.5f)]
    // A press while loading starts a second chain: twice as fast, to the same 150.
    [InlineData(2, 3.75f)]
    public void A_load_comes_at_20_balls_a_second_a_chain_and_stops_at_150(int presses, float seconds)
    {
        var (play, cart) = Open();
        var start = play.World.Time;
        for (var press = 0; press < presses; press++)
            play.Type(Key.A);
        play.Wait(() => cart.balls.Count == idlesplashPlayer.MostBalls, within: 10);
        Assert.InRange(play.World.Time - start, seconds - 0.1, seconds + 0.1);

        // A press on a full cart must add nothing, even given a second to do so.
        play.Type(Key.A).Wait(1);
        Assert.Equal(idlesplashPlayer.MostBalls, cart.balls.Count);
    }

    [Fact]
    public void Cups_wait_for_balls_and_each_shot_takes_the_oldest()
    {
        var (play, cart) = Open();
        play.Type(Key.S).Wait(2);
        Assert.Equal(0, Splashes(play));

        List<Node> loaded = [];
        play.Type(Key.A)
            .Wait(
                () =>
                {
                    // A fired ball leaves the cart's list, so balls are noted as they appear.
                    // Except keeps their order, which makes this list run from oldest to newest.
                    loaded.AddRange(cart.balls.Except(loaded));
                    return Splashes(play) == 3;
                },
                within: 2
            );
        var fired = loaded.Count(ball => ball.IsGone);
        Assert.True(fired >= 3);
        // The balls gone must be the front of the list: if three were fired, the first three are
        // gone and the fourth now leads the cart.
        Assert.All(loaded.Take(fired), ball => Assert.True(ball.IsGone));
        Assert.Equal(loaded.Skip(fired), cart.balls.Take(loaded.Count - fired));
    }

    [Fact]
    public void A_cup_whose_zone_holds_a_splash_neither_fires_nor_uses_a_ball()
    {
        var (play, cart) = Open();
        play.Type(Key.S).Type(Key.A).Wait(() => Splashes(play) == 3, within: 3);
        // Were the cups still firing, the stock would drop below its top during the two extra
        // seconds.
        play.Wait(() => cart.balls.Count == idlesplashPlayer.MostBalls, within: 10).Wait(2);

        Assert.Equal((3, idlesplashPlayer.MostBalls), (Splashes(play), cart.balls.Count));
        Assert.All(play.All<idlesplashCup>(), cup => Assert.True(cup.splashCollided));
    }

    [Theory]
    [InlineData(1, false)]
    [InlineData(3, false)]
    // Two splashes of one age both stay.
    [InlineData(0, true)]
    public void A_splash_that_lands_on_an_older_one_goes(int olderAge, bool laterStays)
    {
        var (play, _) = Open();
        var template = play.The<idlesplashCup>().ball.Node.Get<idlesplashBall>().splash;
        var at = new Vector3(3, idlesplashBall.SplashHeight, 3);
        var older = template.Copy(at).Get<idlesplashSplash>();
        older.time = olderAge;
        // The later splash keeps its starting time, so olderAge is the whole difference in age,
        // and 0.3 aside leaves the two overlapping.
        var later = template.Copy(at + Axis.Right * 0.3f).Get<idlesplashSplash>();
        play.Wait(0.1f);

        Assert.Equal((laterStays, true), (!later.IsGone, !older.IsGone));
    }
}
