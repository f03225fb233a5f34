/*
 * Plays the money field scene and checks its bill pile, its upgrade ladders, tapping, the picking
 * worker and the recording keys. The manager sells upgrades and grows the field, while the bank
 * keeps the pile in three counts: money, moneyToAdd for bills still to be laid out and
 * moneyToRemove for bills paid but not yet gone. The pile changes bill by bill and the store holds
 * the settled sum, so tests wait for a pending count to reach zero before they compare the pile,
 * or look in the middle on purpose. Upgrades are mostly bought by calling the manager directly.
 */
using Fairground.Games.Growing.MoneyField;

namespace Fairground.Games.Tests;

public class MoneyFieldTests
{
    static Play Open(Action<Store>? prepare = null) =>
        new Play("money field", host => prepare?.Invoke(host.Store)).Wait(0.1f);

    [Theory]
    // More than the pile holds: every bill shows, the count is kept, and no save stores less while it is laid out.
    [InlineData(225)]
    [InlineData(420)]
    [InlineData(50000)]
    public void Stored_money_beyond_the_pile_is_kept_and_saved_whole_while_it_is_laid_out(int stored)
    {
        var play = Open(store => store.SetInt("money", stored));
        var bank = play.The<moneyfieldStoretrigger>();
        // Just over a second is too short to lay out even 225 bills, so the store is read while
        // much of the sum is still waiting. A save of the laid-out part alone would show up here
        // as a smaller number.
        play.Wait(1.05f);

        Assert.Equal(stored, play.Store.Int("money"));
        // The wait allows 0.02 seconds a bill and stops growing at 400 bills: 4.5 seconds for 225,
        // and 8 seconds for both 420 and 50000.
        play.Wait(Math.Min(stored, 400) * 0.02f);
        Assert.Equal(Math.Min(stored, bank.moneys.Length), bank.moneys.Count(bill => bill.Active));
        // The two counts are added because part of a large sum may still be waiting; their total
        // must not lose a bill at any moment.
        Assert.Equal(stored, bank.money + bank.moneyToAdd);
    }

    [Fact]
    public void A_purchase_is_saved_at_once_though_its_bills_go_one_by_one()
    {
        var play = Open(store => store.SetInt("money", 40));
        var (manager, bank) = (play.The<moneyfieldManager>(), play.The<moneyfieldStoretrigger>());
        // The forty bills need this time to reach the pile before the purchase takes from it.
        play.Wait(0.85f);
        manager.upgradeDiamond();
        play.Wait(0.2f);

        Assert.True(bank.moneyToRemove > 0);
        // The first diamond step costs 15, so the store already reads 40 - 15 = 25 while bills of
        // that price still lie on the pile.
        Assert.Equal(25, play.Store.Int("money"));
        play.Wait(0.5f);
        Assert.Equal((25, 0, 3), (bank.money, bank.moneyToRemove, play.Store.Int("diamondChance")));
        Assert.Equal("$25", manager.diamondPriceText.Text);
    }

    [Fact]
    public void Quick_purchases_cost_every_price_and_spend_no_bill_twice()
    {
        var play = Open(store => store.SetInt("money", 40));
        var (manager, bank) = (play.The<moneyfieldManager>(), play.The<moneyfieldStoretrigger>());
        // The pile must be complete first, so that the purchases below are judged against the full
        // 40.
        play.Wait(until: () => bank.moneyToAdd == 0, within: 5);

        // The second and third come while the first price is still being taken off the pile.
        manager.upgradeDiamond();
        manager.upgradeCooldown();
        play.Tick();
        manager.upgradePot();
        // Ten bills are left to spend, though more still lie on the pile: the next diamond rung is refused.
        manager.upgradeDiamond();
        play.Wait(until: () => bank.moneyToRemove == 0, within: 5).Wait(1.1f);

        // The three accepted prices are 15, 10 and 5, which leaves 10 of the 40. The second
        // diamond step would cost 25 and is refused, so diamondChance stays at 3.
        Assert.Equal((10, 10), (bank.money, play.Store.Int("money")));
        Assert.Equal((3, 0.5f, 1), (manager.diamondChance, manager.tapGap, manager.potCount));
        Assert.Equal(10, bank.moneys.Count(bill => bill.Active));
    }

    [Theory]
    // Another game's cooldown off the ladder buys nothing and leaves the card as it was; so does the top.
    [InlineData(0.8f, false)]
    [InlineData(0.05f, false)]
    [InlineData(0.1f, true)]
    public void A_cooldown_off_the_ladder_or_at_its_top_buys_nothing(float stored, bool isTop)
    {
        var play = Open(store =>
        {
            store.SetFloat("cooldown", stored);
            store.SetInt("money", 100);
        });
        var (manager, bank) = (play.The<moneyfieldManager>(), play.The<moneyfieldStoretrigger>());
        // Time for the hundred bills to be laid out, so that a refusal cannot come from a lack of
        // money.
        play.Wait(2.5f);
        // The label is taken before the attempt, because off the ladder the test asks that it
        // stays the same, whatever it says.
        var label = manager.cooldownPriceText.Text;
        manager.upgradeCooldown();
        play.Wait(0.5f);

        Assert.Equal((stored, 100, 100), (manager.tapGap, bank.money, play.Store.Int("money")));
        Assert.Equal(isTop ? "MAX" : label, manager.cooldownPriceText.Text);
        Assert.Equal(stored, play.Store.Float("cooldown"));
    }

