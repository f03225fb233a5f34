using Fairground.Games.Toys.MoneyMultiply;

namespace Fairground.Playtest.Pilots;

public sealed class MoneyMultiplyPilot : Pilot
{
    public override IEnumerable<Flight> Flights =>
        [
            new(
                "moneymultiply",
                "fires half the stock through the X4 gate and half through X2, onto the table",
                FiresAll
            ),
        ];

    static void FiresAll(Play play)
    {
        var cannon = play.The<moneymultiplyCannon>();
        var gates = play.All<moneymultiplyGate>().OrderBy(gate => gate.Node.X).ToList();
        var table = play.The<moneymultiplyTable>();
        var (stock, tableTop) = (cannon.dollarCount, table.Node.Y);
        play.Expect(stock > 0 && gates.Select(gate => gate.multiplier).SequenceEqual([2, 3, 4]));
        play.Expect(play.Shows("X2") && play.Shows("X3") && play.Shows("X4"));

        // Every bill seen, and what it was when first seen: fired by the cannon, or copied by a gate.
        var seen = new Dictionary<Node, bool>();
        var taken = 0;
        play.Ticked += _ =>
        {
            foreach (var dollar in play.All<moneymultiplyDollar>())
                seen.TryAdd(dollar.Node, dollar.canMultiply);
            taken = seen.Keys.Count(bill => bill.IsGone);
        };
        int Fired() => seen.Values.Count(canMultiply => canMultiply);
        int Copies() => seen.Values.Count(canMultiply => !canMultiply);

        // The cannon moves between gates straight after a shot, well before the next, so every bill leaves in front of one.
        var half = stock / 2;
        Aim(play, cannon, gates[2], within: 2);
        play.Wait(() => Fired() == half, within: 20);
        Aim(play, cannon, gates[0], within: 0.75f);
        play.Wait(1).Picture("mid");
        play.Wait(() => cannon.dollarCount == 0, within: 20).Wait(4);
        play.Expect(Fired() == stock, "the whole stock fired");
        play.Expect(
            Copies() == half * 3 + (stock - half),
            $"three copies of each bill through X4 and one through X2, not {Copies()}"
        );
        play.Expect(!cannon.IsPending(cannon.fire), "the cannon to stop with its stock spent");

        play.Expect(taken > 0, "the table to take in bills");
        var sunk = tableTop - table.Node.Y;
        play.Expect(
            MathF.Abs(sunk - taken * moneymultiplyTable.Sink) < 1e-3f,
            $"the table to sink 0.0475 for each of {taken} bills, not {sunk}"
        );
    }

    /// <summary>Slides the cannon straight across until it stands in front of a gate.</summary>
    static void Aim(Play play, moneymultiplyCannon cannon, moneymultiplyGate gate, float within) =>
        play.DriveTo(cannon.Node.Position with { X = gate.Node.X }, near: 0.1f, within);
}
