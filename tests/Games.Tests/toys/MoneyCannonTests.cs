using Fairground.Games.Toys.MoneyCannon;

namespace Fairground.Games.Tests;

public class MoneyCannonTests
{
    static (Play, moneycannonPlayer) Open(Action<Store>? prepare = null)
    {
        var play = new Play("moneycannon", host => prepare?.Invoke(host.Store)).Wait(0.1f);
        return (play, play.The<moneycannonPlayer>());
    }

    /// <summary>A bill held still, well clear of the cannon's own shots and of the side zones.</summary>
    static moneycannonMoney HeldBill(Play play)
    {
        var template = play.The<moneycannonSpawner>().money;
        var bill = template.Copy(new Vector3(-1.6f, 3.5f, 0)).Get<moneycannonMoney>();
        play.Tick();
        bill.rb.IsKinematic = true;
        return bill;
    }

    static void Hit(Play play, moneycannonMoney bill, int times)
    {
        var shot = play.The<moneycannonPlayer>().bullet;
        for (var i = 0; i < times; i++)
        {
            shot.Copy(bill.Node.Position);
            play.Tick();
        }
    }

    static string Shown(moneycannonMoney bill) =>
        string.Concat(
            Enumerable
                .Range(1, 9)
                .Where(d => bill.n[d].Active)
                .Select(d => d.ToString())
                .Concat(Enumerable.Range(0, 10).Where(d => bill.nb[d].Active).Select(d => d.ToString()))
        );

    [Theory]
    [InlineData(1, "1")]
    [InlineData(9, "9")]
    [InlineData(10, "10")]
    [InlineData(37, "37")]
    [InlineData(40, "40")]
    [InlineData(41, "")]
    public void Each_hit_counts_and_the_face_shows_values_up_to_forty(int hits, string shown)
    {
        var (play, _) = Open();
        var bill = HeldBill(play);
        Hit(play, bill, hits);
        play.Wait(0.2f);
        Assert.Equal((hits, shown), (bill.value, Shown(bill)));
        // The resting size grows by 0.04 a hit until it has reached 1.5, and the bill comes back to it after a pop.
        var size = 0.65f;
        for (var i = 0; i < hits; i++)
            if (size < 1.5f)
                size += 0.04f;
        Assert.Equal(size, bill.defaultVal, 4);
        Assert.Equal(size, bill.Node.Scale.X, 4);
        Assert.False(bill.isEffecting);
    }

    [Fact]
    public void A_second_hit_within_the_pop_counts_but_does_not_pop_again()
    {
        var (play, _) = Open();
        var bill = HeldBill(play);
        Hit(play, bill, 1);
        Assert.Equal(0.975f, bill.Node.Scale.X, 4);
        Hit(play, bill, 1);
        Assert.Equal(2, bill.value);
        Assert.Equal(0.975f, bill.Node.Scale.X, 4);
        play.Wait(0.12f);
        Assert.Equal(0.73f, bill.Node.Scale.X, 4);
        Assert.DoesNotContain(play.World.AllTagged("wc"), shot => shot.Position.X < -1);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(3)]
    public void A_bill_that_meets_the_cannon_pays_its_value_and_goes(int value)
    {
        var (play, cannon) = Open();
        var bill = play.The<moneycannonSpawner>().money.Copy(cannon.Node.Position + Axis.Up * 1.2f);
        bill.Get<moneycannonMoney>().value = value;
        play.Tick(2);
        Assert.True(bill.IsGone);
        Assert.Equal((value, "$" + value), (cannon.money, cannon.moneyText.Text));
    }

    /// <summary>
    /// Another game keeps "money" as a float: the cannon reads it truncated and saves it back whole, never as 0, that
    /// game reads the whole number back, and a value past what an integer holds stays at the top however much is banked.
    /// </summary>
    [Theory]
    [InlineData(41.75f, 41, 44)]
    [InlineData(7f, 7, 10)]
    [InlineData(1e12f, int.MaxValue, int.MaxValue)]
    public void Money_stored_as_a_float_is_read_and_saved_as_a_whole_number(float stored, int read, int banked)
    {
        var (play, cannon) = Open(store => store.SetFloat("money", stored));
        Assert.Equal(read, cannon.money);
        cannon.bank(3);
        play.Wait(2);
        Assert.Equal(banked, play.Store.Int("money"));
        Assert.False(play.Store.Numbers["money"].IsFloat);
        // And a game that keeps it as a float reads the whole number back.
        Assert.Equal((float)banked, play.Store.Float("money"));
    }

    /// <summary>
    /// Bills falling onto one another over the bed are each thrown back up, rather than heaping on it, where the bed,
    /// which throws what comes into it, would never throw them again.
    /// </summary>
    [Fact]
    public void Bills_falling_together_onto_the_bed_are_all_thrown_back_up()
    {
        var (play, _) = Open();
        var template = play.The<moneycannonSpawner>().money;
        var bills = Enumerable
            .Range(0, 4)
            .Select(i => template.Copy(new Vector3(-1.8f + 0.1f * i, 1.2f + 0.5f * i, 0)).Get<moneycannonMoney>())
            .ToArray();
        var risen = new bool[bills.Length];
        for (var step = 0; step < 120; step++)
        {
            play.Tick();
            for (var i = 0; i < bills.Length; i++)
                risen[i] |= step > 10 && bills[i].Node.Y > 3;
        }
        Assert.All(risen, Assert.True);
    }
}
