/*
 * Throws a boomerang at rows of targets and checks the pay per hit, its passage through the hoops,
 * and both upgrade ladders with their stored values. Hits does the counting by watching the
 * targets tick by tick, and the money checks are built on its result. The last throw is made with
 * all rows bought and must knock over as many targets as there are.
 */
using Fairground.Games.Growing.Boomerang;

namespace Fairground.Playtest.Pilots;

public sealed class BoomerangPilot : Pilot
{
    public override IEnumerable<Flight> Flights =>
        [new("boomerang", "throws, earns per target, and buys both ladders to the top", ThrowsAndBuys)];

    static void ThrowsAndBuys(Play play)
    {
        var thrower = play.The<boomerangPlayer>();
        play.Expect(thrower.money == 9876 && play.Shows("$75") && play.Shows("$300"));

        // The first row pays for each target, once; the early hoop lets the boomerang through, the late one takes it.
        Throw(play);
        // Throw has waited just past ReleaseDelay, so the boomerang is there to be found.
        var boomerang = play.The<boomerangBoomerang>();
        var shown = play.All<boomerangCap>().Count(cap => cap.Node.IsShown);
        var hits = Hits(play, seconds: 0.9f);
        play.Picture("mid").Expect(hits >= shown && thrower.money == 9876 + hits * boomerangCap.Pay);
        var hoops = play.World.AllTagged("destroyer");
        play.Wait(until: () => hoops.Any(hoop => (hoop.Position - boomerang.Node.Position).Flat().Length() < 0.2f));
        // Near the first hoop it must not yet be able to die; by the time it vanishes canDie must
        // have turned true.
        play.Expect(!boomerang.canDie).Wait(0.3f).Expect(boomerang.Node.IsShown);
        play.Wait(until: () => !boomerang.Node.IsShown, within: 3).Expect(boomerang.canDie);

        foreach (var _ in Enumerable.Range(0, 4))
            play.Buy("Rows", () => thrower.money);
        foreach (var _ in Enumerable.Range(0, 4))
            play.Buy("Cooldown", () => thrower.money);
        play.Expect(play.Shows("MAX") && thrower.cooldown == 0.4f && thrower.points == 4);
        play.Expect(play.Store.Int("points") == 4 && play.Store.Float("cooldown") == 0.4f);
        // Both ladders cost 2025 + 3400 = 5425 together, which leaves 4451 plus the pay from the
        // first throw.
        play.Expect(play.Store.Float("money") == 9876 + hits * boomerangCap.Pay - 2025 - 3400);

        // With every row out, one throw knocks all fifteen over.
        var before = thrower.money;
        Throw(play);
        hits = Hits(play, seconds: 1.2f);
        play.Picture("ending");
        // This call takes its own snapshot first, so targets already down are not counted twice.
        hits += Hits(play, seconds: 2.5f);
        play.Expect(hits >= play.All<boomerangCap>().Count && thrower.money == before + hits * boomerangCap.Pay);
    }

    /// <summary>Watches the targets for a while and counts each time one is knocked over.</summary>
    static int Hits(Play play, float seconds)
    {
        var caps = play.All<boomerangCap>();
        var wasHit = caps.Select(cap => cap.isHit).ToArray();
        // Whole ticks are used, with any fraction of a tick cut off.
        var (hits, end) = (0, play.World.Ticks + (int)(seconds / World.TickLength));
        play.Repeat(
            () =>
            {
                play.Tick();
                for (var index = 0; index < caps.Count; index++)
                {
                    // Counts the change from standing to hit, so a target that lies there adds
                    // nothing more, while one that stands up and falls again counts anew.
                    hits += caps[index].isHit && !wasHit[index] ? 1 : 0;
                    wasHit[index] = caps[index].isHit;
                }
            },
            until: () => play.World.Ticks >= end
        );
        return hits;
    }

    /// <summary>A tap in the middle of the range.</summary>
    static Play Throw(Play play) =>
        play.Tap(play.ScreenPointOf(play.World.Tagged("wc").Position)).Wait(boomerangPlayer.ReleaseDelay + 0.02f);
}
