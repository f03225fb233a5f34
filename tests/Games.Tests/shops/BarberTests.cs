/*
 * Checks the barber shop's money, dyeing and chair pads by placing the player, letting simulated
 * time pass and reading the fields and the store. The bill rule is also run in the care scene,
 * which has its own prefab for the same kind of payment. Timing carries much of the meaning, as
 * customers must arrive and bills must rest before a result counts.
 */
using Fairground.Games.Shops.Barber;

namespace Fairground.Games.Tests;

public class BarberTests
{
    [Theory]
    [InlineData("barber")]
    [InlineData("care")]
    public void ABillThatLandsOnThePlayerPaysOnceItsRestIsOver(string scene)
    {
        var play = new Play(scene);
        var bill =
            scene == "care"
                ? play.The<Shops.Care.careResident>().moneyPrefab
                : play.The<barberSpawner>().customer.Node.Get<barberCustomer>().moneyBulk;
        var dropped = bill.Copy(play.Mover.Position);
        // With the toss off the bill stays where it was put, on the player, so only its rest time
        // delays the payment: nothing after 1.6 s, paid by 2.2 s.
        dropped.Get<Toss>().Enabled = false;

        Assert.False(play.Wait(1.6f).Shows("+10") || dropped.IsGone);
        Assert.True(play.Wait(0.6f).Shows("+10") && dropped.IsGone);
    }

    [Fact]
    public void DyeingNeedsAFreshEntryWithTheWishedBrushAndPausesOnLeaving()
    {
        var play = new Play("barber").Wait(7);
        var (player, customer) = (play.The<barberPlayer>(), play.The<barberCustomer>());
        var (away, beside) = (player.Node.Position, customer.Node.Position with { Y = 1 } + Axis.Right);
        player.Node.Position = beside;
        play.Wait(0.5f);
        // The right brush is taken up while the player already stands there, so the paint must
        // stay at 100 until the next entry.
        player.painterColor = customer.wantedColor;
        play.Wait(0.5f);
        Assert.Equal(100, customer.paint);

        // One stay of 0.9 s between two absences takes the paint from 100 to 75. The last absence
        // shows that it does not go on falling.
        foreach (var place in new[] { away, beside, away })
        {
            player.Node.Position = place;
            play.Wait(0.9f);
        }
        Assert.Equal(75, customer.paint);
    }

    [Fact]
    public void TheThreePadsAskOneHundredFiveHundredAndFifteenHundred()
    {
        var play = new Play("barber");

        // Sorted by row, so the order in which the scene lists its pads does not matter.
        var asked = play.All<barberChairunlock>().OrderBy(pad => pad.row).Select(pad => pad.cost);

        Assert.Equal([100, 500, 1500], asked);
    }

    [Fact]
    public void APadKeepsWhatWasPaidAndPaidChairsAllFillAfterAReload()
    {
        var play = new Play("barber", host => host.Store.SetInt("money", 30));
        play.DriveTo(play.The<barberChairunlock>().Node).Wait(3);
        // The pad's cost goes from 100 to 70 and is stored, while the stored money still reads 30.
        Assert.Equal((70, 30), (play.Store.Int("chairCost"), play.Store.Int("money")));

        foreach (var key in new[] { "chairCost", "chairCost2", "chairCost3" })
            play.Store.SetInt(key, 0);
        play.World.Open("barber");
        play.Wait(30);

        // Three bought chairs and the one that needs no pad make four.
        Assert.Equal(4, play.All<barberChair>().Count(chair => chair.full));
        Assert.Equal(4, play.All<barberCustomer>().Count);
        Assert.All(
            play.All<barberCustomer>(),
            customer =>
                Assert.NotEqual(
                    new[] { customer.black, customer.blonde, customer.red }[customer.wantedColor - Dye.Black],
                    customer.hair.Get<Renderer>().Material()
                )
        );
    }
}
