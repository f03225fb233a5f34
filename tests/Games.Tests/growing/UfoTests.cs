/*
 * Plays the ufo scene and checks the saucer's hold, sales, beam, fuel and upgrades, how crops are
 * rolled for a level, and the passage to the next field. Load fills the hold through the saucer's
 * own arrival fields, after which tests press buttons or drive to the pad or a crop. The hold, its
 * visible items and the money have to agree throughout: an item leaves the hold as it is paid for.
 * PlantLevels.Roll is tested alone, without a scene.
 */
using Fairground.Games.Growing.Ufo;
using Fairground.Kit;

namespace Fairground.Games.Tests;

public class UfoTests
{
    static ufoPlayer Saucer(Play play) => play.The<ufoPlayer>();

    /// <summary>Puts money items, then gold items, into the hold, one arrival a frame.</summary>
    static void Load(Play play, int moneys, int golds)
    {
        var saucer = Saucer(play);
        // The field is set to 1 and not added to, so two items in one frame would count as one.
        // The tick after each lets the saucer take it in.
        for (var item = 0; item < moneys + golds; item++)
        {
            if (item < moneys)
                saucer.tempMoney = 1;
            else
                saucer.tempGold = 1;
            play.Tick();
        }
    }

    [Fact]
    public void RunningDryDuringASalePaysTheHoldOnce()
    {
        var play = new Play("ufo");
        var saucer = Saucer(play);
        Load(play, moneys: 60, golds: 0);
        // The drive stops with more than ten items sold and the rest still in the hold, so the
        // fuel runs out in the middle of the sale.
        play.Press("Start").Drive(play.World.Tagged("sell"), until: () => saucer.collected < 50);

        saucer.fuel = 0.001f;
        play.Wait(until: () => saucer.IsDone).Wait(0.5f);

        // Sixty items at 1 each give 60. A larger sum would mean that the end of the run paid
        // again for items already sold.
        Assert.Equal((60, 60, 0), (play.Store.Int("money"), saucer.money, saucer.collected));
        Assert.DoesNotContain(play.All<Heap.Member>(), item => item.Node.Parent == saucer.Node);
        play.WaitForLoad("ufo");
    }

    [Fact]
    public void SellingTakesMoneyBeforeGoldAndStopsOffThePad()
    {
        var play = new Play("ufo");
        var saucer = Saucer(play);
        Load(play, moneys: 20, golds: 55);
        var pad = play.World.Tagged("sell");
        // At 54 or fewer, at least 21 of the 75 items are sold, so the 20 money items are gone and
        // gold has begun. The second drive aims at the pad's mirror image through the saucer,
        // recomputed as it moves, which leads straight away from the pad.
        play.Press("Start")
            .Drive(pad, until: () => saucer.collected <= 54)
            .Drive(() => 2 * saucer.Node.Position - pad.Position, until: () => play.DistanceTo(pad.Position) > 2.5f)
            .Wait(0.3f);

        var left = saucer.collected;
        Assert.InRange(left, 1, 54);
        Assert.Equal(75 - left, saucer.money);
        var items = saucer.Node.Children.Where(child => child.Find<Heap.Member>() != null).ToList();
        Assert.Equal(left, items.Count);
        // What is left must be gold, recognised by the coin mesh, because the money items are sold
        // first.
        Assert.All(items, item => Assert.Equal(Props.Coin(), item.Get<Renderer>().Mesh));
        play.Wait(1);
        Assert.Equal(left, saucer.collected);
    }

    [Fact]
    public void AFullHoldStopsTheBeamAndTheFuel()
    {
        var play = new Play("ufo");
        var saucer = Saucer(play);
        // 75 items fill the smallest hold exactly.
        Load(play, moneys: 75, golds: 0);
        var crop = play.All<ufoPlant>().First();
        play.Press("Start").Wait(0.6f);
        // Fuel and crop size are noted after the start and compared exactly later, so even a brief
        // pull of the beam would show.
        var (fuel, scale) = (saucer.fuel, crop.Node.Scale);

        play.Drive(crop.Node, until: () => play.DistanceTo(crop.Node.Position) < 0.2f).Wait(1);

        Assert.True(play.Shows("Capacity Full!"));
        Assert.Equal((fuel, scale, 75), (saucer.fuel, crop.Node.Scale, saucer.collected));
        Assert.Empty(play.All<ufoGrain>());
    }

    [Theory]
    [InlineData(10, "LVL 1", "$200")] // a hold smaller than the first rung: the labels stay as they were
    [InlineData(400, "LVL 1", "$200")] // a hold from another game
    [InlineData(300, "LVL 4", "Max")]
    public void AHoldOffTheLadderOrAtItsTopBuysNothing(int capacity, string level, string tag)
    {
        var play = new Play(
            "ufo",
            host =>
            {
                host.Store.SetInt("capacity", capacity);
                host.Store.SetInt("money", 5000);
            }
        );
        var saucer = Saucer(play);
        // Known labels are written over whatever the scene shows. Off the ladder they must
        // survive, while at 300 the saucer replaces them with its own top level.
        saucer.capacityLevelText.Text = "LVL 1";
        saucer.capacityPriceText.Text = "$200";
        play.Wait(0.1f);
        Assert.Equal((level, tag), (saucer.capacityLevelText.Text, saucer.capacityPriceText.Text));

        (capacity == 300 ? play.PressGreyed("Capacity") : play.Press("Capacity")).Wait(0.1f);

        Assert.Equal((capacity, 5000), (saucer.capacity, saucer.money));
        Assert.Equal((capacity, 5000), (play.Store.Int("capacity"), play.Store.Int("money")));
    }

