/*
 * Plays the stair scene through the Space key and checks the treads it lays. FullTurn counts ticks
 * to 36 treads, then compares each tread's turn and height with its index; KeepsToItsCap holds the
 * key until the count stands at StairScene.MostTreads and the oldest has gone. Both read the
 * treads through Treads and rely on its order, oldest first. A key fed as down stays down until it
 * is fed as up.
 */
using Fairground.Games.Toys.Stair;

namespace Fairground.Playtest.Pilots;

public sealed class StairPilot : Pilot
{
    public override IEnumerable<Flight> Flights =>
        [
            new("stair", "holds Space for 36 treads, a full turn, then lets go and no more come", FullTurn),
            new("stair", "holds Space past the most treads that stand at once, the oldest going", KeepsToItsCap)
            {
                IsHeaviest = true,
            },
        ];

    static void FullTurn(Play play)
    {
        var stair = play.The<stairPlayer>();
        play.Wait(0.5f).Expect(Treads(play).Count == 0 && stair.canPlace);

        // Held, the key lays a tread and waits out its pause, which ends after that tick's frame: one every third tick.
        play.World.Keys.Feed(Key.Space, isDown: true);
        var ticks = 0;
        while (Treads(play).Count < 36)
        {
            play.Tick();
            play.Expect(++ticks <= 108, "36 treads within 108 ticks");
        }
        // The first tread comes on tick 1 and the other 35 follow three ticks apart: 1 + 35 * 3 =
        // 106.
        play.Expect(ticks == 106, $"a tread every third tick, not 36 in {ticks}");
        play.World.Keys.Feed(Key.Space, isDown: false);
        play.Wait(1).Expect(Treads(play).Count == 36, "no treads once the key is let go");

        var treads = Treads(play);
        // Angle and yPos belong to the next tread: 36 steps of 10 degrees and of 0.1 make 360 and
        // 3.6.
        play.Expect(MathF.Abs(stair.angle - 360) < 1e-3f && MathF.Abs(stair.yPos - 3.6f) < 1e-3f);
        for (var i = 0; i < treads.Count; i++)
        {
            var expected = Turn.Yaw(10 * i).Apply(Axis.Right);
            play.Expect(
                Vector3.Dot(treads[i].Rotation.Apply(Axis.Right), expected) > 0.9999f,
                $"tread {i} turned {10 * i}"
            );
            play.Expect(MathF.Abs(treads[i].Y - 0.1f * i) < 1e-3f && treads[i].Position.Flat() == Vector3.Zero);
        }
        play.Picture("mid");

        // Held again, the next turn goes on from where it stopped, right over the first.
        play.Type(Key.Space, heldFor: 0.2f);
        // Index 36 is the first tread of the second turn, so it faces as tread 0 does but lies 3.6
        // higher.
        var next = Treads(play)[36];
        play.Expect(
            Vector3.Dot(next.Rotation.Apply(Axis.Right), Axis.Right) > 0.9999f && MathF.Abs(next.Y - 3.6f) < 1e-3f
        );
        play.Wait(0.5f).Picture("ending");
    }

    static void KeepsToItsCap(Play play)
    {
        play.World.Keys.Feed(Key.Space, isDown: true);
        play.Wait(() => Treads(play).Count == StairScene.MostTreads, within: 32, "the most treads");
        // Taken while the count is just at the cap, so the treads laid in the next half second
        // must push this one out.
        var oldest = Treads(play)[0];
        play.Wait(0.5f).Picture("mid");
        play.Expect(
            Treads(play).Count == StairScene.MostTreads && oldest.IsGone,
            "the oldest treads gone, no more than the most"
        );
        play.World.Keys.Feed(Key.Space, isDown: false);
    }

    static List<Node> Treads(Play play) => [.. play.NodesOf<Capped>()];
}
