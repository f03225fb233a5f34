using Fairground.Games.Toys.MoneyCannon;

namespace Fairground.Playtest.Pilots;

public sealed class MoneyCannonPilot : Pilot
{
    /// <summary>Hits a bill takes before the pilot lets it come down onto the cannon.</summary>
    const int Wanted = 3;

    public override IEnumerable<Flight> Flights =>
        [
            new("moneycannon", "shoots a bill up to a value, catches it and banks it", Banks),
            new("moneycannon", "banks a bill onto a value that another game stored as a float", Banks, Worn),
        ];

    static void Worn(Store store) => store.SetFloat("money", 41.75f);

    static void Banks(Play play)
    {
        var cannon = play.The<moneycannonPlayer>();
        var opening = play.Store.Int("money");
        play.Expect(cannon.money == opening && cannon.moneyText.Text == "$" + opening);

        play.Wait(() => play.All<moneycannonMoney>().Count > 0, within: 11);
        var bill = play.All<moneycannonMoney>()[0];
        var value = 0;
        var pictured = false;
        play.Repeat(
            () =>
            {
                value = bill.value;
                if (!pictured && value >= 2)
                {
                    play.Picture("mid");
                    pictured = true;
                }
                // Under the bill to shoot it, but out of its way while it is low or coming down on the cannon, until it
                // has taken enough hits.
                var x = bill.Node.X;
                var (height, fall) = (bill.Node.Y - 2, -bill.rb.Velocity.Y);
                var dodging = value < Wanted && (height < 0.8f || (fall > 0 && height < fall * 0.5f + 0.6f));
                if (dodging)
                    x += x > 0 ? -2.2f : 2.2f;
                play.Steer(Axis.Right * (x - cannon.Node.X), Math.Clamp(MathF.Abs(x - cannon.Node.X) / 0.5f, 0.2f, 1));
            },
            () => bill.Node.IsGone,
            within: 60,
            "the bill to come down on the cannon"
        );
        play.LetGo().Tick();
        play.Expect(value >= Wanted, "a bill hit at least three times");
        play.Expect(cannon.money == opening + value && cannon.moneyText.Text == "$" + (opening + value));
        // The next save, within 2 s, stores what the cannon holds then: this bill, and any other that fell on it since.
        play.Wait(() => play.Store.Int("money") != opening, within: 2.1f);
        play.Expect(play.Store.Int("money") == cannon.money && cannon.money >= opening + value);
    }
}
