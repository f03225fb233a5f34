using Fairground.Games.Toys.ChainHook;

namespace Fairground.Playtest.Pilots;

public sealed class ChainHookPilot : Pilot
{
    public override IEnumerable<Flight> Flights =>
        [
            new("chainhook", "holds each key and sees a bill a frame at its sack, then both till the oldest go", Pours),
            new("chainhook", "holds both keys past the most bills that lie about at once", Heaviest)
            {
                IsHeaviest = true,
            },
        ];

    static void Pours(Play play)
    {
        var hooks = play.The<chainhookPlayer>();
        play.Wait(0.5f).Expect(Bills(play).Count == 0);

        // Each key held pours one bill a frame from its own sack, and none once it is let go.
        foreach (var (key, from) in new[] { (Key.A, hooks.spawnposLeft), (Key.D, hooks.spawnposRight) })
        {
            play.World.Keys.Feed(key, isDown: true);
            for (var tick = 0; tick < 40; tick++)
            {
                var before = Bills(play).ToHashSet();
                play.Tick();
                var made = Bills(play).Where(bill => !before.Contains(bill)).ToList();
                play.Expect(made.Count == 1, $"one bill a frame while {key} is held, not {made.Count}");
                play.Expect(Vector3.Distance(made[0].Position, from.Position) < 0.3f, $"the bill of {key} at its sack");
            }
            play.World.Keys.Feed(key, isDown: false);
            play.Wait(0.1f);
            var count = Bills(play).Count;
            play.Wait(0.5f).Expect(Bills(play).Count == count, $"no bills once {key} is let go");
        }
        play.Picture("mid");

        // Both together pour two a frame, and past the most, the oldest go, so one a frame still holds.
        play.World.Keys.Feed(Key.A, isDown: true);
        play.World.Keys.Feed(Key.D, isDown: true);
        var first = Bills(play)[0];
        var most = 0;
        for (var tick = 0; tick < 250; tick++)
        {
            play.Tick();
            most = Math.Max(most, Bills(play).Count);
        }
        play.Expect(most == ChainHookScene.MostBills && first.IsGone, $"no more than the most bills, not {most}");
        play.World.Keys.Feed(Key.A, isDown: false);
        play.World.Keys.Feed(Key.D, isDown: false);
        play.Wait(1).Picture("ending");
    }

    static void Heaviest(Play play)
    {
        play.World.Keys.Feed(Key.A, isDown: true);
        play.World.Keys.Feed(Key.D, isDown: true);
        play.Wait(() => Bills(play).Count == ChainHookScene.MostBills, within: 10, "the most bills");
        play.Wait(1).Picture("mid");
    }

    static List<Node> Bills(Play play) => [.. play.NodesOf<Capped>()];
}
