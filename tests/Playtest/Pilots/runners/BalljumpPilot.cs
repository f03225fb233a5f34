/*
 * Plays the bouncing ball levels with the Jump button alone, since the ball moves ahead by itself.
 * Wins repeats Hop until an end text shows; Hop jumps from the ground and, while falling, works
 * out where the ball will land so that it can jump again before spikes. Loses jumps over the first
 * gate to stay at one ball, then hops on until a block takes it. The clock stands still before
 * Start and after either end, and both methods check that.
 */
using Fairground.Games.Runners.Balljump;

namespace Fairground.Playtest.Pilots;

public sealed class BalljumpPilot : Pilot
{
    /// <summary>
    /// These must match the game's gravity and the height of the ball's centre at rest, or the
    /// landing point worked out in Hop will be off.
    /// </summary>
    const float Fall = 9.81f;
    const float Radius = 0.25f;

    /// <summary>How far before and after the spikes a hop must not come down, so that neither landing nor take-off grazes them.</summary>
    const float ShortOf = 1.1f;
    const float Beyond = 0.5f;

    public override IEnumerable<Flight> Flights =>
        [
            new(
                "balljump",
                "hops through the gates, smashes the blocks and finishes",
                play => Wins(play, 1, "balljump2")
            ),
            new(
                "balljump2",
                "smashes the blocks, hops over the spikes and finishes",
                play => Wins(play, 2, "balljump3"),
                AtLevel(2)
            ),
            new(
                "balljump3",
                "smashes the blocks, hops over the spikes and finishes",
                play => Wins(play, 3, "balljump4"),
                AtLevel(3)
            ),
            new(
                "balljump4",
                "smashes the blocks, hops over the spikes and finishes",
                play => Wins(play, 4, null),
                AtLevel(4)
            ),
            new("balljump", "jumps high over the first gate and loses its last ball to a block", Loses),
        ];

    /// <summary>
    /// A null next means that any scene whose name starts with "balljump" may follow.
    /// </summary>
    static void Wins(Play play, int level, string? next)
    {
        var ball = play.The<balljumpPlayer>();
        play.Picture("start").Expect(play.World.TimeScale == 0 && ball.ballCount == 1);
        play.Press("Start");
        play.Repeat(() => Hop(play, ball), until: () => ball.score >= 2, within: 30).Picture("mid");
        // Either end text stops the run, so a loss fails at the next check instead of using up the
        // 60 seconds.
        play.Repeat(() => Hop(play, ball), until: () => play.Shows("YOU WIN!") || play.Shows("OH NO!"), within: 60);
        play.Expect(play.Shows("YOU WIN!") && ball.score >= ball.needed && ball.ballCount > 0);
        play.Expect(play.World.TimeScale == 0 && ball.scoreText.Text == "");
        play.Expect(play.Store.Int("level") == level + 1);
        play.Wait(0.5f).Picture("won").Press("Next").Wait(0.1f);
        play.Expect(next == null ? play.World.SceneName.StartsWith("balljump") : play.World.SceneName == next);
        play.Expect(!play.The<balljumpPlayer>().began && play.World.TimeScale == 0);
    }

    static void Loses(Play play)
    {
        var ball = play.The<balljumpPlayer>();
        var gate = play.World.AllTagged("good")[0].Z;
        play.Press("Start");
        // Jump is pressed without waiting for the ground, which carries the ball over the gate;
        // the count must still be 1, so that a single block can end the game.
        play.Repeat(() => play.Press("Jump"), until: () => ball.Node.Z > gate + 0.5f, within: 10);
        play.Expect(ball.ballCount == 1);
        play.Repeat(
            () =>
            {
                // From here on the ball jumps only when grounded, so it stays low enough to meet
                // the block.
                if (ball.grounded)
                    play.Press("Jump");
                else
                    play.Wait(0.02f);
            },
            until: () => play.Shows("OH NO!"),
            within: 20
        );
        play.Picture("lost").Expect(ball.ballCount == 0 && ball.score == 1 && !ball.balls[0].Active);
        play.Expect(play.World.TimeScale == 0 && play.Store.Int("level", 1) == 1);
        play.Press("Retry").Wait(0.1f).Expect(play.The<balljumpPlayer>().ballCount == 1);
    }

    /// <summary>Jumps from the ground, and jumps again on the way down if the hop would come down on the spikes.</summary>
    static void Hop(Play play, balljumpPlayer ball)
    {
        var node = ball.Node;
        if (ball.grounded)
        {
            play.Press("Jump");
            return;
        }
        var rising = ball.rb.Velocity.Y;
        // A ball still rising is left alone, as a second jump is only of use on the way down.
        if (rising < 0)
        {
            var height = node.Y - Radius;
            // This is the positive root of height + rising * t - Fall * t * t / 2 = 0, the time
            // until the ball touches the ground. With rising at -2 and height at 1 it is (-2 +
            // 4.86) / 9.81, about 0.29 seconds.
            var falling = (rising + MathF.Sqrt(rising * rising + 2 * Fall * height)) / Fall;
            var lands = node.Z + balljumpPlayer.Ahead * falling;
            // Spikes at Z 20 rule out landings between 18.9 and 20.5. The check runs again on each
            // call, so a new jump gets its own landing point.
            if (play.World.AllTagged("wc").Any(spikes => lands > spikes.Z - ShortOf && lands < spikes.Z + Beyond))
            {
                play.Press("Jump");
                return;
            }
        }
        // The short wait lets the game move on before Hop looks again; without it the ball's state
        // would not change between calls.
        play.Wait(0.02f);
    }
}
