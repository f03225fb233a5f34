/*
 * Checks that a resident's request outlives a closed door, and that stored values written by other
 * games do not spoil the carer's speed or capacity.
 */
using Fairground.Games.Shops.Care;

namespace Fairground.Games.Tests;

public class CareTests
{
    [Fact]
    public void AnUnmetRequestClosesTheDoorUnpaidAndItsMilkIsStillWanted()
    {
        var play = new Play("care");
        var resident = play.The<careResident>();
        play.Wait(until: () => resident.IsAsking);
        // Set by hand once the request is open, so finding 2 again at the next request shows that
        // it was kept.
        resident.milkTask = 2;

        play.Wait(until: () => !resident.IsAsking, within: 30).Wait(1);
        Assert.True(resident.doorClosed.Active && !resident.panel.Active);
        Assert.Empty(play.All<Shops.Barber.barberMoney>());

        play.Wait(until: () => resident.IsAsking, within: 9);
        Assert.Equal(2, resident.milkTask);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(54500)]
    public void OtherGamesValuesLeaveTheCarerAbleToWalkAndToCarryTen(int stored)
    {
        var play = new Play(
            "care",
            host =>
            {
                host.Store.SetInt("speed", stored);
                host.Store.SetInt("capacity", stored);
            }
        );

        // The bread count covers both keys: a speed of 0 would never reach the bread, and a
        // capacity of 0 would carry none of it. The stored capacity is put right to 10 as well.
        play.DriveTo(play.World.Tagged("bread")).Wait(6);

        Assert.Equal((10, 10), (play.The<carePlayer>().breadCount, play.Store.Int("capacity")));
    }
}
