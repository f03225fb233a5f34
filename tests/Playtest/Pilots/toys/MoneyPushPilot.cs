/*
 * Plays one run of the money yard from a full tank to the reload that an empty one brings. The
 * checks share a single scene and run in order: standing still must burn nothing, the drive must
 * then use some fuel but not all, and the circling spends the rest. The dozer looked up first is
 * kept to the end, to be compared with the one the reload brings.
 */
using Fairground.Games.Toys.MoneyPush;

namespace Fairground.Playtest.Pilots;

public sealed class MoneyPushPilot : Pilot
{
    public override IEnumerable<Flight> Flights =>
        [new("moneypush", "pushes money into the chute, then drives the tank dry and starts over", PushesAndRunsDry)];

    static void PushesAndRunsDry(Play play)
    {
        var dozer = play.The<moneypushPlayer>();
        var counter = play.The<moneypushCounter>().Node;
        play.Expect(dozer.fuel == 10 && dozer.slider.Maximum == 10 && !dozer.noFuelMenu.Active);
        play.Wait(1).Expect(dozer.fuel == 10, "no fuel burnt standing still");

        // Straight up the yard through the middle heap, which the blade shoves on into the chute.
        var items = play.World.AllTagged("wc").Concat(play.World.AllTagged("bluff")).ToList();
        var labels = 0;
        // Keeps the peak count seen on any tick, so a label that comes and goes during the drive
        // still satisfies the wait below.
        play.Ticked += _ => labels = Math.Max(labels, play.All<moneypushText>().Count);
        play.Drive(() => counter.Position with { X = 0 }, until: () => items.Any(item => !item.Active), within: 12);
        play.Wait(() => labels > 0, within: 1).Picture("mid");
        play.Expect(dozer.fuel < 10 && dozer.fuel > 0 && !dozer.done);

        // Round and round until the tank is dry: the panel shows, and the yard starts over 3 s later.
        var turn = 0;
        play.Repeat(
            () => play.Steer(Turn.Of(0, turn++ * 3, 0).Apply(Axis.Forward)),
            () => dozer.done,
            within: 15,
            "the tank to run dry"
        );
        play.LetGo();
        var dryAt = play.World.Ticks;
        play.Expect(dozer.fuel <= 0 && dozer.noFuelMenu.Active && play.Shows("NO FUEL!"));
        play.Wait(0.5f).Picture("ending");
        play.WaitForLoad("moneypush", within: 3.1f);
        // 3 s at 50 ticks a second is 150 ticks, with two allowed either way.
        play.Expect(Math.Abs(play.World.Ticks - dryAt - 150) <= 2, "a reload 3 s after the tank ran dry");
        var fresh = play.Wait(0.1f).The<moneypushPlayer>();
        play.Expect(fresh != dozer && fresh.fuel == 10 && !fresh.done && !fresh.noFuelMenu.Active);
    }
}
