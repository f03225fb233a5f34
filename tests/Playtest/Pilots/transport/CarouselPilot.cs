/*
 * Buys upgrades in a fixed order, which the exact speed and income checked after the gift depend
 * on, then lets the ride run until nobody is left to transport and the next scene loads.
 */
using Fairground.Games.Transport.Carousel;

namespace Fairground.Playtest.Pilots;

public sealed class CarouselPilot : Pilot
{
    public override IEnumerable<Flight> Flights => [new("carousel", "gives everyone a ride and hands over", RunsOut)];

    static void RunsOut(Play play)
    {
        var ride = play.The<carouselPlayer>();
        play.Wait(until: () => ride.money == 25 && ride.toTransport == 399, within: 15);
        Buy("Speed", () => ride.speedPrice);
        while (ride.capacity < 8)
            Buy("Horse", () => ride.carouselPrice);
        Buy("Income", () => ride.incomePrice);
        play.Press("Gift").Expect(ride is { speed: 53, income: 2 });
        Buy("Speed", () => ride.speedPrice);
        Buy("Speed", () => ride.speedPrice);
        play.Wait(10).WaitToSee("+5").Wait(0.55f).Picture("mid");

        // A ride may carry more than the number still waiting, so a count below zero is accepted.
        play.Wait(until: () => ride.winPar.Active, within: 300).Expect(ride.toTransport <= 0).Wait(1).Picture("ending");
        play.WaitForLoad("ropeway winter").Expect(play.Store.Int("level") == 2 && play.Store.Float("speed") == 1.5f);

        // The price is a function because each purchase may change it, and the wait must compare
        // with the current one.
        void Buy(string card, Func<float> price) =>
            play.Wait(until: () => ride.money >= price(), within: 120).Buy(card, () => ride.money);
    }
}
