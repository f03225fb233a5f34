/*
 * Plays the flower grow scene to check the bee upgrades, the manual spawning of bees and a bee's
 * trip from hive to flower and back. The upgrade tests call flowergrowPlayer's methods directly
 * and compare its fields, labels and stored values. The trip tests press Start, wait for the bee
 * to choose a target and then follow its flags, so they depend on that order.
 */
using Fairground.Games.Growing.FlowerGrow;
using Fairground.Kit;

namespace Fairground.Games.Tests;

public class FlowerGrowTests
{
    [Fact]
    public void EachUpgradeClimbsToItsTopAndThenShowsMax()
    {
        var play = new Play("flower grow", host => host.Store.SetInt("money", 100000));
        var keeper = play.The<flowergrowPlayer>();
        // Seventy rounds exceed the longest ladder, which has 60 steps, so the surplus calls also
        // check that nothing is charged at the top.
        for (var press = 0; press < 70; press++)
        {
            keeper.upgradeBeeCount();
            keeper.upgradeBeeSpeed();
            keeper.upgradeBeeLife();
        }
        play.Wait(0.1f);

        Assert.Equal((20, 240), (keeper.beeCount, keeper.beePrice));
        // Going from 1 to 4 in 15 steps is 0.2 a step; the tiny excess over 4 is float rounding,
        // and it is compared exactly.
        Assert.Equal((4.0000005f, 16, 200), (keeper.beeSpeed, keeper.beeSpeedLevel, keeper.beeSpeedPrice));
        Assert.Equal((60f, 61, 650), (keeper.beeLife, keeper.beeLifeLevel, keeper.beeLifePrice));
        // Each step costs 50 plus 10 for every earlier step on its own ladder. The bee count takes
        // 2660, speed 1800 and life 20700, so 25160 is spent and 74840 remains.
        var spent =
            Enumerable.Range(0, 19).Sum(step => 50 + 10 * step)
            + Enumerable.Range(0, 15).Sum(step => 50 + 10 * step)
            + Enumerable.Range(0, 60).Sum(step => 50 + 10 * step);
        Assert.Equal((100000 - spent, 100000 - spent), (keeper.money, play.Store.Int("money")));
        Assert.Equal(
            ("Max", "Max", "Max"),
            (keeper.beeCountPriceText.Text, keeper.beeSpeedPriceText.Text, keeper.beeLifePriceText.Text)
        );
        Assert.Equal(
            ("LVL 20", "LVL 16", "LVL 61"),
            (keeper.beeCountLevelText.Text, keeper.beeSpeedLevelText.Text, keeper.beeLifeLevelText.Text)
        );
        Assert.Equal(
            (20, 4.0000005f, 60f),
            (play.Store.Int("beeCount"), play.Store.Float("beeSpeed"), play.Store.Float("beeLife"))
        );
    }

    [Fact]
    public void WithoutTheMoneyNothingIsBoughtAndTheLabelsFreezeOnceTheRunBegins()
    {
        // One short of the first price of 50, so both upgrades must be refused.
        var play = new Play("flower grow", host => host.Store.SetInt("money", 49));
        var keeper = play.The<flowergrowPlayer>();
        keeper.upgradeBeeCount();
        keeper.upgradeBeeSpeed();
        keeper.spawnBeesManually();
        play.Wait(0.1f);
        Assert.Equal((1, 1f, 49, 50), (keeper.beeCount, keeper.beeSpeed, keeper.money, keeper.beePrice));
        Assert.Empty(play.World.AllTagged("bee"));

        play.Press("Start").Wait(0.1f);
        keeper.money = 500;
        keeper.upgradeBeeCount();
        keeper.spawnBeesManually();
        play.Wait(0.1f);
        // The labels keep their old level and price although the two calls above have taken 50
        // between them.
        Assert.Equal(("LVL 1", "$50"), (keeper.beeCountLevelText.Text, keeper.beeCountPriceText.Text));
        Assert.Equal((2, 450), (play.World.AllTagged("bee").Count, keeper.money));
    }

    [Fact]
    public void ABeeWhoseFlowerWentBareBeforeItArrivedStaysThereUntilItsLifeEnds()
    {
        var play = new Play("flower grow", host => host.Store.SetFloat("beeLife", 8));
        var keeper = play.The<flowergrowPlayer>();
        play.Press("Start");
        var bee = play.The<flowergrowBee>();
        play.Wait(until: () => bee.target != null, within: 2);
        var flower = bee.target!;
        // The flower is stripped while the bee is still on its way, so the target goes bare after
        // it was chosen but before the bee arrives.
        while (flower.leafCount > 0)
            flower.loseLeaf();
        play.Wait(until: () => (bee.Node.Position - flower.Node.Position).Length() < 0.01f, within: 7);

        Assert.Equal((Node.NoTag, 0), (flower.Node.Tag, keeper.money));
        // The bee has reached the spot but never counts as atFlower, so it earns nothing. Its
        // stored life of 8 then runs out, the fail button shows and the scene loads again.
        Assert.True(bee.canFly && bee.toFlower && !bee.atFlower);
        play.Wait(until: () => keeper.failButton.Active, within: 5);
        play.WaitForLoad("flower grow", within: 4);
    }

    [Fact]
    public void ATripTakesOneLeafAndPaysTwentyAtTheHive()
    {
        var play = new Play("flower grow", host => host.Store.SetFloat("beeSpeed", 3));
        var keeper = play.The<flowergrowPlayer>();
        play.Press("Start");
        var bee = play.The<flowergrowBee>();
        play.Wait(until: () => bee.atFlower, within: 5);
        var flower = bee.target!;
        // Arrival alone does not take the leaf; this short wait covers the taking, after which
        // leafCount and the shown leaves must both be 4.
        play.Wait(0.45f);
        Assert.Equal(4, flower.leafCount);
        Assert.Equal(4, flower.leaves.Count(leaf => leaf.IsShown));
        play.Wait(until: () => keeper.money == 20, within: 5);
        // The payment and the end of flight come together: canFly is already down when the 20 is
        // seen.
        Assert.False(bee.canFly);
        Assert.Equal(20, play.Store.Int("money"));
    }
}
