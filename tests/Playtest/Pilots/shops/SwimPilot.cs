/*
 * Taps the pool up to speed until it pays, buys both upgrades to their limit, and then checks that
 * the speed settles once the tapping stops.
 */
using Fairground.Games.Shops.Swim;

namespace Fairground.Playtest.Pilots;

public sealed class SwimPilot : Pilot
{
    public override IEnumerable<Flight> Flights => [new("swim", "speeds up, earns and buys everything", BuyEverything)];

    static void BuyEverything(Play play)
    {
        var pool = play.The<swimManager>();
        var opening = pool.money;
        // Stops at the first payment, so the gain must be exactly 5.
        play.Repeat(Hurry, until: () => pool.money > opening).Expect(pool.speed > 1.5f && pool.money == opening + 5);

        play.Repeat(
            () => play.Buy("Swimmers", () => pool.money),
            until: () => pool.swimmerPriceText.Text == "MAX",
            within: 5
        );
        play.Repeat(
            () => play.Buy("Tap rate", () => pool.money),
            until: () => pool.tapPriceText.Text == "MAX",
            within: 5
        );
        // The two price labels reading MAX must agree with eight swimmers and a stored tap gap of
        // 0.15.
        play.Expect(play.All<swimSwimmer>().Count == 8 && play.Store.Float("tapgap") == 0.15f);

        var left = pool.money;
        play.Repeat(Hurry, until: () => pool.money >= left + 95).Wait(0.2f).Picture("mid");
        // With no more taps the speed has to fall back to exactly 1.5 and the prompt return.
        play.Wait(until: () => pool.speed == 1.5f && pool.tapText.Active);
        play.Expect(play.All<swimSwimmer>().All(swimmer => MathF.Abs(swimmer.Node.Z) < 7));

        void Hurry() => play.Tap(Vector2.Zero);
    }
}