    [Fact]
    public void A_tap_passes_over_items_harvested_since_the_last_search()
    {
        var play = Open();
        var manager = play.The<moneyfieldManager>();
        play.Wait(2.6f);
        // ToList makes a list of its own, so the harvested dollar stays at index 0 here even if
        // the manager's list changes.
        var growing = manager.dollars.Select(node => node.Get<moneyfieldDollar>()).ToList();
        Assert.NotEmpty(growing);
        growing[0].beHarvested();

        manager.grow();
        play.Tick();
        // The harvested dollar keeps size 0 while the others grow to 1, which shows that the tap
        // skipped it and still reached the rest.
        Assert.Equal(0, growing[0].size);
        Assert.All(growing.Skip(1), dollar => Assert.Equal(1, dollar.size));
        // A tap that did its work starts the cooldown, so the next one is not yet allowed.
        Assert.False(manager.canTap);
    }

    [Fact]
    public void A_worker_takes_a_bill_that_ripens_while_it_already_stands_over_it()
    {
        var play = Open();
        var manager = play.The<moneyfieldManager>();
        var picker = play.All<moneyfieldWorker>().Single(worker => worker.type == moneyfieldWorker.DollarPicker);
        play.Wait(until: () => manager.dollars.Count > 0, within: 5);
        var bill = manager.dollars[0];
        // Held in place over the sprouting bill, so that it meets the bill once, before the bill is ripe.
        picker.agent.Enabled = false;
        // Y is set to 0 so that the worker stands on the ground under the bill and not at the
        // bill's own height.
        picker.Node.Position = bill.Position with { Y = 0 };
        play.Wait(0.1f);

        // Each round taps and then waits slightly longer than the cooldown, so the next tap
        // counts. The loop also ends when the bill is gone, because the worker may take it during
        // the same wait in which it ripens.
        play.Repeat(
            () =>
            {
                manager.grow();
                play.Wait(manager.tapGap + 0.05f);
            },
            until: () => bill.Tag == "coin" || bill.IsGone,
            within: 10
        );
        play.Wait(0.1f);

        Assert.True(bill.IsGone);
        Assert.True(picker.dollarCount > 0);
    }

    [Fact]
    public void The_pot_ladder_follows_its_table_and_stops_at_the_last_pot()
    {
        var play = Open(store => store.SetInt("money", 2000));
        var manager = play.The<moneyfieldManager>();
        // The pile is laid out over time, so this long wait gives the ladder enough bills to
        // spend; the ten prices add up to 226.
        play.Wait(25);
        List<int> prices = [];
        while (manager.potCount < manager.maxPot)
        {
            // The price has to be read before buying, since the purchase moves it on to the next
            // rung.
            prices.Add(manager.potPrice);
            manager.upgradePot();
            play.Wait(2);
        }
        // One purchase more at the top must change nothing, which the checks on the stored count
        // and the label below confirm.
        manager.upgradePot();

        Assert.Equal([5, 5, 10, 12, 14, 20, 25, 35, 45, 55], prices);
        Assert.Equal(manager.maxPot, play.Store.Int("pots"));
        Assert.Equal("MAX", manager.potPriceText.Text);
        Assert.All(manager.pots, pot => Assert.True(pot.Active));
    }

    [Fact]
    public void The_cooldown_and_diamond_ladders_take_their_table_prices_up_to_the_top()
    {
        // The cooldown ladder costs 325 and the diamond ladder 300, so 75 of the 700 remain and
        // the last refusal on each ladder is met with money in the bank.
        var play = Open(store => store.SetInt("money", 700));
        var (manager, bank) = (play.The<moneyfieldManager>(), play.The<moneyfieldStoretrigger>());
        play.Wait(until: () => bank.moneyToAdd == 0, within: 30);

        // Buys until a purchase leaves the bank unchanged and returns the drop in money after each
        // one. It can stop only at a refusal, so a ladder without a top would run until the money
        // is short.
        List<int> Climb(Action buy)
        {
            List<int> paid = [];
            for (var before = bank.money; ; before = bank.money)
            {
                buy();
                // Money falls as the bills leave the pile, so the price can be read only when none
                // is left to remove.
                play.Wait(until: () => bank.moneyToRemove == 0, within: 5).Wait(0.1f);
                if (bank.money == before)
                    return paid;
                paid.Add(before - bank.money);
            }
        }

        Assert.Equal([10, 20, 30, 35, 35, 40, 45, 50, 60], Climb(manager.upgradeCooldown));
        Assert.Equal([15, 25, 40, 50, 70, 100], Climb(manager.upgradeDiamond));
        Assert.Equal((0.1f, 0.1f), (manager.tapGap, play.Store.Float("cooldown")));
        Assert.Equal((18, 18), (manager.diamondChance, play.Store.Int("diamondChance")));
        Assert.Equal(
            ("MAX", "MAX", "18%"),
            (manager.cooldownPriceText.Text, manager.diamondPriceText.Text, manager.diamondLevelText.Text)
        );
    }

    [Fact]
    public void The_recording_keys_tap_buy_a_pot_take_fifteen_and_show_the_title()
    {
        var play = Open(store => store.SetInt("money", 40));
        var (manager, bank) = (play.The<moneyfieldManager>(), play.The<moneyfieldStoretrigger>());
        // The forty bills are laid out first, because the keys below spend them: U buys a pot for
        // 5 and leaves 35, then R takes 15 and leaves 20.
        play.Wait(1);

        play.Type(Key.G);
        Assert.False(manager.canTap);
        play.Type(Key.U).Wait(0.3f);
        Assert.Equal((1, 35), (manager.potCount, bank.money));
        play.Type(Key.R).Wait(0.5f);
        Assert.Equal(20, bank.money);
        play.Type(Key.S);
        Assert.True(manager.text.Active);
        play.Type(Key.D);
        Assert.False(manager.text.Active);
    }
}
