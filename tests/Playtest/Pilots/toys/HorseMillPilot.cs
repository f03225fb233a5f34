/*
 * Drives the horse mill through its keys and checks each figure against the motion seen on screen.
 * The one flight, Harnesses, first checks the resting state, then presses space and S, comparing
 * the mill's own numbers with what Turned and Gap measure. Both helpers advance the world while
 * they measure, so each call moves the mill on and their order matters. A tick is 0.02 s, which
 * links speeds in degrees a second to degrees a tick.
 */
using Fairground.Games.Toys.HorseMill;

namespace Fairground.Playtest.Pilots;

public sealed class HorseMillPilot : Pilot
{
    public override IEnumerable<Flight> Flights =>
        [
            new(
                "horsemill",
                "harnesses three horses, drives them faster, and sees the gears and the bills speed up",
                Harnesses
            ),
        ];

    static void Harnesses(Play play)
    {
        var mill = play.The<horsemillPlayer>();
        var later = new[] { mill.h2, mill.h3, mill.h4 };
        play.Expect(mill.hCount == 1 && mill.speed == 30 && mill.spawnSpeed == 1.4f);
        play.Expect(
            later.All(horse => horse.Node.Active && !horse.self.Active && !horse.pipe.Active && !horse.guy.Active)
        );

        var crown = play.All<capsuleGear>()[0];
        // At speed 30 a horse would turn 0.6 degrees in a tick, so the crown gear must turn 1.8.
        play.Expect(
            MathF.Abs(Turned(play, crown.Node) - 3 * 30 * 0.02f) < 0.01f,
            "the crown gear at three times the pace"
        );
        play.Expect(Gap(play) == 70, "a bill every 1.4 s");

        // Each of the first three presses harnesses the next horse, in a puff, and speeds up the mill.
        for (var i = 0; i < 3; i++)
        {
            // Counted before the key, since the puff is proved only by the number of emitters
            // rising.
            var puffs = play.All<Emitter>().Count;
            play.Type(Key.Space);
            var horse = later[i];
            play.Expect(horse.self.Active && horse.pipe.Active && horse.guy.Active && mill.hCount == i + 2);
            play.Expect(
                mill.speed == 30 + 15 * (i + 1) && MathF.Abs(mill.spawnSpeed - (1.4f - 0.2f * (i + 1))) < 1e-5f
            );
            play.Expect(play.All<Emitter>().Count > puffs, "a puff at the horse");
            if (i == 0)
                play.Wait(1.5f).Picture("mid");
        }
        // A fourth press still raises the count to 5, but speed and interval stay as the third
        // press left them: 30 + 45 and 1.4 - 0.6.
        play.Type(Key.Space).Expect(mill.hCount == 5 && mill.speed == 75 && MathF.Abs(mill.spawnSpeed - 0.8f) < 1e-5f);

        play.Type(Key.S).Expect(mill.speed == 85);
        play.Expect(MathF.Abs(Turned(play, crown.Node) - 3 * 85 * 0.02f) < 0.01f, "the gears turning faster");
        var horseAt = mill.h2.Node.Position;
        play.Tick();
        // Height is dropped from both directions, so the angle is the horse's walk about the
        // gear's axis alone.
        var walked = float.RadiansToDegrees(
            MathF.Acos(
                Vector3.Dot(
                    Vector3.Normalize((horseAt - crown.Node.Position) with { Y = 0 }),
                    Vector3.Normalize((mill.h2.Node.Position - crown.Node.Position) with { Y = 0 })
                )
            )
        );
        play.Expect(
            MathF.Abs(walked - 85 * 0.02f) < 0.05f,
            $"the horses walking 85 degrees a second, not {walked / 0.02f}"
        );
        play.Expect(Gap(play) == 40, "a bill every 0.8 s");
        play.Wait(4).Picture("ending");
    }

    /// <summary>The ticks between two bills from the chute.</summary>
    static long Gap(Play play)
    {
        long Next()
        {
            var bills = play.World.AllTagged("bill").Count;
            var oldest = play.World.AllTagged("bill").FirstOrDefault();
            // A bill that goes in the same tick as one arrives leaves the count unchanged, so a
            // change of the oldest bill counts too.
            play.Wait(
                () => play.World.AllTagged("bill").Count != bills || play.World.FindTagged("bill") != oldest,
                within: 2
            );
            return play.World.Ticks;
        }
        // The first wait only lines up with a bill, so the gap measured next starts at a bill.
        Next();
        // Operands run from left to right: bills at ticks 100 and 170 give -100 + 170 = 70.
        return -Next() + Next();
    }

    static float Turned(Play play, Node gear)
    {
        var before = gear.Rotation;
        play.Tick();
        // The dot product is the cosine of half the angle. Its absolute value is taken because a
        // quaternion and its negative are the same turn, and the cap at 1 keeps rounding from
        // making Acos return NaN.
        return float.RadiansToDegrees(2 * MathF.Acos(MathF.Min(1, MathF.Abs(Quaternion.Dot(before, gear.Rotation)))));
    }
}
