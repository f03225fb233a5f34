using Fairground.Games.Toys.ReleaseToCut;

namespace Fairground.Playtest.Pilots;

public sealed class ReleaseToCutPilot : Pilot
{
    public override IEnumerable<Flight> Flights =>
        [
            new(
                "releaseToCut",
                "lets go of the button, sees the saw whirl at 500 degrees a second and slow to a stop, twice as fast after a second release",
                Spin
            ),
        ];

    static void Spin(Play play)
    {
        var saw = play.The<releaseToCut>();
        var button = play.All<Button>().Single(button => button.Release != null);
        var at = play.ScreenPointOf(button.Node);
        play.Expect(!saw.canCut && saw.speed == 0);

        // Nothing turns while the button is held; letting go sets the saw off at full speed.
        var rest = saw.Node.Position;
        play.PointerDown(at).Wait(0.3f).Expect(saw.Node.Position == rest && !saw.canCut);
        var before = Angle(saw);
        play.LetGo();
        play.Expect(saw.canCut && saw.speed is > 495 and <= 500, $"a saw at full speed, not {saw.speed}");
        var turned = Angle(saw) - before;
        play.Tick();
        var step = Angle(saw) - before - turned;
        play.Expect(
            MathF.Abs(MathF.Abs(step) - saw.speed * 0.02f) < 0.3f,
            $"{saw.speed * 0.02f} degrees a tick, not {step}"
        );
        play.Wait(1).Picture("mid");

        // It loses a degree a second at every step, until it stops where it is.
        var speed = saw.speed;
        play.Tick(10);
        play.Expect(speed - saw.speed == 10, "a degree a second less each tick");
        play.Wait(() => !saw.canCut, within: 11, "the saw stopped");
        play.Expect(saw.speed == 0);
        var stopped = saw.Node.Position;
        play.Wait(0.5f).Expect(saw.Node.Position == stopped, "a saw at rest");

        // A second release while it spins sets it to full speed again, and it slows twice as fast.
        play.Tap(at).Wait(2);
        play.Tap(at);
        speed = saw.speed;
        play.Tick(10);
        play.Expect(speed - saw.speed == 20, $"two degrees a second less each tick, not {speed - saw.speed}");
        play.Wait(() => !saw.canCut, within: 6, "the saw stopped again");
        play.Expect(saw.speed == 0);
    }

    static float Angle(releaseToCut saw)
    {
        var offset = saw.Node.Position - saw.target.Position;
        return MathF.Atan2(offset.X, offset.Z) * 180 / MathF.PI;
    }
}
