/*
 * Checks the wiping shop's two upgrade ladders, the sponge's limit and the win condition. Upgrades
 * are called directly on the player, and a tick must follow before the price and level texts are
 * read.
 */
using Fairground.Games.Shops.Wipe;

namespace Fairground.Games.Tests;

public class WipeTests
{
    /// <summary>
    /// Money must exceed the price: 4500 buys nothing at $4500, while 4501 buys and leaves 1. A
    /// capacity of 3000 costs 4500 to raise and 4000 costs 5500, so the price is the capacity plus
    /// 1500.
    /// </summary>
    [Theory]
    [InlineData(3000, 4500, 3000, 4500, "LVL 2", "$4500")]
    [InlineData(3000, 4501, 4000, 1, "LVL 3", "$5500")]
    [InlineData(2000, 3501, 3000, 1, "LVL 2", "$4500")]
    public void BuyingTakesMoreThanThePrice(int from, int money, int capacity, int left, string level, string price)
    {
        var play = new Play("wipe", host => host.Store.SetInt("dirt", from));
        var player = play.The<wipePlayer>();
        player.money = money;

        player.upgradeDirt();
        play.Tick();

        Assert.Equal((capacity, left), (player.maxDirt, player.money));
        Assert.Equal((level, price), (player.dirtLevelText.Text, player.dirtPriceText.Text));
    }

    [Fact]
    public void BothLaddersClimbedToTheTopCostEveryRungsPrice()
    {
        var play = new Play("wipe");
        var player = play.The<wipePlayer>();

        // Four rounds just finish the sponge ladder, but capacity tops out after two, so its last
        // two calls must charge nothing.
        for (var i = 0; i < 4; i++)
        {
            player.upgradeSponge();
            player.upgradeDirt();
        }
        play.Tick();

        // Sponges: 4000 + 5000 + 6000 + 7000. Capacity from 3000: 4500 + 5500.
        Assert.Equal((5, 5000, 50000 - 22000 - 10000), (player.spongeLevel, player.maxDirt, player.money));
        Assert.Equal(("Max", "Max"), (player.spongePriceText.Text, player.dirtPriceText.Text));
    }

    [Fact]
    public void ASpongeWipesExactlyWhatItHoldsAndANewOneIsEmpty()
    {
        var play = new Play("wipe");
        var (player, specks) = (play.The<wipePlayer>(), play.All<wipeDirt>().Count);
        // Room for five more specks means five vanish and the money goes from 50000 to 50005.
        player.dirt = player.maxDirt - 5;

        play.DriveTo(new Vector3(-2.3f, 0, 2.2f)).Wait(1);

        Assert.Equal((specks - 5, 50005), (play.All<wipeDirt>().Count, play.Store.Int("money")));
        Assert.Equal(player.spMat[2], player.curSponge.Get<Renderer>().Material());

        player.upgradeSponge();
        Assert.Equal(0, player.dirt);
        Assert.Same(player.sponge[1], Assert.Single(player.sponge, sponge => sponge.Active));
        Assert.True(play.Wait(3).Shows("too Dirty"));
    }

    [Theory]
    [InlineData(10, false)]
    [InlineData(9, true)]
    public void NineSpecksMayBeLeft(int left, bool wins)
    {
        var play = new Play("wipe");
        // Skipping the first ones leaves exactly that many specks in the scene.
        foreach (var speck in play.All<wipeDirt>().Skip(left))
            speck.Node.Remove();

        play.Wait(1.1f);

        // A win freezes time and stores level 2; otherwise the stored level falls back to the
        // default of 1.
        Assert.Equal((wins, wins ? 0 : 1), (play.The<wipePlayer>().winButton.Active, play.World.TimeScale));
        Assert.Equal(wins ? 2 : 1, play.Store.Int("level", 1));
    }
}
