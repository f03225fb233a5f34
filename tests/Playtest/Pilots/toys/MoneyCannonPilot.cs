using Fairground.Games.Toys.MoneyCannon;

namespace Fairground.Playtest.Pilots;

public sealed class MoneyCannonPilot : Pilot
{
    /// <summary>Hits a bill takes before the pilot lets it come down onto the cannon.</summary>
    const int Wanted = 3;

    /// <summary>How far to one side of a bill the cannon stands while keeping out of its way.</summary>
    const float Dodge = 2.2f;

    /// <summary>Half the cannon's width.</summary>
    const float HalfCannon = 0.55f;

    /// <summary>What a cannon standing aside keeps clear of a bill's edge.</summary>
    const float Margin = 0.15f;

    /// <summary>Below this height a bill's underside is down at the cannon's top.</summary>
    const float Top = 2.2f;

    /// <summary>The cannon's speed.</summary>
    const float Speed = 6;

    /// <summary>How much the air holds a bill back.</summary>
    const float Drag = 1.2f;

    /// <summary>The cannon slides between -3 and 3.</summary>
    const float Travel = 3;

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
                    x = Aside(bill, cannon.Node.X);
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

    /// <summary>
    /// Where the cannon keeps out of a bill's way: beside the place where the bill will come down to it, on the nearer
    /// side that leaves it clear, and never across under the bill unless the bill is high enough to let it through.
    /// So the cannon neither turns back under a bill that drifts across the middle nor runs under one that rises.
    /// </summary>
    static float Aside(moneycannonMoney bill, float cannon)
    {
        var (velocity, here) = (bill.rb.Velocity, bill.Node.X);
        var above = bill.Node.Y - Top;
        var down =
            above <= 0
                ? 0
                : (velocity.Y + MathF.Sqrt(velocity.Y * velocity.Y + 2 * Physics.Gravity * above)) / Physics.Gravity;
        var landing = here + velocity.X * (1 - MathF.Exp(-Drag * down)) / Drag;
        var clear = HalfCannon + Margin + HalfWidth(bill);
        float[] places = [Math.Clamp(landing - Dodge, -Travel, Travel), Math.Clamp(landing + Dodge, -Travel, Travel)];
        bool Passable(float place) =>
            place < here == cannon < here || down > (MathF.Abs(cannon - here) + Touching(bill)) / Speed;
        var best = places
            .Where(place => MathF.Abs(place - landing) >= clear && Passable(place))
            .OrderBy(place => MathF.Abs(place - cannon));
        return best.Any()
            ? best.First()
            : places.OrderBy(place => Passable(place) ? 0 : 1).ThenBy(place => -MathF.Abs(place - landing)).First();
    }

    /// <summary>Half a bill's width, 1.6 across at scale 1, as large as the pop of a hit makes it.</summary>
    static float HalfWidth(moneycannonMoney bill) => 0.8f * 1.5f * MathF.Max(bill.Node.Scale.X / 1.5f, bill.defaultVal);

    /// <summary>Closer than this between the centres, the cannon and a bill touch: a bill is 1.6 across at scale 1.</summary>
    static float Touching(moneycannonMoney bill) => HalfCannon + 0.8f * bill.Node.Scale.X;
}
