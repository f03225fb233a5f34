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
        var boomerang = play.The<boomerangBoomerang>();
        var caps = play.All<boomerangCap>().Where(cap => cap.Node.IsShown).ToList();
        play.Wait(until: () => caps.All(cap => cap.isHit || cap.getBack), within: 1.5f).Picture("mid");
        play.Expect(thrower.money == 9876 + caps.Count * boomerangCap.Pay);
        var hoops = play.World.AllTagged("destroyer");
        play.Wait(until: () => hoops.Any(hoop => (hoop.Position - boomerang.Node.Position).Flat().Length() < 0.2f));
        play.Expect(!boomerang.canDie).Wait(0.3f).Expect(boomerang.Node.IsShown);
        play.Wait(until: () => !boomerang.Node.IsShown, within: 3).Expect(boomerang.canDie);

        foreach (var _ in Enumerable.Range(0, 4))
            play.Buy("Rows", () => thrower.money);
        foreach (var _ in Enumerable.Range(0, 4))
            play.Buy("Cooldown", () => thrower.money);
        play.Expect(play.Shows("MAX") && thrower.cooldown == 0.4f && thrower.points == 4);
        play.Expect(play.Store.Int("points") == 4 && play.Store.Float("cooldown") == 0.4f);
        play.Expect(play.Store.Float("money") == 9876 + caps.Count * boomerangCap.Pay - 2025 - 3400);

        // With every row out, one throw knocks all fifteen over.
        var before = thrower.money;
        Throw(play).Wait(1.2f).Picture("ending").Wait(2.5f);
        play.Expect(thrower.money == before + play.All<boomerangCap>().Count * boomerangCap.Pay);
    }

    /// <summary>A tap in the middle of the range.</summary>
    static Play Throw(Play play) =>
        play.Tap(play.ScreenPointOf(play.World.Tagged("wc").Position)).Wait(boomerangPlayer.ReleaseDelay + 0.02f);
}
