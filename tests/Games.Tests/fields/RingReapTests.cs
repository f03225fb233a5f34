/*
 * Checks the ring reap harvester: its stored levels, upgrade prices, pay for bales, bale slots and
 * crops planted by key. Each test opens its own scene, with values stored first where the start of
 * a run is under test. Money reaches the player both when a run ends and when the next one opens,
 * so the pay test looks at the two together.
 */
using Fairground.Games.Fields.RingReap;

namespace Fairground.Games.Tests;

public class RingReapTests
{
    /// <summary>
    /// The price doubles with each level from $20, so level 7 costs 20 * 64 = 1280. From level 8 on
    /// there is nothing more to buy, and however large the level, the last cutter stays fitted.
    /// </summary>
    [Theory]
    [InlineData(1, 0, "$20")]
    [InlineData(2, 1, "$40")]
    [InlineData(3, 1, "$80")]
    [InlineData(7, 3, "$1280")]
    [InlineData(8, 4, "MAX")]
    [InlineData(54500, 4, "MAX")]
    public void TheStoredLevelChoosesCutterAndPrice(int level, int cutter, string price)
    {
        var harvester = new Play("ring reap", host => host.Store.SetInt("cutterLevel", level)).The<ringreapPlayer>();

        Assert.Same(harvester.cutters[cutter], Assert.Single(harvester.cutters, node => node.Active));
        Assert.Same(harvester.harvestColliders[cutter], harvester.curHarvestCollider);
        Assert.Equal(($"LEVEL {level}", price), (harvester.cutterLevelText.Text, harvester.cutterPriceText.Text));
    }

    [Fact]
    public void AnUpgradeTakesExactlyItsPriceAndIsRefusedWithout()
    {
        var play = new Play("ring reap", host => host.Store.SetFloat("money", 15));
        var harvester = play.The<ringreapPlayer>();

        // The first upgrade costs all 15, so both buttons are greyed at once. The new capacity is
        // 20 and its next price $30.
        play.Press("Capacity").PressGreyed("Capacity").PressGreyed("Speed");

        Assert.Equal((20, 0f, "$30"), (harvester.capacity, harvester.money, harvester.capacityPriceText.Text));
        Assert.Equal((2, 1), (play.Store.Int("capacityLevel"), play.Store.Int("speedLevel", 1)));
    }

    [Fact]
    public void NoPayIsLostAtEitherEndOfARun()
    {
        // Four bales left over from an earlier run pay 2.5 each when the scene opens, and the
        // count is cleared so that they are not paid twice.
        var play = new Play("ring reap", host => host.Store.SetInt("previousBales", 4));
        Assert.Equal((10f, 0), (play.Store.Float("money"), play.Store.Int("previousBales")));

        var harvester = play.The<ringreapPlayer>();
        // The bale is still flying when the fuel runs out, yet its 2.5 must be on top of the 10
        // after the reload.
        harvester.bales[0].setFly();
        harvester.fuel = 0;
        play.WaitForLoad("ring reap", within: 2.1f);

        Assert.Equal(12.5f, play.The<ringreapPlayer>().money);
    }

    [Fact]
    public void WithEverySlotTakenNoBaleIsMadeOrCounted()
    {
        var play = new Play("ring reap");
        var harvester = play.The<ringreapPlayer>();
        // Runs one time more than there are slots, so the last call finds them all taken and must
        // not raise baleCount.
        for (var i = 0; i <= harvester.bales.Length; i++)
            harvester.getBale();

        harvester.curHarvestCollider.harvested = 7;
        play.Tick();

        Assert.Empty(play.All<ringreapHarvestedbale>());
        Assert.Equal(harvester.bales.Length, harvester.baleCount);
    }

    [Fact]
    public void ACropPlantedByKeyIgnoresTheCutter()
    {
        var play = new Play("ring reap").Type(Key.S).Wait(0.2f);
        // The crop planted by the key is expected to be last in the list.
        var crop = play.All<ringreapCropgrown>()[^1].Node;
        var zone = play.The<ringreapPlayer>().curHarvestCollider;

        crop.Position = zone.Node.Position;
        play.Wait(0.5f);

        // Full scale and a count of 0 show that half a second in the cutter's zone did nothing.
        Assert.Equal((Vector3.One, 0), (crop.Scale, zone.harvested));
    }

    /// <summary>
    /// A fuel level of 0 must not start the run with a tank that is already empty.
    /// </summary>
    [Fact]
    public void AnotherGamesFuelLevelOfZeroStillGivesARun() =>
        Assert.False(
            new Play("ring reap", host => host.Store.SetInt("fuelLevel", 0)).Wait(1).The<ringreapPlayer>().done
        );
}
