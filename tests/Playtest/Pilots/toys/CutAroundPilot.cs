/*
 * Watches the cutaround scene make bills out of rods. The short flight follows one piece through
 * the whole chain, from rod to thrown piece to grinder to bill, and each stage picks up the object
 * left by the one before. The long flight checks only that bills and pieces do not pile up.
 */
using Fairground.Games.Toys.CutAround;

namespace Fairground.Playtest.Pilots;

public sealed class CutAroundPilot : Pilot
{
    public override IEnumerable<Flight> Flights =>
        [
            new(
                "cutaround",
                "sees a grown rod cut, its piece ground down in the grinder and turned into a bill",
                Grind
            ),
            new("cutaround", "runs for a minute and a half, its bills kept to their cap", LongRun)
            {
                IsHeaviest = true,
            },
        ];

    static void LongRun(Play play)
    {
        var most = 0;
        // The world runs 50 ticks a second, so this is 90 seconds, looked at on each tick so that
        // a brief excess is caught too.
        for (var tick = 0; tick < 50 * 90; tick++)
        {
            play.Tick();
            most = Math.Max(most, play.World.AllTagged("bill").Count);
        }
        play.Expect(most == CutAroundScene.MostBills, $"bills kept to their cap, not {most}");
        play.Expect(play.All<cutaroundCutObj>().Count < 6, "pieces that go to bills as they come");
    }

    static void Grind(Play play)
    {
        var rods = play.All<cutaroundObjToCut>();

        // Rods are cut only once grown past 0.4, and go back to 0.95.
        cutaroundObjToCut? cut = null;
        // Growth lowers a rod's Z, so each tick is compared with the last one: a fall is growth
        // and a rise is a cut.
        var last = rods.Select(rod => rod.Node.Z).ToArray();
        while (cut == null)
        {
            play.Tick();
            for (var i = 0; i < rods.Count; i++)
            {
                var z = rods[i].Node.Z;
                if (z > last[i])
                {
                    // The lower limit leaves room for one step of growth in the same tick as the
                    // cut.
                    play.Expect(
                        last[i] < cutaroundObjToCut.CutZ && z >= cutaroundObjToCut.StartZ - cutaroundObjToCut.Reach,
                        $"a cut of a grown rod, not from {last[i]} to {z}"
                    );
                    cut = rods[i];
                }
                else
                    play.Expect(
                        last[i] == z || MathF.Abs(last[i] - z - cutaroundObjToCut.Reach) < 1e-5f,
                        "a rod that grows a step at a time"
                    );
                last[i] = z;
            }
            // Without this bound the loop would run forever if no rod were cut.
            play.Expect(play.World.Ticks < 50 * 20, "a cut within 20 s");
        }
        play.Expect(!cut.canCut);
        var piece = play.All<cutaroundCutObj>().Single();
        play.Expect(
            MathF.Abs(piece.Node.X - cut.Node.X) < 0.05f && piece.Node.Get<Body>().Velocity.Z < -5,
            "a piece thrown back"
        );

        // It lands in the grinder, which grinds it a step every 0.2 s until it is thin, and a bill comes out.
        play.Wait(() => piece.began, within: 1.5f, "the piece in the grinder");
        var start = piece.Node.Scale;
        play.Wait(0.5f).Picture("mid");
        // Each step takes 0.025 off X and 0.035 off Y, so the steps are worked out from X and
        // checked on Y: two steps make 0.05 and 0.07. Half a second at 0.2 s a step gives two or
        // three.
        var steps = MathF.Round((start.X - piece.Node.Scale.X) / 0.025f);
        play.Expect(steps is 2 or 3 && MathF.Abs(start.Y - piece.Node.Scale.Y - steps * 0.035f) < 1e-4f, "grinding");
        // Kept while the piece still exists, to compare with where the bill comes out.
        var where = piece.Node.Position;
        play.Wait(() => piece.Node.IsGone, within: 3, "the piece ground away");
        // Single also shows that no other bill has been made so far.
        var bill = play.World.AllTagged("bill").Single();
        play.Expect(
            Vector3.Distance(bill.Position, where) < 0.5f && bill.Get<Body>().Velocity.Z < -1,
            $"a bill out of the grinder, not at {bill.Position} going {bill.Get<Body>().Velocity} from {where}"
        );
        play.Wait(1.5f).Expect(bill.Y < 0.3f && bill.Z < -4.2f, "the bill on the floor before the grinder");
    }
}
