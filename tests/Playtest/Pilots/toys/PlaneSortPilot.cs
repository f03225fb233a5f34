/*
 * Taxis two planes by pointer and key: one out to its stop lines and back, the other off the
 * runway. A key acts on the plane under the pointer, so each press is preceded by placing the
 * pointer, first away from every plane to show that nothing moves.
 */
using Fairground.Games.Toys.PlaneSort;

namespace Fairground.Playtest.Pilots;

public sealed class PlaneSortPilot : Pilot
{
    public override IEnumerable<Flight> Flights =>
        [
            new(
                "planesort",
                "taxis a plane to its stop lines and back onto its stand, and sends one off the runway",
                Taxis
            ),
        ];

    static void Taxis(Play play)
    {
        var planes = play.All<planesortPlane>();
        // Relies on the scene's order of planes: the first is the one on a stand, the last the one
        // on the runway.
        var (stand, runway) = (planes[0], planes[^1]);
        play.Expect(planes.All(plane => plane.curPlace is { Tag: "bluff" }), "every plane starts on its mark");
        var home = stand.Node.Position;

        // The keys move only the plane under the pointer.
        play.PointerTo(new(0, -700)).Type(Key.W).Wait(0.5f);
        play.Expect(planes.All(plane => !plane.isMovingForward) && stand.Node.Position == home);

        // Forward to the stop line ahead, which sets it back on its mark; then back to the line behind, the same.
        foreach (var key in new[] { Key.W, Key.S })
        {
            play.PointerTo(play.ScreenPointOf(stand.Node.Position + Axis.Up * 0.8f)).Type(key);
            play.Expect(stand.isMovingForward == (key == Key.W) && stand.isMovingBack == (key == Key.S));
            var farthest = 0f;
            play.Wait(
                () =>
                {
                    // The plane is back on its mark when the wait ends, so the farthest distance
                    // is the proof that it left at all.
                    farthest = MathF.Max(farthest, Vector3.Distance(stand.Node.Position, home));
                    return !stand.isMovingForward && !stand.isMovingBack;
                },
                within: 3,
                $"{key} taxis to a stop line"
            );
            play.Expect(farthest > 1 && stand.Node.Position == home && stand.placePassed == 0, "back on its mark");
            if (key == Key.W)
                play.Picture("mid");
        }

        // The runway plane passes two marks, lifts off by half a unit and speeds up by 0.75 every 0.2 s.
        var ground = runway.Node.Y;
        play.PointerTo(play.ScreenPointOf(runway.Node.Position + Axis.Up * 0.8f)).Type(Key.W);
        play.Wait(() => runway.placePassed == 1, within: 4, "the first mark passed");
        play.Expect(!runway.shallFly).Wait(() => runway.shallFly, within: 4, "a lift-off at the second mark");
        play.Expect(runway.placePassed == 2 && MathF.Abs(runway.Node.Y - ground - 0.5f) < 0.05f);
        var speed = runway.speed;
        // Five steps of 0.75 in a second make 3.75; the tolerance of 0.8 lets one step fall either
        // side of the measured second.
        play.Wait(1)
            .Expect(MathF.Abs(runway.speed - speed - 3.75f) < 0.8f, $"3.75 faster a second, not {runway.speed}");
        play.Wait(0.5f).Picture("ending");
        // More than the 0.5 gained at lift-off, so the plane must have gone on rising by itself.
        play.Expect(runway.Node.Y > ground + 0.6f, "the plane climbs away");
    }
}
