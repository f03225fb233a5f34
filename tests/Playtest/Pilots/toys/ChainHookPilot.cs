/*
 * Holds the pouring keys of the chainhook scene and checks the bills tick by tick. Both flights go
 * through Pour, which presses the keys, steps the world and compares the bills before and after
 * each step; the first flight also counts what landed in the heaps. Bills from earlier pours stay
 * in the count, so the order and length of the pours decide when the cap is met.
 */
using Fairground.Games.Toys.ChainHook;

namespace Fairground.Playtest.Pilots;

public sealed class ChainHookPilot : Pilot
{
    public override IEnumerable<Flight> Flights =>
        [
            new(
                "chainhook",
                "holds each key and sees one bill a frame at its bag, two with both, and never more than 500 alive",
                PourEach
            ),
            new("chainhook", "pours from both bags with 500 bills alive", PourOn) { IsHeaviest = true },
        ];

    static void PourEach(Play play)
    {
        var bags = play.The<chainhookPlayer>();
        play.Wait(0.5f).Expect(Bills(play).Count == 0).Picture("opening");
        Pour(play, [Key.A], ticks: 60, [bags.spawnposLeft]);
        play.Wait(1.5f);
        // The wait before this lets the last bills fall, since only landed ones are counted.
        play.Expect(Heap(play, bags.spawnposLeft).Landed == 60 && Heap(play, bags.spawnposRight).Landed == 0);
        Pour(play, [Key.D], ticks: 60, [bags.spawnposRight]);
        Pour(play, [Key.A, Key.D], ticks: 20, [bags.spawnposLeft, bags.spawnposRight]);
        play.Picture("mid");

        // Past 500 the oldest goes as each new one comes, so both bags go on pouring a bill a frame.
        Pour(play, [Key.A, Key.D], ticks: 200, [bags.spawnposLeft, bags.spawnposRight]);
        // The earlier pours made 60 + 60 + 40 = 160 bills and this one 400 more, 560 in all, so
        // the cap has been passed.
        play.Expect(Bills(play).Count == ChainHookScene.MostBills, $"{ChainHookScene.MostBills} bills alive");
        play.Wait(2).Picture("ending");
    }

    static void PourOn(Play play)
    {
        var bags = play.The<chainhookPlayer>();
        // Two bills a tick reach 500 after 250 ticks, so the second half pours at the cap.
        Pour(play, [Key.A, Key.D], ticks: 500, [bags.spawnposLeft, bags.spawnposRight]);
    }

    /// <summary>Holds keys for so many ticks, checking that each tick makes one bill at each of the spouts.</summary>
    static void Pour(Play play, Key[] keys, int ticks, Node[] spouts)
    {
        foreach (var key in keys)
            play.World.Keys.Feed(key, isDown: true);
        for (var tick = 0; tick < ticks; tick++)
        {
            // New bills are told by identity, not by count, because at the cap the count stays
            // level while bills come and go.
            var before = Bills(play).ToHashSet();
            play.Tick();
            var made = Bills(play).Where(bill => !before.Contains(bill)).ToList();
            play.Expect(made.Count == spouts.Length, $"{spouts.Length} bills a frame, not {made.Count}");
            play.Expect(
                spouts.All(spout => made.Any(bill => Vector3.Distance(bill.Position, spout.Position) < 0.3f)),
                "each made at its bag's mouth"
            );
            play.Expect(Bills(play).Count <= ChainHookScene.MostBills, "no more than 500 alive");
        }
        foreach (var key in keys)
            play.World.Keys.Feed(key, isDown: false);
        // One tick with the keys up lets the release take effect before the next pour.
        play.Tick();
    }

    static IReadOnlyList<Node> Bills(Play play) => play.World.AllTagged("bill");

    static Mound Heap(Play play, Node spout) => play.All<Mound>().MinBy(heap => MathF.Abs(heap.Node.X - spout.X))!;
}
