/*
 * Plays the car rental scene through a Play, which runs the game's time on demand, and checks
 * cars, bills and customers against exact counts and times. xUnit builds the class anew for each
 * test, so no test sees another's scene. Owner and Locked are looked up afresh at each use, so
 * they follow the scene as it changes.
 */
using Fairground.Games.Transport.CarRental;

namespace Fairground.Games.Tests;

public class CarRentalTests
{
    readonly Play play = new Play("carrental").Wait(0.04f);

    carrentalPlayer Owner => play.The<carrentalPlayer>();
    /// <summary>
    /// Single throws unless exactly one car is locked, so the tests that use this also depend on
    /// that.
    /// </summary>
    carrentalCar Locked => play.All<carrentalCar>().Single(car => !car.isUnlocked);

    [Fact]
    public void EveryCarComesHomeToItsOwnBayAndPaysItsRent()
    {
        // Each pass frees the first car still locked, and ends only because a need of 0 unlocks it
        // within the two ticks.
        while (play.All<carrentalCar>().FirstOrDefault(car => !car.isUnlocked) is { } car)
        {
            car.need = 0;
            play.Tick(2);
        }
        Owner.CancelAll();
        play.The<carrentalCustomer>().Node.Remove();
        Owner.Node.Position = new(5, 0, -6);

        play.Type(Key.R).Wait(20);

        Assert.Equal(3 * 20 + 3 * 40, play.All<carrentalMoney>().Count);
        Assert.All(
            play.All<carrentalCar>(),
            car => Assert.True(!car.isRented && car.Node.DistanceTo(car.parkArea) < 0.5f)
        );
        Assert.DoesNotContain(play.All<carWheel>(), wheel => wheel.canRotate);
        play.Wait(until: () => play.All<carrentalCustomer>() is [], within: 15);
    }

    [Fact]
    public void OnlyFlyingBillsPayEvenIfTheyAlreadyBrushTheCar()
    {
        var car = Locked;
        for (var i = 0; i < 5; i++)
            Owner.getMoney();
        Owner.Node.Position = car.Node.Position + Axis.Right * 2;
        Owner.Node.LookAt(car.Node.Position);

        play.Wait(0.9f);
        // The bills are still in flight here, so need stays at 20. By 2.4 seconds all five have
        // paid, one each.
        Assert.Equal((20, 5), (car.need, play.All<carrentalMoneyPlayer>().Count));
        play.Wait(1.5f);
        Assert.Equal((15, "$15", "0"), (car.need, car.needText.Text, Owner.moneyText.Text));
    }

    [Fact]
    public void ABillLiesWhereItFlewForAsLongAsNobodyComes()
    {
        var far = Owner.Node.Position + new Vector3(6, 0, 4);
        var bill = Locked.moneyPrefab.Copy(far + Axis.Up).Get<carrentalMoney>();
        bill.flyPoint = play.World.NewNode("pay area").At(far);

        play.Wait(200);
        Assert.True(bill.IsLive && bill.Node.DistanceTo(bill.flyPoint) < 0.1f);
    }

    [Fact]
    public void ABillThatAlreadyTouchesThePlayerIsTaken()
    {
        var spot = Owner.Node.Position + Axis.Up;
        var bill = Locked.moneyPrefab.Copy(spot).Get<carrentalMoney>();
        bill.flyPoint = play.World.NewNode("hover").At(spot);

        // The bill starts at its fly point, touching the player, yet is taken only between 1.9 and
        // 2.2 seconds.
        play.Wait(1.9f);
        Assert.Empty(Owner.moneys);
        play.Wait(0.3f);
        Assert.True(bill.IsGone && Owner.moneys.Count == 1);
    }

    [Fact]
    public void ACarSentOutAgainAtTheTurningPointStillComesHome()
    {
        var car = play.The<carrentalCar>();
        play.Wait(until: () => car.canPark).Type(Key.R).Wait(until: () => !car.isRented, within: 10);
    }
}
