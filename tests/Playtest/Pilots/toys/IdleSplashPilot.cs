/*
 * Loads the cart, starts its cups and drives it over the yard, checking that balls turn into
 * splashes. Paint works in that order because each stage needs the one before: the cups need
 * balls, and the first shots are counted while the cart still stands. Lanes gives the driving
 * points, and Splashes counts the marks made.
 */
using Fairground.Games.Toys.IdleSplash;

namespace Fairground.Playtest.Pilots;

public sealed class IdleSplashPilot : Pilot
{
    /// <summary>Up and down the yard in lanes a cart's width apart, from the left.</summary>
    static readonly Vector3[] Lanes =
    [
        .. new[] { -4f, -2, 0, 2, 4 }.SelectMany(
            (x, i) =>
                i % 2 == 0
                    ? new Vector3[] { new(x, 0.5f, -5.5f), new(x, 0.5f, 5.5f) }
                    : [new(x, 0.5f, 5.5f), new(x, 0.5f, -5.5f)]
        ),
    ];

    public override IEnumerable<Flight> Flights =>
        [new("idlesplash", "loads 150 balls, starts the cups and paints the yard until the load has fallen", Paint)];

    static void Paint(Play play)
    {
        var cart = play.The<idlesplashPlayer>();
        var loading = play.World.Time;
        play.Type(Key.A).Wait(() => cart.balls.Count == idlesplashPlayer.MostBalls, within: 10);
        // 150 balls at 20 a second take 7.5 s, with 0.2 s allowed either way.
        play.Expect(play.World.Time - loading is > 7.3 and < 7.7, "150 balls to load at 20 a second");
        play.Wait(0.5f).Expect(cart.balls.Count == idlesplashPlayer.MostBalls, "the load to stop at 150");

        play.Type(Key.S).Expect(cart.began, "S to start the cups");
        play.Wait(() => Splashes(play) > 0, within: 2);
        // Three splashes and 147 balls agree: each shot takes one ball from the load of 150.
        play.Wait(1)
            .Expect(Splashes(play) == 3 && cart.balls.Count == 147, "each cup to fire once while the cart stands");

        var leg = 0;
        foreach (var point in Lanes)
        {
            play.DriveAlong(point);
            // Counted up before the test, so the picture comes after the third point is reached.
            if (++leg == 3)
                play.Picture("mid");
        }
        var shots = play.Host.Screenshots.Count;
        play.Type(Key.P).Expect(play.Host.Screenshots.Count == shots + 1, "P to save a picture");
        var (left, painted) = (cart.balls.Count, Splashes(play));
        play.Expect(
            left < 60 && painted > 60,
            $"the load to fall as the cart paints: {left} balls left, {painted} splashes"
        );
    }

    /// <summary>
    /// Inactive splashes are left out, so one that exists but does not show is not counted as
    /// paint.
    /// </summary>
    static int Splashes(Play play) => play.All<idlesplashSplash>().Count(splash => splash.Node.Active);
}
