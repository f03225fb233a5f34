/*
 * Checks the petrol station: buying pumps, filling vehicles, the wish bubble and the supply of
 * cans. Each test starts a fresh scene and waits either for a set time or for a condition such as
 * a vehicle reaching the station. Vehicles arrive by themselves, so a test has to wait before it
 * can ask for one.
 */
using Fairground.Games.Shops.Gas;

namespace Fairground.Games.Tests;

public class GasTests
{
    [Fact]
    public void BothPumpsCanBeBoughtInOneVisit()
    {
        var play = new Play("gas", host => host.Store.SetFloat("money", 425));
        var player = play.The<playerGas>();

        foreach (var pad in (Node[])[player.pumpBuy, player.pumpBuy2])
        {
            player.Node.Position = pad.Position with { Y = player.Node.Y };
            play.Wait(until: () => !pad.Active);
        }

        Assert.True(player.pump.IsShown && player.pump2.IsShown);
        // The 425 is the price of both pumps together, so nothing is left over.
        Assert.Equal((2, 0f), (play.Store.Int("pumpCount"), player.money));
    }

    /// <summary>
    /// A full tank pays 4, 8 or 16 for a need of 2, 3 or 4. With a need of 6 the four cans carried
    /// all go in, but a vehicle left short pays nothing.
    /// </summary>
    [Theory]
    [InlineData(2, 2, 4)]
    [InlineData(3, 3, 8)]
    [InlineData(4, 4, 16)]
    [InlineData(6, 4, 0)]
    public void AVehicleTakesWhatItNeedsAndPaysByTheTable(int need, int taken, int pay)
    {
        var play = new Play("gas");
        var (player, vehicle) = (play.The<playerGas>(), play.Wait(1.1f).The<gasVehicle>());
        vehicle.fuelNeed = need;
        // CountOf returns a reference, so this sets the player's own counter for the kind of fuel
        // that this vehicle takes.
        player.CountOf(Fuel.OfVehicle(vehicle.Node)!) = 4;

        play.Wait(6).Drive(vehicle.Node, until: () => vehicle.addedFuel > 0).Wait(1);

        Assert.Equal((taken, 4 - taken, pay), (vehicle.addedFuel, player.totalCount, (int)player.money));
    }

    [Fact]
    public void AVehicleShowsItsWishOnlyWhileItWaitsAtAPump()
    {
        var play = new Play("gas", host => host.Store.SetInt("pumpCount", 1));
        play.Wait(until: () => play.All<gasVehicle>().Count == 3);
        // Just come in at the far end, out of sight: no sign of it may stand cut at the edge.
        Assert.Empty(LookCheck.Faults(play.World));

        var vehicle = play.All<gasVehicle>().First(vehicle => vehicle.Node.Z == 0);
        var bubble = vehicle.Node.Child("bubble");
        Assert.False(bubble.IsShown);
        play.Wait(until: () => vehicle.inStation);
        // One more tick lets the bubble follow the flag that has just changed.
        play.Tick();
        Assert.True(bubble.IsShown);
    }

    [Fact]
    public void TheTankStopsAtFourOfEachKindAndResumes()
    {
        var play = new Play("gas").Wait(45);
        // After 45 s each kind stands at four. Removing a single can must start its supply again,
        // and 2.5 s is enough to replace it.
        Assert.All(Fuel.All, fuel => Assert.Equal(4, play.World.AllTagged(fuel.CanTag).Count));

        play.World.Tagged("lpg").Remove();

        Assert.Equal(4, play.Wait(2.5f).World.AllTagged("lpg").Count);
    }

    [Fact]
    public void SpaceBeforeTheFirstVehicleChangesNothing() =>
        Assert.Equal(3, new Play("gas").Type(Key.Space).Wait(3).All<gasVehicle>().Count);
}
