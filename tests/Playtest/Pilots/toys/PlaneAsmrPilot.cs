/*
 * Follows one plane round its course, then brings in the others by key. The lap is recorded by
 * polling the plane's target index on each check of a wait, and the recorded order is compared
 * with the expected one afterwards. The later steps build on the earlier ones, since S is only
 * shown to swap out both planes once A has brought in the second.
 */
using Fairground.Games.Toys.PlaneAsmr;

namespace Fairground.Playtest.Pilots;

public sealed class PlaneAsmrPilot : Pilot
{
    public override IEnumerable<Flight> Flights =>
        [new("planeasmr", "sees a plane lap the hoops and pay at the checkpoint, adds a plane and swaps both", Laps)];

    static void Laps(Play play)
    {
        var field = play.The<planeasmrPlayer>();
        var plane = field.p.Get<planeasmrPlane>();
        play.Expect(field.p.Active && !field.p2.Active && !field.pB.Active);
        play.Expect(plane.lastTargetIndex == plane.ts.Length && plane.target == plane.ts[plane.targetIndex]);

        // Each hoop names the next as the target, round past the last to the first; the checkpoint pays on the way.
        var first = plane.targetIndex;
        // The starting hoop is entered first, so a whole lap is one entry more than there are
        // hoops: with four hoops and a start at 2, the list ends as 2, 3, 0, 1, 2.
        List<int> targets = [first];
        var paid = false;
        play.Wait(
            () =>
            {
                if (plane.targetIndex != targets[^1])
                    targets.Add(plane.targetIndex);
                // Latched, because the label need not still be showing when the lap ends.
                paid |= play.Shows("+$5");
                return targets.Count > plane.ts.Length;
            },
            within: 30,
            "a whole lap"
        );
        var expected = Enumerable.Range(0, plane.ts.Length + 1).Select(i => (first + i) % plane.ts.Length);
        play.Expect(
            targets.SequenceEqual(expected),
            $"targets in turn round the course, not {string.Join(",", targets)}"
        );
        play.Expect(paid && plane.target == plane.ts[plane.targetIndex], "the checkpoint paid +$5");
        play.Expect(plane.Node.DistanceTo(plane.target) < 12, "the plane flies toward its target");

        var puffs = play.All<Emitter>().Count;
        play.Type(Key.A).Expect(field.p2.Active && play.All<Emitter>().Count > puffs, "A brings out the second plane");
        var second = field.p2.Get<planeasmrPlane>();
        var start = second.targetIndex;
        play.Wait(() => second.targetIndex != start, within: 5, "the second plane on its laps");
        play.Wait(2).Picture("mid");

        play.Type(Key.S).Expect(!field.p.Active && !field.p2.Active && field.pB.Active, "S swaps both for the jet");
        play.WaitToSee("+$25", within: 20).Picture("ending");
    }
}
