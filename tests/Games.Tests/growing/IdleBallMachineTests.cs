/*
 * Plays the idleball machine scene to check its staged start, its three upgrade ladders and what a
 * ball earns by bouncing. Open is the common way in, and idleballmachinePlayer holds the money,
 * levels and labels that the tests read or overwrite. The purchase tests call its upgrade methods
 * directly. The ball tests first remove the droppers and then copy a single ball, so that money
 * changes only through that ball.
 */
using Fairground.Games.Growing.IdleBallMachine;

namespace Fairground.Games.Tests;

public class IdleBallMachineTests
{
    /// <summary>
    /// The store is filled before the scene starts, and the short wait lets the scene set itself up
    /// before a test reads or overwrites anything.
    /// </summary>
    static Play Open(Action<Store>? prepare = null) =>
        new Play("idleball machine", host => prepare?.Invoke(host.Store)).Wait(0.05f);

    [Fact]
    public void Every_visit_starts_from_the_staged_set_up_whatever_was_stored()
    {
        var play = Open(store =>
        {
            // Each stored value differs from the staged one, so any that survived the start would
            // show in the assertions.
            store.SetFloat("money", 3);
            store.SetInt("machine", 5);
            store.SetInt("hp", 5);
            store.SetFloat("speed", 0.25f);
        });
        var player = play.The<idleballmachinePlayer>();

        Assert.Equal((54500f, 3, 2, 1f), (player.money, player.machineCount, player.hp, player.speed));
        // A machine count of 3 means the second and third droppers show while the fourth and fifth
        // stay hidden.
        Assert.True(player.m2.IsShown && player.m3.IsShown && !player.m4.IsShown && !player.m5.IsShown);
        Assert.Equal(
            ["LVL 2", "$100", "LVL 3", "$450", "LVL 6", "$400"],
            new[]
            {
                player.hpLevelText,
                player.hpPriceText,
                player.machineLevelText,
                player.machinePriceText,
                player.speedLevelText,
                player.speedPriceText,
            }.Select(label => label.Text)
        );
    }

    [Fact]
    public void Bounces_pay_more_each_time_up_to_the_fifth_and_nothing_after()
    {
        var player = Open().The<idleballmachinePlayer>();
        float[] paid = [.. Enumerable.Range(1, 7).Select(bounce => Paid(player, bounce))];
        Assert.Equal([1, 1.1f, 1.2f, 1.3f, 1.4f, 0, 0], paid);
    }

    static float Paid(idleballmachinePlayer player, int bounce)
    {
        // Money is cleared before each payment so that the balance afterwards is the payment
        // alone. On top of 54500 a float would round a sum such as 1.1.
        player.money = 0;
        player.pay(bounce);
        return player.money;
    }

    [Theory]
    // From its first rung each ladder takes the prices of its table, and its price label ends at "Max".
    [InlineData("hp", new[] { 50, 100, 250, 500 })]
    [InlineData("machine", new[] { 75, 200, 450, 900 })]
    [InlineData("speed", new[] { 60, 110, 180, 240, 300, 400, 500, 700, 1000 })]
    public void Each_ladder_takes_its_table_prices_up_to_max(string ladder, int[] prices)
    {
        var player = Open().The<idleballmachinePlayer>();
        (Action buy, Label price) = ladder switch
        {
            "hp" => (player.upgradeHp, player.hpPriceText),
            "machine" => (player.upgradeMachine, player.machinePriceText),
            _ => ((Action)player.upgradeSpeed, player.speedPriceText),
        };
        (player.hp, player.machineCount, player.speed) = (1, 1, 2);

        // All three ladders have just been set to their first rung. Speed runs downwards: it
        // begins at 2, and the staged value of 1 is level 6, whose price of 400 is the sixth in
        // its row.
        List<float> paid = [];
        for (var before = player.money; ; before = player.money)
        {
            buy();
            // An unchanged balance marks the top of the ladder, so the loop finds the number of
            // rungs itself. This relies on money never running out: the dearest ladder costs 3490
            // against the 54500 held.
            if (player.money == before)
                break;
            paid.Add(before - player.money);
        }
        Assert.Equal(prices.Select(step => (float)step), paid);
        Assert.Equal("Max", price.Text);
    }

