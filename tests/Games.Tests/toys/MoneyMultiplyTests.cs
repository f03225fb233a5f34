/*
 * Follows bills through the moneymultiply scene: the cannon fires them from dollarCount, gates
 * copy those whose canMultiply is set, and the table takes them in and sinks. Each test sets
 * dollarCount right after Open, before any time passes. A stock of 0 keeps the cannon silent, so
 * that the bills counted are those the test placed itself.
 */
using Fairground.Games.Toys.MoneyMultiply;

namespace Fairground.Games.Tests;

public class MoneyMultiplyTests
{
    static (Play, moneymultiplyCannon) Open()
    {
        var play = new Play("moneymultiply");
        return (play, play.The<moneymultiplyCannon>());
    }

    static int Bills(Play play) => play.All<moneymultiplyDollar>().Count;

    /// <summary>A bill that can be multiplied, dropped just before a gate, as the cannon would have fired it.</summary>
    static Node Fired(Play play, moneymultiplyCannon cannon, Vector3 at)
    {
        var bill = cannon.dollarPrefab.Copy(at);
        bill.Get<moneymultiplyDollar>().setMultiply();
        return bill;
    }

    [Fact]
    public void With_no_stock_the_cannon_never_fires()
    {
        var (play, cannon) = Open();
        cannon.dollarCount = 0;
        play.Wait(3);
        Assert.Equal(0, Bills(play));
        // An empty stock must also leave no shot waiting, not just no bills.
        Assert.False(cannon.IsPending(cannon.fire));
    }

    [Fact]
    public void The_cannon_fires_its_stock_one_bill_every_0_8_s_and_stops()
    {
        var (play, cannon) = Open();
        cannon.dollarCount = 3;
        play.Wait(1);
        var first = play.All<moneymultiplyDollar>().Single();
        play.Tick();
        Assert.True(first.canMultiply);
        Assert.True(first.Node.Get<Body>().Velocity.Z > 3, "the kick sends it off");
        Assert.Equal(2, cannon.dollarCount);
        // The first shot comes by 1 s and the next 0.8 s after it: one tick and 0.74 s later the
        // stock is still 2, and 0.04 s more brings it to 1.
        play.Wait(0.74f);
        Assert.Equal(2, cannon.dollarCount);
        play.Wait(0.04f);
        Assert.Equal(1, cannon.dollarCount);
        play.Wait(3);
        Assert.Equal((0, false), (cannon.dollarCount, cannon.IsPending(cannon.fire)));
    }

    /// <summary>Copies are made at the gate by multiplier − 1, of 2 to 4 only, and only for a bill that may multiply.</summary>
    [Theory]
    [InlineData(2, true, 1)]
    [InlineData(3, true, 2)]
    [InlineData(4, true, 3)]
    [InlineData(1, true, 0)]
    [InlineData(5, true, 0)]
    [InlineData(4, false, 0)]
    public void A_gate_adds_copies_of_a_bill_that_may_multiply(int multiplier, bool canMultiply, int copies)
    {
        var (play, cannon) = Open();
        cannon.dollarCount = 0;
        var gate = play.All<moneymultiplyGate>()[0];
        gate.multiplier = multiplier;
        var bill = Fired(play, cannon, gate.Node.Position + new Vector3(0, 0.2f, -1.2f));
        // Overrides what Fired has set, so the row with false sends through a bill that a gate of
        // 4 must not copy.
        bill.Get<moneymultiplyDollar>().canMultiply = canMultiply;
        play.Wait(1.5f);
        Assert.True(bill.Z > gate.Node.Z, "the bill itself passes on");
        // The bill itself counts as one: a gate of 3 makes 2 copies, 3 bills in all, while 1 and 5
        // leave it alone.
        Assert.Equal(1 + copies, Bills(play));
        Assert.All(
            play.All<moneymultiplyDollar>().Where(dollar => dollar.Node != bill),
            copy => Assert.False(copy.canMultiply)
        );
        Assert.True(play.Shows("X" + multiplier));
    }

    [Fact]
    public void The_table_takes_one_bill_per_swell_and_sinks_by_0_0475_for_it()
    {
        var (play, cannon) = Open();
        cannon.dollarCount = 0;
        var table = play.The<moneymultiplyTable>();
        var top = table.Node.Position;
        var bills = Enumerable
            .Range(0, 2)
            .Select(i => cannon.dollarPrefab.Copy(top + new Vector3(i - 0.5f, 0.3f, 0)))
            .ToList();
        play.Tick();
        Assert.Single(bills, bill => bill.IsGone);
        Assert.Equal(top.Y - 0.0475f, table.Node.Y, 4);
        // Taking a bill swells the table to 1.08 and clears canCollide, which is what keeps the
        // second bill out.
        Assert.Equal((1.08f, false), (table.Node.Scale.X, table.canCollide));
        play.Wait(0.12f);
        Assert.Equal((1, true), (table.Node.Scale.X, table.canCollide));
        // The bill refused during the swell stays even after canCollide is set again.
        Assert.Single(bills, bill => !bill.IsGone);

        // A bill that lands once the swell is over is taken in.
        var late = cannon.dollarPrefab.Copy(top + Axis.Up * 0.6f);
        play.Wait(0.3f);
        Assert.True(late.IsGone);
        // Two bills taken make 0.095 in all, which also shows that the refused one was not taken
        // meanwhile.
        Assert.Equal(top.Y - 2 * 0.0475f, table.Node.Y, 4);
    }
}
