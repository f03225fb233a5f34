/*
 * Sends a bee out on runs that earn money by the trip, checks that the earnings are stored, and
 * repeats until a second bee can be bought. Each run ends with the fail button and a reload.
 */
using Fairground.Games.Growing.FlowerGrow;

namespace Fairground.Playtest.Pilots;

public sealed class FlowerGrowPilot : Pilot
{
    public override IEnumerable<Flight> Flights =>
        [new("flower grow", "earns by the trip until the bee is gone, then buys a second bee", FirstRuns)];

    static void FirstRuns(Play play)
    {
        var keeper = play.Press("Start").The<flowergrowPlayer>();
        play.Wait(until: () => keeper.money == 20, within: 20).Picture("mid");
        play.Expect(play.Store.Int("money") == 20);
        play.Wait(until: () => keeper.failButton.Active, within: 35);
        // Pay comes in steps of 20, so 40 means at least two trips.
        play.Expect(keeper.money >= 40 && keeper.money % 20 == 0 && play.Store.Int("money") == keeper.money);
        play.Picture("ending").WaitForLoad("flower grow");

        // A bee that picks far flowers makes fewer trips; the keeper sends it out again until a second bee pays.
        keeper = play.The<flowergrowPlayer>();
        while (keeper.money < keeper.beePrice)
        {
            var money = keeper.money;
            play.Press("Start").Wait(until: () => keeper.failButton.Active, within: 35);
            play.Expect(keeper.money >= money + 40 && play.Store.Int("money") == keeper.money);
            play.WaitForLoad("flower grow");
            // The reload brings a new player object, so the loop's condition and the purchase must
            // read from this one.
            keeper = play.The<flowergrowPlayer>();
        }
        play.Buy("Bees", () => keeper.money).Expect(keeper.beeCount == 2 && play.Store.Int("beeCount") == 2);
        play.Expect(play.Shows("$60")).Press("Start").Wait(0.3f);
        play.Expect(play.World.AllTagged("bee").Count == 2);
    }
}
