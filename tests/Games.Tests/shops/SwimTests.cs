/*
 * Drives the swimming shop through simulated taps, presses and waits, then reads its speed, money,
 * price labels and store. Values placed in the store must be there before the scene opens, whereas
 * money can be set on the running manager.
 */
using Fairground.Games.Shops.Swim;

namespace Fairground.Games.Tests;

public class SwimTests
{
    [Fact]
    public void TapsCountOncePerGapUpToTheTopSpeedWhichThenEbbsAway()
    {
        var play = new Play("swim");
        var pool = play.The<swimManager>();

        // Speed rests at 1.5, so two taps 0.4 seconds apart leave it just 0.25 higher.
        play.Tap(Vector2.Zero).Wait(0.4f).Tap(Vector2.Zero);
        Assert.Equal(1.75f, pool.speed);

        play.Repeat(() => play.Tap(Vector2.Zero), until: () => pool.speed == 8.5f);
        play.Wait(0.7f).Tap(Vector2.Zero);
        Assert.Equal(8.5f, pool.speed);

        play.Wait(8);
        Assert.Equal((1.5f, false), (pool.speed, pool.tapText.Active));
        play.Wait(1.5f);
        Assert.True(pool.tapText.Active);
    }

    [Theory]
    [InlineData(0.6f, 40, 0.55f, 0, "$50")]
    [InlineData(0.6f, 39, 0.6f, 39, "$40")]
    [InlineData(0.2f, 400, 0.15f, 0, "MAX")]
    [InlineData(0.33f, 999, 0.33f, 999, "MAX")]
    public void TheTapGapClimbsItsLadder(float stored, int money, float gap, int left, string price)
    {
        var play = new Play("swim", host => host.Store.SetFloat("tapgap", stored));
        var pool = play.The<swimManager>();
        pool.money = money;

        // A row that leaves the money unchanged expects a greyed button: 39 cannot pay the 40 due
        // at a gap of 0.6.
        play.Press("Tap rate", isGreyed: left == money);

        Assert.Equal((gap, left, price), (play.Store.Float("tapgap"), pool.money, pool.tapPriceText.Text));
        Assert.Equal(1.5f, pool.speed);
    }

    [Fact]
    public void BothLaddersClimbedToTheTopCostEveryRungsPrice()
    {
        var play = new Play("swim");
        var pool = play.The<swimManager>();

        // Both ladders cost 2220 of the starting 9876, so money cannot run out before MAX.
        play.Repeat(() => play.Press("Swimmers"), until: () => pool.swimmerPriceText.Text == "MAX");
        play.Repeat(() => play.Press("Tap rate"), until: () => pool.tapPriceText.Text == "MAX");

        // Pairs: 100 + 200 + 400. Tap gap: 40 + 50 + 70 + 100 + 140 + 180 + 240 + 300 + 400.
        Assert.Equal(9876 - 700 - 1520, pool.money);
    }

    [Fact]
    public void EveryRunBeginsWithTheSameMoneyAndNoPairs()
    {
        var play = new Play("swim").Press("Swimmers").Press("Swimmers");
        // The first two pairs cost 100 and 200, leaving 9576. Reopening restores the money, and
        // two swimmers stand in the scene.
        Assert.Equal((9576, 2), (play.Store.Int("money"), play.Store.Int("swimmer count")));

        play.World.Open("swim");

        Assert.Equal((9876, 2), (play.Store.Int("money"), play.All<swimSwimmer>().Count));
    }
}