    [Fact]
    public void A_dropper_purchase_from_three_shows_the_fourth_and_asks_the_next_price()
    {
        var play = Open();
        var player = play.The<idleballmachinePlayer>();

        player.upgradeMachine();
        // The fourth dropper costs 450, which takes 54500 down to 54050.
        Assert.Equal((54050f, 4), (player.money, play.Store.Int("machine")));
        Assert.Equal(("LVL 4", "$900"), (player.machineLevelText.Text, player.machinePriceText.Text));
        Assert.True(player.m4.IsShown);
        Assert.Equal(54050f, play.Store.Float("money"));
    }

    [Fact]
    public void A_purchase_without_the_money_or_at_the_top_takes_nothing()
    {
        var play = Open();
        var player = play.The<idleballmachinePlayer>();
        // One short of the 100 that the step from hp 2 costs.
        player.money = 99;
        player.upgradeHp();
        Assert.Equal((99f, 2), (player.money, player.hp));

        // Now the money would cover any hp price, the highest being 500, so only being at the top
        // can stop the purchase.
        player.money = 1000;
        player.hp = 5;
        player.upgradeHp();
        Assert.Equal((1000f, 5), (player.money, player.hp));
    }

    [Fact]
    public void A_ball_that_reaches_the_foot_pays_its_bounce_and_breaks()
    {
        var play = Open();
        var player = play.The<idleballmachinePlayer>();
        var foot = play.World.Tagged("trigger 2");
        // The template is reached through a dropper, so it is fetched before the droppers are
        // removed.
        var template = play.The<idleballmachineMachine>().ball;
        foreach (var dropper in play.All<idleballmachineMachine>())
            dropper.Node.Remove();
        play.Wait(0.1f);
        var before = player.money;

        var ball = template.Copy(foot.Position + foot.Up * 0.6f);
        var rule = ball.Get<idleballmachineBall>();
        play.Wait(until: () => ball.IsGone, within: 3);
        Assert.Equal((1, true), (rule.bounces, rule.died));
        // The foot counts as the ball's first bounce, which pays 1.
        Assert.Equal(before + 1, player.money);
    }

    /// <summary>
    /// The staged hp is 2, so a second counted bounce breaks the ball.
    /// </summary>
    [Theory]
    // Dropped from high, the ball comes back after the gap and its second peg bounce breaks it, paying 1 + 1.1.
    [InlineData(1.2f, 2, 2.1f)]
    // Dropped from low, the quick second contact counts as nothing.
    [InlineData(0.12f, 1, 1)]
    public void A_peg_bounce_counts_once_within_a_quarter_second(float drop, int bounces, float pay)
    {
        var play = Open();
        var player = play.The<idleballmachinePlayer>();
        var ball = play.The<idleballmachineMachine>().ball;
        foreach (var dropper in play.All<idleballmachineMachine>())
            dropper.Node.Remove();
        var peg = play.World.NewNode("peg").At(new(40, 0, 40)).Tagged("trigger");
        // The box is 0.2 high and raised by half of that, so its top lies at 0.2, the first term
        // in the ball's starting height below.
        peg.Add(Collider.Box(new(1, 0.2f, 1), Axis.Up * 0.1f));
        play.Wait(0.1f);
        var before = player.money;

        var rule = ball.Copy(new(40, 0.2f + 0.15f + drop, 40)).Get<idleballmachineBall>();
        play.Wait(1.5f);
        // The ball must be gone only in the row with two bounces, so the bounce count also gives
        // the expected state.
        Assert.Equal((bounces, bounces == 2), (rule.bounces, rule.Node.IsGone));
        Assert.Equal(before + pay, player.money, 0.001f);
    }
}
