/*
 * Works the printers' power through off, on, faster, off and on again, counting bills at each
 * stage. Printed steps the world itself, so every count also moves the game on, and the waits
 * before some counts let an interval already running finish at the old setting. The lamps are read
 * through their renderers, in two tagged groups of which one is lit at a time.
 */
using Fairground.Games.Toys.Plug;

namespace Fairground.Playtest.Pilots;

public sealed class PlugPilot : Pilot
{
    public override IEnumerable<Flight> Flights =>
        [
            new(
                "plug",
                "plugs in both printers, speeds them up, pulls the power and swaps the lamps, and plugs in again",
                PlugsIn
            ),
        ];

    static void PlugsIn(Play play)
    {
        var power = play.The<plugPlayer>();
        var machines = play.All<plugMachine>();
        var lit = play.World.AllTagged("trigger").ToList();
        var dark = play.World.AllTagged("trigger 2").ToList();
        play.Expect(lit.Count > 0 && dark.Count > 0 && !Shown(dark).Any() && Shown(lit).Count() == lit.Count);

        // Unplugged, the printers print nothing.
        play.Expect(Printed(play, seconds: 2.5f) == 0 && machines.All(machine => machine.spawnSpeed == power.speed));

        play.Type(Key.Space);
        play.Expect(power.shallProduce && power.plug.Position == power.socket.Position && Kinematic(power.plug));
        var slow = Printed(play, seconds: 3);
        // Two printers at one bill a second make 6 in 3 s, give or take 2 for where the intervals
        // fall.
        play.Expect(slow is >= 4 and <= 8, $"both printers once a second, not {slow} bills in 3 s");
        play.Picture("mid");

        play.Type(Key.D).Expect(power.speed == 0.1f);
        // Longer than the old interval of a second, so both printers have taken up the new speed
        // before the count starts.
        play.Wait(1.1f);
        var fast = Printed(play, seconds: 1);
        // Two printers at an interval of 0.1 s make 20 bills a second.
        play.Expect(fast is >= 18 and <= 22, $"both printers ten times a second, not {fast}");
        play.Expect(play.All<Pile>().All(pile => pile.Count > 0), "the baskets catch the bills");

        // Pulling the power stops the bills within an interval and swaps the lamps, in a puff at the fuse box.
        var puffs = play.All<Emitter>().ToHashSet();
        play.Type(Key.S);
        play.Expect(!power.shallProduce);
        play.Expect(
            play.All<Emitter>().Any(puff => !puffs.Contains(puff) && puff.Node.Position == power.spawnPos.Position),
            "a puff at the fuse box"
        );
        play.Expect(power.first.SequenceEqual(lit) && power.second.SequenceEqual(dark));
        play.Expect(!Shown(lit).Any() && Shown(dark).Count() == dark.Count);
        // Just over one interval of 0.1 s, so that a bill already due is out before the count,
        // which must then be exactly zero.
        play.Wait(0.12f).Expect(Printed(play, seconds: 1) == 0, "no bills once the power is pulled");

        // The second plug goes in straightened, speeds the printers and starts them again.
        play.Type(Key.C);
        play.Expect(power.shallProduce && power.plug2.Position == power.socket2.Position && Kinematic(power.plug2));
        play.Expect(power.plug2.Angles.X == 90);
        play.Expect(Vector3.Dot(power.plug2.Up, Axis.Forward) > 0.99f, "the prongs into the wall");
        play.Wait(0.2f).Expect(Printed(play, seconds: 1) >= 18);
        play.Wait(0.5f).Picture("ending");
    }

    static IEnumerable<Node> Shown(List<Node> parts) => parts.Where(part => part.Get<Renderer>().Enabled);

    static bool Kinematic(Node plug) => plug.Get<Body>().IsKinematic;

    /// <summary>Counts the bills that come out of the printers in so many seconds.</summary>
    static int Printed(Play play, float seconds)
    {
        // Bills already out go in first, so only later ones count, and each of those once however
        // many ticks it stays.
        var seen = play.World.AllTagged("bill").ToHashSet();
        var count = 0;
        // Time runs at 50 ticks a second, so 2.5 s is 125 ticks; rounding keeps a product that
        // lands just under a whole number from losing a tick.
        for (var tick = 0; tick < (int)MathF.Round(seconds * 50); tick++)
        {
            play.Tick();
            foreach (var bill in play.World.AllTagged("bill"))
                if (seen.Add(bill))
                    count++;
        }
        return count;
    }
}
