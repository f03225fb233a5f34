using Fairground.Games.Transport.IdleBus;
using Fairground.Games.Transport.Ropeway;

namespace Fairground.Playtest.Pilots;

public sealed class IdleBusPilot : Pilot
{
    public override IEnumerable<Flight> Flights =>
        [
            new("idlebus", "merges a taxi and opens the bus line", Grows),
            new("idlebus", "drags a vehicle off and works the recording keys", Records),
        ];

    static void Grows(Play play)
    {
        var player = play.The<idlebusPlayer>();
        play.Wait(until: () => player.money >= 30, within: 20);
        for (var i = 0; i < 3; i++)
            Buy(play, "Motorbike", 50);
        Buy(play, "Merge", 100).Expect(play.All<idlebusVehicle>().Count == 2);
        Earns(play, play.All<idlebusVehicle>()[1]);
        Buy(Buy(play, "Motorbike", 50), "Motorbike", 50);

        Buy(play, "Bus line", 1000).Expect(play.Store.Int("bus") == 1 && !player.taxiPrefab.Active);
        var bus = player.bus.Get<idlebusVehicle>();
        Earns(play, bus);
        play.Wait(until: () => bus.customerCount == 8, within: 60).Wait(1.2f).Picture("mid");
        Makes(play, Key.G, seats: 8);
    }

    static Play Buy(Play play, string offer, int price) =>
        play.Wait(until: () => play.The<idlebusPlayer>().money >= price, within: 400)
            .Buy(offer, () => play.The<idlebusPlayer>().money);

    static void Earns(Play play, idlebusVehicle vehicle)
    {
        var player = play.The<idlebusPlayer>();
        play.Wait(until: () => vehicle.customerCount > 0 && vehicle.shallMove, within: 60);
        var owed = player.money + 10 * vehicle.customerCount;
        play.Wait(until: () => vehicle.customerCount == 0).Expect(player.money >= owed);
    }

    static void Records(Play play)
    {
        var (player, truck) = (play.The<idlebusPlayer>(), play.The<idlebusTruck>());
        var bike = Makes(play, Key.A, seats: 1);
        play.Drag(play.ScreenPointOf(bike.Node), Vector2.Zero);
        var left = bike.Node.Position;
        play.Wait(1).Expect(!bike.onPath && bike.Node.Position == left && left.Flat().Length() < 3);
        play.Type(Key.F).Expect(bike.onPath && bike.Node.DistanceTo(player.vehicleSpawnPos) < 0.5f);

        play.Type(Key.G).Wait(until: () => truck.boxcount == 1);
        foreach (
            var (key, seats) in new[] { (Key.S, 1), (Key.Z, 2), (Key.D, 3), (Key.C, 3), (Key.Space, 1), (Key.X, 1) }
        )
            Makes(play, key, seats);
        play.Expect(truck.Node.X == idlebusTruck.ParkedX).Type(Key.Q).Expect(player.curse.Active);
        play.Type(Key.M).Wait(1.5f).Picture("mid").Wait(until: () => play.All<idlebusMoney>().Count == 0);
        play.Expect(player.money >= 40).Type(Key.T).Expect(play.All<idlebusVehicle>().Count == 2);

        play.Type(Key.P).Expect(play.Host.Screenshots is ["screen.jpg"]);

        ropewayCustomer[] queue = [.. player.spawner.customers];
        play.Type(Key.W).Wait(until: () => queue.All(customer => customer.IsGone), within: 6);
        Earns(play, player.taxiPrefab.Get<idlebusVehicle>());
    }

    static idlebusVehicle Makes(Play play, Key key, int seats)
    {
        var before = play.All<idlebusVehicle>().Count;
        play.Wait(0.5f).Type(key).Expect(play.All<idlebusVehicle>().Count == before + 1);
        var made = play.All<idlebusVehicle>()[^1];
        play.Expect(made.capacity == seats);
        return made;
    }
}
