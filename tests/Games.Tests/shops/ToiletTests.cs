/*
 * Plays the toilet shop by placing or driving the player onto its spots and letting time pass,
 * then compares the player's fields with the store. Dirt and money are seeded before the scene
 * opens, while bottles and customers are set up afterwards.
 */
using Fairground.Games.Shops.Toilet;

namespace Fairground.Games.Tests;

public class ToiletTests
{
    [Theory]
    [InlineData(3, 2, 1, 0)]
    [InlineData(2, 4, 0, 2)]
    [InlineData(3, 5, 0, 2)]
    [InlineData(4, 5, 4, 5)]
    public void ABottleTakesOffOneStepOfDirt(int bottles, int dirt, int bottlesLeft, int dirtLeft)
    {
        // Dirt 2 costs two bottles and 4 falls to 2 for two. At dirt 5, three bottles are spent to
        // reach 2, but four bottles change nothing.
        var play = new Play("toilet", host => host.Store.SetInt("wc1dirt", dirt));
        var (player, toilet) = (play.The<toiletPlayer>(), play.The<toiletClo>());
        player.detCount = bottles;

        // The player keeps its own height, so just the ground position moves to the toilet.
        player.Node.Position = toilet.Node.Position with { X = 0.4f, Y = player.Node.Y };
        play.Wait(2.1f);

        Assert.Equal((bottlesLeft, dirtLeft), (player.detCount, play.Store.Int("wc1dirt")));
    }

    [Fact]
    public void ACollectionReleasesEveryoneAtAPointAndSurvivesAnEmptyOne()
    {
        var play = new Play("toilet");
        var player = play.The<toiletPlayer>();
        var spot = player.point[1].Node.Position;
        var template = play.The<toiletCustomerSpawn>().customer;
        toiletCustomer[] customers =
        [
            template.Copy(spot).Get<toiletCustomer>(),
            template.Copy(spot).Get<toiletCustomer>(),
        ];
        // Both customers are marked finished, and one point is marked full so that its release can
        // be seen.
        Array.ForEach(customers, customer => customer.doneClo = true);
        player.point[0].full = true;

        play.DriveTo(player.payzone).Wait(1.5f);

        Assert.All(customers, customer => Assert.True(customer.paid));
        Assert.Equal(60, player.money);
        Assert.DoesNotContain(player.point, point => point.full);
    }

    [Fact]
    public void APadTakesWhatMoneyThereIsAndRemembersTheRest()
    {
        var play = new Play("toilet", host => host.Store.SetInt("money", 10));
        var player = play.The<toiletPlayer>();

        player.Node.Position = player.unlock[0].Position with { Y = player.Node.Y };
        // Nothing is taken in the first 0.2 seconds. Later all 10 are gone and 65 is stored as
        // still owed.
        play.Wait(0.2f);
        Assert.Equal(10, player.money);
        play.Wait(2);

        Assert.Equal((0, 65), (play.Store.Int("money"), play.Store.Int("toiletNeeded2")));
    }

    [Fact]
    public void ARunKeepsTheWorkersSpeedButNotTheStaff()
    {
        var play = new Play("toilet", host => host.Store.SetInt("money", 600));
        var player = play.The<toiletPlayer>();
        player.buyCashier();
        player.buyWorker();
        player.buyWorkerSpeed();

        play.World.Reload();
        play.WaitForLoad("toilet").DriveTo(play.World.Tagged("upgrade"));

        // The text doubles as the failure message, naming the label that is absent.
        Assert.All(["$200", "$300", "Max", "LVL 2", "$150"], text => Assert.True(play.Shows(text), text));
        Assert.Equal(0, play.The<toiletPlayer>().money);
    }
}
