/*
 * Watches signals drive a printer and checks that more routers make it print faster. Prints
 * follows the first bill from the slot until it is pushed clear, counting signals as it goes, then
 * expects a second bill in the same place. It then adds two routers by key and checks each one's
 * first signal and the shorter interval. Bills and SignalsNear count what is in the scene at the
 * moment of the call.
 */
using Fairground.Games.Toys.Wifi;

namespace Fairground.Playtest.Pilots;

public sealed class WifiPilot : Pilot
{
    public override IEnumerable<Flight> Flights =>
        [
            new(
                "wifi",
                "sees signals print a bill, push it out of the slot and print the next, and adds both routers",
                Prints
            ),
        ];

    static void Prints(Play play)
    {
        var printer = play.The<wifiPrinter>();
        var rest = printer.Node.Scale;
        play.Expect(printer.wifiInterval == 1.2f && !printer.r2.Active && !printer.r3.Active);
        play.Expect(play.All<wifiRouter>().Count == 1);

        // The first signal prints a bill into the slot; while it lies there, signals only push it along.
        play.Wait(() => Bills(play) == 1, within: 5);
        var first = play.World.AllTagged("coin")[0];
        var printedAt = first.Position;
        play.Expect(printer.isEffecting && printer.Node.Scale.X > rest.X && printer.Node.Scale.Z == rest.Z, "a pop");
        // The slot's checker may notice the new bill a little after it is printed; without this
        // wait the loop below could end before it began.
        play.Wait(() => printer.collisionChecker.collided, within: 0.1f);
        var signals = 0;
        while (printer.collisionChecker.collided)
        {
            var before = play.All<wifiWifi>().Count;
            play.Tick();
            // A signal that reaches the printer disappears, so a drop in their number over a tick
            // counts as one arrival.
            if (play.All<wifiWifi>().Count < before)
                signals++;
            play.Expect(Bills(play) == 1, "no bill printed while the slot is taken");
            // 60 s at 50 ticks a second, counted from the start of the world and not of this loop.
            play.Expect(play.World.Ticks < 60 * 50, "the first bill out of the slot within a minute");
        }
        // Each push lowers Z by 0.1, so after 4 signals the bill lies 0.4 below where it was
        // printed.
        play.Expect(signals >= 1 && MathF.Abs(printedAt.Z - first.Z - 0.1f * signals) < 1e-4f, "pushed 0.1 a signal");
        play.Wait(() => Bills(play) == 2, within: 3);
        var second = play.World.AllTagged("coin")[1];
        play.Expect(
            MathF.Abs(second.Z - printedAt.Z) < 1e-4f && first.Z < second.Z - 0.3f,
            "the second bill in the slot"
        );

        // Each router comes out in a puff, sends its first signal within 1.5 s, and shortens the interval.
        var effects = play.All<Emitter>().ToHashSet();
        play.Type(Key.A).Expect(printer.r2.Active && printer.wifiInterval == 0.8f);
        play.Expect(
            play.All<Emitter>().Any(puff => !effects.Contains(puff) && puff.Node.DistanceTo(printer.r2) < 0.1f)
        );
        var shown = play.World.Ticks;
        play.Wait(() => SignalsNear(play, printer.r2) > 0, within: 1.6f);
        // 0.5 s is 25 ticks and 1.5 s is 75, with one tick to spare.
        play.Expect(play.World.Ticks - shown is >= 25 and <= 76, "the new router's first signal 0.5 to 1.5 s on");
        play.Wait(3).Picture("mid");
        play.Type(Key.S).Expect(printer.r3.Active && printer.wifiInterval == 0.55f);
        play.Wait(() => SignalsNear(play, printer.r3) > 0, within: 1.6f);
        // Counted only once the third router is sending, so the bills that follow show the rate of
        // all three.
        var bills = Bills(play);
        play.Wait(8).Expect(Bills(play) > bills + 2, "printing faster with three routers");
        play.Picture("ending");
    }

    static int Bills(Play play) => play.World.AllTagged("coin").Count;

    static int SignalsNear(Play play, Node router) =>
        play.All<wifiWifi>().Count(signal => signal.Node.DistanceTo(router) < 1.7f);
}
