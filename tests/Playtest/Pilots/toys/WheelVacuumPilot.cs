/*
 * Follows bills into a vacuum pipe and checks the settings that each big wheel brings. DrawsIn
 * watches one bill from its first pull to its removal, times the propeller's sweep, then presses A
 * and S and compares rotSpeed, maxSpeed and speedIncrease with fixed values. Turned measures a
 * wheel's real spin and moves the play on by a tick each time it is called.
 */
using Fairground.Games.Toys.WheelVacuum;

namespace Fairground.Playtest.Pilots;

public sealed class WheelVacuumPilot : Pilot
{
    public override IEnumerable<Flight> Flights =>
        [new("wheelvacuum", "sees a bill drawn through the pipe and gone, and brings out both big wheels", DrawsIn)];

    static void DrawsIn(Play play)
    {
        var vacuum = play.The<wheelvacuumPlayer>();
        var bills = play.All<wheelvacuumMoney>();
        play.Expect(bills.Count == WheelVacuumScene.Bills && !vacuum.w2.Active && !vacuum.w3.Active);
        play.Expect((vacuum.rotSpeed, vacuum.maxSpeed, vacuum.speedIncrease) == (90, 0.6f, 0.02f));

        // The first bill gathers speed in the suction zone, is drawn in at the mouth and goes deep inside.
        var first = bills[0];
        play.Wait(() => first.speed > 0, within: 1);
        // Done comes before removal: the bill is drawn in but its node is still there for a while.
        play.Wait(() => first.done, within: 4).Expect(!first.Node.IsGone);
        play.Wait(() => first.Node.IsGone, within: 2);
        play.Expect(bills[1].speed > 0, "the next bill already pulled");

        // The propeller sweeps one way for 2.45 s and then back.
        var propeller = play.The<wheelvacuumPropeller>();
        var side = propeller.rotateRight;
        // The sweep may be under way already, so the first change of side only gives a starting
        // point; the time is taken from there to the next change.
        play.Wait(() => propeller.rotateRight != side, within: 2.5f);
        var flipped = play.World.Ticks;
        play.Wait(() => propeller.rotateRight == side, within: 2.6f);
        // 2.45 s is 122.5 ticks of 0.02 s, hence 122 or 123.
        play.Expect(play.World.Ticks - flipped is >= 122 and <= 123, "a sweep of 2.45 s");

        var wheel = play.All<wheelvacuumWheel>()[0].Node;
        var turned = Turned(play, wheel);
        var effects = play.All<Emitter>().ToHashSet();
        play.Type(Key.A)
            .Expect(vacuum.w2.Active && (vacuum.rotSpeed, vacuum.maxSpeed, vacuum.speedIncrease) == (140, 1, 0.04f));
        play.Expect(play.All<Emitter>().Any(puff => !effects.Contains(puff) && puff.Node.DistanceTo(vacuum.w2) < 0.1f));
        // The speed goes from 90 to 140, about 1.56 times, so 1.4 leaves room for rounding.
        play.Expect(Turned(play, wheel) > turned * 1.4f, "the wheels spinning faster");
        play.Wait(2).Picture("mid");
        play.Type(Key.S)
            .Expect(vacuum.w3.Active && (vacuum.rotSpeed, vacuum.maxSpeed, vacuum.speedIncrease) == (390, 2.5f, 0.06f));
        var gone = play.All<wheelvacuumMoney>().Count;
        // At least four bills must go within the 4 s.
        play.Wait(4).Expect(play.All<wheelvacuumMoney>().Count < gone - 3, "bills drawn in one after another");
        play.Wait(2).Picture("ending");

        // After the giant wheel, the big one's key brings back its own values.
        play.Type(Key.A).Expect((vacuum.rotSpeed, vacuum.maxSpeed, vacuum.speedIncrease) == (140, 1, 0.04f));
        play.Expect(vacuum.w2.Active && vacuum.w3.Active);
    }

    /// <summary>How far a wheel turns in a tick, in degrees.</summary>
    static float Turned(Play play, Node wheel)
    {
        var before = wheel.Rotation;
        play.Tick();
        // The dot product of two rotations is the cosine of half the angle between them: 2 degrees
        // apart gives cos 1°, about 0.99985. Abs is needed because a quaternion and its negative
        // are the same turn, and Min because rounding above 1 would make Acos give NaN.
        var between = Quaternion.Dot(before, wheel.Rotation);
        return float.RadiansToDegrees(2 * MathF.Acos(MathF.Min(1, MathF.Abs(between))));
    }
}
