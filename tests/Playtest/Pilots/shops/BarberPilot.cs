/*
 * Works the barber shop in two flights: one serves four customers with every chair open, the other
 * earns the price of a second chair, buys it and uses it. Both rely on BeginDyeing, which fetches
 * the colour a waiting customer wants and returns once the dyeing has begun, so the caller must
 * wait for the customer to finish.
 */
using Fairground.Games.Shops.Barber;

namespace Fairground.Playtest.Pilots;

public sealed class BarberPilot : Pilot
{
    static readonly Vector3 Middle = new(0, 0, -1.4f);

    public override IEnumerable<Flight> Flights =>
        [
            new("barber", "turns over all four chairs", FullSalon, OpenAllChairs),
            new("barber", "dyes, buys a chair and fills it", FirstChair),
        ];

    static void OpenAllChairs(Store store)
    {
        // A cost of 0 is how the store records a paid chair; the other flight finds the same value
        // after its purchase.
        foreach (var key in new[] { "chairCost", "chairCost2", "chairCost3" })
            store.SetInt(key, 0);
    }

    static void FullSalon(Play play)
    {
        var player = play.The<barberPlayer>();
        play.Wait(until: () => play.All<barberChair>().Count(chair => chair.full) == 4);
        for (var served = 0; served < 4; served++)
        {
            var customer = BeginDyeing(play, player);
            if (served == 0)
                play.Wait(2).Picture("mid");
            // Waiting until the customer has left keeps BeginDyeing from starting on the next one
            // too early.
            play.Wait(until: () => customer.Node.IsGone).WalkTo(Middle);
        }
        // Four customers at 100 each make 400, and the chairs must have filled up again behind
        // them.
        play.Wait(until: () => player.money == 400 && play.All<barberChair>().All(chair => chair.full));
    }

    static void FirstChair(Play play)
    {
        var (player, pad) = (play.The<barberPlayer>(), play.The<barberChairunlock>());
        var first = BeginDyeing(play, player);
        play.Wait(until: () => first.done).Wait(until: () => player.money == 100);

        play.BuyAt(pad.costText, () => player.money, () => play.WalkTo(pad.Node), bought: () => pad.done)
            .WalkTo(Middle);
        // The first customer's 100 pays for the chair exactly, so nothing may be left.
        play.Expect(play.Store.Int("chairCost", 100) == 0 && player.money == 0 && player.chairCount == 2);

        play.Wait(until: () => play.All<barberChair>().Count(chair => chair.full) == 2);
        var next = BeginDyeing(play, player);
        play.Wait(2).Picture("mid").Wait(until: () => next.done).Wait(1.3f).Picture("ending");
        play.Wait(until: () => player.money == 100);
    }

    static barberCustomer BeginDyeing(Play play, barberPlayer player)
    {
        play.Wait(until: () => play.All<barberCustomer>().Any(customer => customer.IsWaiting));
        var customer = play.All<barberCustomer>().First(customer => customer.IsWaiting);
        // The tags are indexed from Dye.Black, so StationTags has to follow the order of the dyes:
        // Black takes entry 0, the next dye entry 1.
        var station = play.World.Tagged(barberPlayer.StationTags[customer.wantedColor - Dye.Black]);
        play.Drive(station, until: () => player.painterColor == customer.wantedColor).DriveTo(Middle);
        // Goes along the middle line until level with the customer, and only then turns in towards
        // the chair.
        play.DriveTo(Middle with { Z = customer.Node.Z }).Drive(customer.Node, until: () => customer.IsBeingDyed);
        return customer;
    }
}
