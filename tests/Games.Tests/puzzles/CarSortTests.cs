/*
 * Checks how carsort judges a parked car, by calling the player's chooseCar and then choosePark
 * directly instead of tapping. The choice of car must come first, since choosePark sends nothing
 * without one. The car then drives by itself, so the tests wait for it to arrive before they read
 * its icons and isGood.
 */
using Fairground.Games.Puzzles.CarSort;

namespace Fairground.Games.Tests;

public class CarSortTests
{
    [Theory]
    // An ordinary car fits every bay; the others only a bay of their own kind.
    [InlineData(0, carsortPark.Fuel, true)]
    [InlineData(0, carsortPark.Accessible, true)]
    [InlineData(1, carsortPark.Fuel, true)]
    [InlineData(1, carsortPark.Electric, false)]
    [InlineData(3, carsortPark.Accessible, true)]
    [InlineData(2, carsortPark.Accessible, false)]
    // A kind the game does not know is parked but never judged: it keeps the red that the lane gave it.
    [InlineData(7, carsortPark.Fuel, null)]
    public void A_bay_judges_the_car_that_pulls_in(int kind, int bayType, bool? fits)
    {
        var play = new Play("carsort").Wait(0.1f);
        var player = play.The<carsortPlayer>();
        var car = player.cars[0];
        // Set before the car is sent, because the bay judges the type it finds when the car pulls
        // in.
        car.type = kind;
        player.chooseCar(car);
        player.choosePark(play.All<carsortPark>().First(park => park.isRealpark && park.type == bayType));
        play.Wait(until: () => car.isOnReal, within: 8).Wait(0.2f);

        // A null for fits counts as not true, so the unknown kind expects the red icon, just as a
        // misfit does.
        Assert.Equal((fits == true, fits != true), (car.greenIcon.Active, car.redIcon.Active));
        Assert.Equal(fits == true, car.isGood);
    }

    [Fact]
    public void A_car_sent_to_the_lane_shows_red_and_a_tap_on_a_bay_with_no_car_chosen_sends_nothing()
    {
        var play = new Play("carsort").Wait(0.1f);
        var player = play.The<carsortPlayer>();
        var (car, lane) = (player.cars[0], play.All<carsortPark>().First(park => !park.isRealpark));

        player.choosePark(play.All<carsortPark>().First(park => park.isRealpark));
        Assert.Null(player.curPark);
        // Choosing a second car must move the arrow, not add one, so only the first car's arrow
        // may show afterwards.
        player.chooseCar(player.cars[1]);
        player.chooseCar(car);
        Assert.Equal([true, false, false, false], player.cars.Select(one => one.arrow.Active));
        player.choosePark(lane);
        play.Wait(until: () => car.redIcon.Active, within: 6);

        Assert.False(car.isOnReal || car.isGood || car.greenIcon.Active);
    }
}
