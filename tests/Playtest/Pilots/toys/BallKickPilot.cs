using Fairground.Games.Toys.BallKick;

namespace Fairground.Playtest.Pilots;

public sealed class BallKickPilot : Pilot
{
    public override IEnumerable<Flight> Flights =>
        [
            new(
                "ballkick",
                "sees the kicks and their bills, buys both upgrades up to the last ball, and tries each key",
                KicksAndUpgrades
            ),
            new("ballkick", "kicks once a frame with the last ball, its fountain kept to its cap", EveryFrame)
            {
                IsHeaviest = true,
            },
        ];

    static void KicksAndUpgrades(Play play)
    {
        var kicker = play.The<ballkickPlayer>();
        play.Expect(kicker.delay == 1 && kicker.curBall == kicker.b[0] && kicker.b.Count(ball => ball.Active) == 1);
        ExpectLabels(play, kicker, speed: (1, 100), ball: (1, 100));

        // The ball goes up at the kick and is back on the turf when it is halted; the first ball throws one bill.
        var rest = kicker.curBall.Y;
        play.Expect(BillsOfNextKick(play, kicker, out var highest) == 1);
        play.Expect(highest > rest + 0.05f && MathF.Abs(kicker.curBall.Y - rest) < 0.03f, "a hop back to the turf");

        play.Press("Speed");
        play.Expect(kicker.delay == 0.95f);
        ExpectLabels(play, kicker, speed: (2, 150), ball: (1, 100));
        play.Expect(IntervalOfKicks(play, kicker) == 48);

        play.Press("Ball");
        play.Expect(kicker.curBall == kicker.b[1] && kicker.b[1].Active && !kicker.b[0].Active);
        ExpectLabels(play, kicker, speed: (2, 150), ball: (2, 200));
        play.Expect(BillsOfNextKick(play, kicker, out _) == 2);

        for (var stage = 2; stage <= 5; stage++)
            play.Press("Ball").Expect(kicker.curBall == kicker.b[stage] && kicker.b.Count(ball => ball.Active) == 1);
        play.Expect(BillsOfNextKick(play, kicker, out _) == 6).Picture("mid");

        // Past the last ball the labels go on rising, but the ball stays and the kicks throw nothing.
        play.Press("Ball");
        ExpectLabels(play, kicker, speed: (2, 150), ball: (7, 700));
        play.Expect(kicker.curBall == kicker.b[5] && kicker.b[5].Active);
        play.Expect(BillsOfNextKick(play, kicker, out _) == 0);

        // S kicks faster; Space kicks once more between the timed kicks, with no bills, and leaves their timing be.
        play.Type(Key.S).Expect(MathF.Abs(kicker.delay - 0.85f) < 1e-5f);
        NextKick(play, kicker);
        var timed = play.World.Ticks;
        play.Wait(0.35f);
        var body = kicker.curBall.Get<Body>();
        play.Expect(body.IsKinematic).Type(Key.Space).Expect(!body.IsKinematic);
        play.Wait(() => body.IsKinematic, within: 0.4f);
        NextKick(play, kicker);
        play.Expect(play.World.Ticks - timed is 42 or 43, "the timed kick 0.85 s after the last");

        play.Expect(!kicker.w.Active && !kicker.w2.Active).Type(Key.D).Expect(kicker.w.Active && !kicker.w2.Active);
        play.Type(Key.F).Expect(kicker.w2.Active);
        play.Press("Ball").Press("Ball").Press("Ball").Press("Ball").Press("Ball").Wait(1).Picture("ending");
    }

    /// <summary>S pressed past a zero interval kicks once a frame, never more, and the bills keep to their cap.</summary>
    static void EveryFrame(Play play)
    {
        var kicker = play.The<ballkickPlayer>();
        for (var stage = 1; stage <= 5; stage++)
            play.Press("Ball");
        for (var press = 0; press < 11; press++)
            play.Type(Key.S);
        play.Expect(kicker.delay < 0 && kicker.curBall == kicker.b[5]);
        play.Wait(2).Picture("mid");
        var most = 0;
        for (var tick = 0; tick < 250; tick++)
        {
            play.Tick();
            most = Math.Max(most, play.All<ballkickDollar>().Count);
        }
        play.Expect(most == BallKickScene.MostBills, $"a fountain that keeps to its cap, not {most} bills");
    }

    static void ExpectLabels(
        Play play,
        ballkickPlayer kicker,
        (int Level, int Price) speed,
        (int Level, int Price) ball
    )
    {
        play.Tick();
        string[] shown =
        [
            kicker.speedLevelText.Text,
            kicker.speedPriceText.Text,
            kicker.ballLevelText.Text,
            kicker.ballPriceText.Text,
        ];
        string[] expected = [$"LVL {speed.Level}", $"${speed.Price}", $"LVL {ball.Level}", $"${ball.Price}"];
        play.Expect(
            shown.SequenceEqual(expected),
            $"labels {string.Join(", ", expected)}, not {string.Join(", ", shown)}"
        );
    }

    /// <summary>Waits for the ball to be kicked from rest, and gives the tick.</summary>
    static long NextKick(Play play, ballkickPlayer kicker)
    {
        var body = kicker.curBall.Get<Body>();
        play.Wait(() => body.IsKinematic, within: 2, "the ball at rest");
        play.Wait(() => !body.IsKinematic, within: 2, "a kick");
        return play.World.Ticks;
    }

    static long IntervalOfKicks(Play play, ballkickPlayer kicker) => -NextKick(play, kicker) + NextKick(play, kicker);

    /// <summary>Counts the bills that the next kick throws up, and how high its ball went.</summary>
    static int BillsOfNextKick(Play play, ballkickPlayer kicker, out float highest)
    {
        var before = play.All<ballkickDollar>().ToHashSet();
        NextKick(play, kicker);
        var ball = kicker.curBall;
        highest = ball.Y;
        for (var tick = 0; tick < 35; tick++)
        {
            play.Tick();
            highest = MathF.Max(highest, ball.Y);
        }
        return play.All<ballkickDollar>().Count(bill => !before.Contains(bill));
    }
}
