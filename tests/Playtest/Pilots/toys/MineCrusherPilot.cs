using Fairground.Games.Toys.MineCrusher;

namespace Fairground.Playtest.Pilots;

public sealed class MineCrusherPilot : Pilot
{
    public override IEnumerable<Flight> Flights =>
        [
            new(
                "minecrusher",
                "sees the rubble hang a second, fall, and fly to the vacuum from inside its reach",
                Watch
            ),
            new("minecrusher", "keeps to its cap of rubble after many batches", Many) { IsHeaviest = true },
        ];

    static void Watch(Play play)
    {
        // The batch made at the start: it hangs, askew, until a second has passed since it came.
        var batch = play.All<minecrusherCube>();
        var made = play.World.Ticks - 20;
        var point = play.World.FindTagged("trigger 3")!;
        play.Expect(batch.Count == 12 && batch.All(chunk => chunk.flyPoint == point && !chunk.shallFly));
        var heights = batch.Select(chunk => chunk.Node.Y).ToArray();
        play.Wait(() => play.World.Ticks == made + 49);
        play.Expect(batch.Select(chunk => chunk.Node.Y).SequenceEqual(heights), "rubble that hangs for a second");
        play.Wait(0.1f);
        play.Expect(batch.All(chunk => !chunk.Node.Get<Body>().IsKinematic && chunk.Node.Get<Body>().HasGravity));
        play.Wait(0.25f);
        play.Expect(
                batch.Select((chunk, i) => chunk.Node.Y < heights[i] - 0.2f).All(falls => falls),
                "rubble that falls"
            )
            .Picture("falling");

        // The chunks that fall into the vacuum's reach fly to its collecting point and stay there; the rest lie.
        play.Wait(() => batch.Any(chunk => chunk.shallFly), within: 1).Tick(2);
        play.Picture("mid");
        play.Wait(() => batch.Count(chunk => chunk.Node.Position == point.Position) >= 6, within: 3);
        var drawn = batch.Where(chunk => chunk.Node.Position == point.Position).ToList();
        play.Expect(drawn.All(chunk => chunk.shallFly && chunk.Node.Get<Body>().IsKinematic));
        play.Wait(1).Expect(drawn.All(chunk => chunk.Node.Position == point.Position), "rubble kept at the point");
        // A chunk still settling on the heap may creep into the reach later, and is drawn in then.
        play.Wait(
            () => batch.All(chunk => !chunk.shallFly || chunk.Node.Position == point.Position),
            within: 1,
            "every drawn chunk at the point"
        );
        var heap = batch.Where(chunk => chunk.Node.Position != point.Position).ToList();
        play.Expect(
            heap.Count > 0 && heap.All(chunk => !chunk.shallFly && chunk.Node.Y < 1),
            "a heap outside its reach"
        );
    }

    static void Many(Play play)
    {
        var most = 0;
        for (var tick = 0; tick < 50 * 20; tick++)
        {
            play.Tick();
            most = Math.Max(most, play.All<minecrusherCube>().Count);
        }
        play.Expect(most == MineCrusherScene.MostChunks, $"rubble kept to its cap, not {most}");
    }
}