    [Theory]
    [InlineData(0, 0f)]
    [InlineData(-5, -3f)]
    public void AnEmptyHoldOrTankFromAnotherGameIsReadAsTheFirst(int capacity, float fuel)
    {
        // A hold or tank of zero or less would leave nothing to play with, so the first rungs, 75
        // and 10, are used in its place.
        var play = new Play(
            "ufo",
            host =>
            {
                host.Store.SetInt("capacity", capacity);
                host.Store.SetFloat("fuel", fuel);
            }
        );
        var saucer = Saucer(play);
        play.Wait(0.5f);

        Assert.Equal((75, 10f, 10f), (saucer.capacity, saucer.maxFuel, saucer.fuel));
        Assert.False(saucer.IsDone);
        Assert.True(saucer.c[0].Active);
    }

    [Fact]
    public void UpgradesClimbBothLaddersToTheirTops()
    {
        var play = new Play("ufo", host => host.Store.SetInt("money", 6000));
        var saucer = Saucer(play);
        // Eight steps of 2 lift the tank from 10 to 26, which is level 9.
        for (var step = 0; step < 8; step++)
            play.Press("Fuel");
        play.Press("Capacity").Press("Capacity").Press("Capacity");
        play.PressGreyed("Fuel").PressGreyed("Capacity").Wait(0.1f);

        Assert.Equal((26f, 26f, 300), (saucer.maxFuel, saucer.fuel, saucer.capacity));
        Assert.Equal(("LVL 9", "$Max"), (saucer.fuelLevelText.Text, saucer.fuelPriceText.Text));
        Assert.Equal(("LVL 4", "Max"), (saucer.capacityLevelText.Text, saucer.capacityPriceText.Text));
        // The eight fuel steps cost 3600 and the three hold steps 1700, which leaves 700.
        Assert.Equal(6000 - 3600 - 1700, saucer.money);
        Assert.Equal(
            (26f, 300, saucer.money),
            (play.Store.Float("fuel"), play.Store.Int("capacity"), play.Store.Int("money"))
        );
        // Each rung of the hold has its own model, and the one for the current rung is shown
        // alone.
        Assert.Equal([false, false, false, true], saucer.c.Select(hold => hold.Active));
    }

    [Theory]
    [InlineData(1, "ufo", 1, 4, 4)]
    [InlineData(2, "ufo", 2, 3, 4)]
    [InlineData(3, "ufo3", 3, 2, 4)] // the planted colour
    [InlineData(4, "ufo", 4, 0, 1)]
    [InlineData(8, "harvestD", 4, 0, 1)]
    [InlineData(8, "harvestG", 2, 1, 4)]
    [InlineData(8, "ufo3", 3, 0, 0)]
    [InlineData(0, "ufo", 3, 0, 0)]
    public void EachLevelColoursAndWearsItsCrops(int level, string scene, int color, int fewest, int most)
    {
        var random = new Dice(7);
        // Forty rolls must agree on the colour, while the worn number may vary between its two
        // bounds, both included.
        for (var roll = 0; roll < 40; roll++)
        {
            var (rolled, worn) = PlantLevels.Roll(level, scene, 3, random);
            Assert.Equal(color, rolled);
            Assert.InRange(worn, fewest, most);
        }
    }

    [Fact]
    public void AClearedFieldIsWonAtTheNextSaveAndLoadsTheNextWithTheSmallestHoldAndTank()
    {
        var play = new Play(
            "ufo",
            host =>
            {
                host.Store.SetInt("capacity", 150);
                host.Store.SetFloat("fuel", 14);
                host.Store.SetInt("money", 9);
            }
        );
        var saucer = Saucer(play);
        // These five items are never sold at the pad; they count toward the money when the field
        // is won.
        Load(play, moneys: 5, golds: 0);
        foreach (var crop in play.All<ufoPlant>())
            crop.Node.Remove();
        // The field is empty by now, but the win is noticed only at a save, so the button is still
        // hidden after 1.5 seconds and appears within the next 0.6.
        play.Wait(1.5f);
        Assert.False(saucer.nextButton.Active);

        play.Wait(0.6f);
        Assert.True(saucer.nextButton.Active);
        Assert.Equal(2, play.Store.Int("level"));

        play.WaitForLoad("ufo2", within: 4);
        // The money is 9 + 5 = 14, with the unsold hold paid out. The bought hold of 150 and tank
        // of 14 fall back to 75 and 10.
        Assert.Equal(
            (2, 14, 75, 10f),
            (play.Store.Int("level"), play.Store.Int("money"), play.Store.Int("capacity"), play.Store.Float("fuel"))
        );
    }
}
