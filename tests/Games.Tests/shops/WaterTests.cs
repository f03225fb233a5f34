/*
 * Checks the water shop's well, serving, bills and vehicle. The serving tests share a helper that
 * puts a loaded player beside a customer, and the G key switches between walking and driving in
 * the other two.
 */
using Fairground.Games.Shops.Water;

namespace Fairground.Games.Tests;

public class WaterTests
{
    /// <summary>
    /// The comparison is by sequence, so the cans must also come in the order of the listed places.
    /// </summary>
    [Fact]
    public void TheWellFillsItsThreePlaces() =>
        Assert.Equal(waterWell.Places, new Play("water").Wait(3).World.AllTagged("bluff").Select(can => can.Position));

    [Theory]
    [InlineData(1, 1, true)]
    [InlineData(2, 0, false)]
    public void AServeTakesTwoCans(int carried, int left, bool stillWaits)
    {
        var (play, player, customer) = Serving(carried);

        play.Wait(1);

        Assert.Equal((left, stillWaits), (player.waterCount, customer.Active));
    }

    [Fact]
    public void BillsMadeWhileDrivingFindTheWalkerAfterwards()
    {
        var (play, _, _) = Serving(carried: 2);

        // The bills appear while the player drives, and ten must still be there before the second
        // G puts the player back on foot.
        play.Type(Key.G).Wait(2);
        Assert.Equal(10, play.All<waterMoney>().Count);

        Assert.Empty(play.Type(Key.G).Wait(12).All<waterMoney>());
    }

    [Fact]
    public void GettingInStopsTheUnloading()
    {
        var play = new Play("water");
        var player = play.The<waterPlayer>();
        (player.vehicle.waterCount, player.vehicle.Node.Position) = (20, new(0, 0, 12));
        // Unloading stops the drive at one can, leaving 19 of 20 in the vehicle.
        play.DriveAlong(new(1.4f, 0, -1), new(1.4f, 0, 3))
            .Drive(play.World.Tagged("trigger"), until: () => player.waterCount == 1);

        play.Type(Key.G).Wait(3);

        Assert.Equal((0, 19), (player.waterCount, player.vehicle.waterCount));
    }

    static (Play, waterPlayer, Node) Serving(int carried)
    {
        var play = new Play("water");
        // The position keeps the player's own height.
        var (player, customer) = (play.The<waterPlayer>(), play.World.Tagged("olive"));
        (player.waterCount, player.Node.Position) = (carried, customer.Position with { Y = player.Node.Y });
        return (play.Wait(0.1f), player, customer);
    }
}
