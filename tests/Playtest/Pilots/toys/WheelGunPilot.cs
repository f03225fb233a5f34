/*
 * Checks the firing wheels by counting bullets and ticks. PopsAndWheels follows the first volley
 * to the cash, then brings out the second and third wheels and checks that each key press lowers
 * the firing interval by 0.25 s. EveryFrame presses on until the interval is below zero and checks
 * the rate and number of bullets there. IntervalOfVolleys and Next move the play forward as they
 * measure, so the order of the calls in a flight matters.
 */
using Fairground.Games.Toys.WheelGun;

namespace Fairground.Playtest.Pilots;

public sealed class WheelGunPilot : Pilot
{
    public override IEnumerable<Flight> Flights =>
        [
            new("wheelgun", "sees bullets pop the cash, brings out both wheels and fires faster", PopsAndWheels),
            new("wheelgun", "fires once a frame from every gun, its bullets kept to their cap", EveryFrame)
            {
                IsHeaviest = true,
            },
        ];

    static void PopsAndWheels(Play play)
    {
        var range = play.The<wheelgunPlayer>();
        var cash = play.The<wheelgunMoneyobj>();
        var rest = cash.Node.Scale.X;
        play.Expect(range.speed == 1 && !range.w2.Active && !range.w3.Active);
        play.Expect(play.All<wheelgunGun>().Count == 6, "only the first wheel's guns at work");

        // The first volley comes half a second in; the first bullet to reach the cash is stopped, and it pops.
        play.Wait(() => play.World.AllTagged("bluff").Count > 0, within: 0.6f);
        var firstVolley = play.World.Ticks;
        // Half a second is 25 ticks of 0.02 s; two more are allowed.
        play.Expect(firstVolley is >= 25 and <= 27, $"the first shots half a second in, not at tick {firstVolley}");
        play.Wait(() => cash.isEffecting, within: 1);
        play.Expect(MathF.Abs(cash.Node.Scale.X - rest * 14 / 13) < 1e-4f, "the cash swollen by a thirteenth");
        // A volley is six bullets and the next is a second away, so fewer than six means that one
        // has hit.
        play.Expect(play.World.AllTagged("bluff").Count < 6, "the bullet that hit stopped");
        play.Wait(() => !cash.isEffecting, within: 0.2f).Expect(MathF.Abs(cash.Node.Scale.X - rest) < 1e-4f);
        play.Expect(IntervalOfVolleys(play) == 50);

        // A brings out the blue wheel in a puff, and its guns start half a second later; the interval shortens.
        var effects = play.All<Emitter>().ToHashSet();
        play.Type(Key.A).Expect(range.w2.Active && range.speed == 0.75f);
        play.Expect(play.All<Emitter>().Any(puff => !effects.Contains(puff) && puff.Node.DistanceTo(range.w2) < 0.1f));
        var shown = play.World.Ticks;
        play.Expect(play.All<wheelgunGun>().Count == 12);
        play.Wait(() => BulletsNear(play, range.w2) > 0, within: 0.7f);
        play.Expect(play.World.Ticks - shown is >= 24 and <= 27, "the blue wheel's first shots half a second after it");
        // 0.75 s is 37.5 ticks, so a volley falls 37 or 38 ticks after the last.
        play.Expect(IntervalOfVolleys(play) is 37 or 38, "a shot every 0.75 s");
        play.Wait(1).Picture("mid");

        play.Type(Key.S).Expect(range.w3.Active && range.speed == 0.5f && play.All<wheelgunGun>().Count == 18);
        play.Wait(() => BulletsNear(play, range.w3) > 0, within: 0.7f);
        var pops = 0;
        for (var tick = 0; tick < 150; tick++)
        {
            var was = cash.isEffecting;
            play.Tick();
            // Counts a pop only on the tick it begins, as one pop lasts several ticks. At 0.5 s a
            // volley, 150 ticks hold six volleys.
            if (cash.isEffecting && !was)
                pops++;
        }
        play.Expect(pops >= 6, $"the cash popping at every volley, not {pops} times in 3 s");

        // Pressed again, a key shows nothing new but goes on lowering the interval.
        play.Type(Key.A).Expect(range.speed == 0.25f && play.All<wheelgunGun>().Count == 18);
        play.Type(Key.P).Expect(play.Host.Screenshots is ["screen.jpg"]);
        play.Wait(1).Picture("ending");
    }

    /// <summary>Past zero every gun fires once a frame, never more, and the bullets keep to their cap.</summary>
    static void EveryFrame(Play play)
    {
        var range = play.The<wheelgunPlayer>();
        // Five presses take the interval from 1 down to -0.25; the first two also bring out the
        // wheels, for 18 guns in all.
        play.Type(Key.A).Type(Key.S).Type(Key.A).Type(Key.S).Type(Key.A);
        play.Expect(range.speed < 0);
        play.Wait(1.5f).Picture("mid");
        var made = new List<int>();
        for (var tick = 0; tick < 100; tick++)
        {
            // Bullets there before the tick are set aside, so the count holds only those made
            // during it.
            var before = play.World.AllTagged("bluff").ToHashSet();
            play.Tick();
            made.Add(play.All<Drift>().Count(bullet => !before.Contains(bullet.Node)));
        }
        play.Expect(made.All(count => count == 18), $"one shot a frame from each of 18 guns, not {made.Max()}");
        play.Expect(play.All<Drift>().Count <= 3 * WheelGunScene.MostBullets);
    }

    /// <summary>The ticks between two volleys of the first wheel.</summary>
    static long IntervalOfVolleys(Play play)
    {
        var first = play.All<wheelgunGun>()[0];
        // Waits for a bullet still at the gun's own place and gives that tick, then steps once so
        // that the next call doesn't find the same bullet there.
        long Next()
        {
            var before = play.All<Drift>().Count(bullet => bullet.Node.DistanceTo(first.Node) < 0.05f);
            play.Wait(() => play.All<Drift>().Any(bullet => bullet.Node.DistanceTo(first.Node) < 0.05f), within: 1.5f);
            var at = play.World.Ticks;
            play.Tick();
            return at;
        }
        // The first call only brings the play to a volley, and its tick is dropped.
        Next();
        // Operands are evaluated from left to right, so this is the later tick less the earlier
        // one: -100 + 150 = 50.
        return -Next() + Next();
    }

    static int BulletsNear(Play play, Node wheel) =>
        play.World.AllTagged("bluff").Count(bullet => bullet.DistanceTo(wheel) < 2);
}
