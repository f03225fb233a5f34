/*
 * Plays the bus game twice: Grows buys and merges its way up to the bus line, and DragsOff pulls a
 * new motorbike off the route. Both buy through the local Buy, which also pins each offer's price,
 * and use Earns to prove that a vehicle still carries paying customers.
 */
using Fairground.Games.Transport.IdleBus;

namespace Fairground.Playtest.Pilots;

public sealed class IdleBusPilot : Pilot
{
    public override IEnumerable<Flight> Flights =>
        [
            new("idlebus", "merges a taxi and opens the bus line", Grows),
            new("idlebus", "buys a motorbike and drags it off the route", DragsOff),
        ];

    static void Grows(Play play)
    {
        var player = play.The<idlebusPlayer>();
        play.Wait(until: () => player.money >= 30, within: 20);
        for (var i = 0; i < 3; i++)
            Buy(play, "Motorbike", 50);
        // Three motorbikes go into the merge, and the second of the two vehicles left is the one
        // that must then earn.
        Buy(play, "Merge", 100).Expect(play.All<idlebusVehicle>().Count == 2);
        Earns(play, play.All<idlebusVehicle>()[1]);
        // The inner call runs first and returns the same play, so this buys two motorbikes in a
        // row.
        Buy(Buy(play, "Motorbike", 50), "Motorbike", 50);

        Buy(play, "Bus line", 1000).Expect(play.Store.Int("bus") == 1 && !player.taxiPrefab.Active);
        var bus = player.bus.Get<idlebusVehicle>();
        Earns(play, bus);
        play.Wait(until: () => bus.customerCount == 8, within: 60).Wait(1.2f).Picture("mid");
    }

    /// <summary>Waits for the money, checks that the offer asks the given price, and buys it.</summary>
    static Play Buy(Play play, string offer, int price)
    {
        play.Wait(until: () => play.The<idlebusPlayer>().money >= price, within: 400);
        var shown = play.PriceOn(null, play.All<Button>().First(button => button.Node.Name == offer).Node, offer);
        return play.Expect(shown == price, $"the offer {offer} to cost {price}, not {shown}")
            .Buy(offer, () => play.The<idlebusPlayer>().money);
    }

    static void Earns(Play play, idlebusVehicle vehicle)
    {
        var player = play.The<idlebusPlayer>();
        play.Wait(until: () => vehicle.customerCount > 0 && vehicle.shallMove, within: 60);
        // Fixed while the customers are aboard, at 10 each. The check allows more, because other
        // vehicles may be paid before this one empties.
        var owed = player.money + 10 * vehicle.customerCount;
        play.Wait(until: () => vehicle.customerCount == 0).Expect(player.money >= owed);
    }

    static void DragsOff(Play play)
    {
        var player = play.The<idlebusPlayer>();
        var before = play.All<idlebusVehicle>().Count;
        Buy(play, "Motorbike", 50).Wait(until: () => play.All<idlebusVehicle>().Count == before + 1);
        var bike = play.All<idlebusVehicle>()[^1];
        // The bike must be under way on the route first, or the drag would not show that it can be
        // taken off.
        play.Wait(until: () => bike.onPath && bike.shallMove).Wait(1.5f);
        play.Drag(play.ScreenPointOf(bike.Node), Vector2.Zero).Picture("mid");
        var left = bike.Node.Position;
        // After a second the bike must stand exactly where it was dropped, less than 3 from the
        // world's origin, for a drop at the middle of the screen.
        play.Wait(1).Expect(!bike.onPath && bike.Node.Position == left && left.Flat().Length() < 3);
        Earns(play, player.taxiPrefab.Get<idlebusVehicle>());
    }
}
