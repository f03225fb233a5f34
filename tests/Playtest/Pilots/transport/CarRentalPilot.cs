/*
 * Buys cars with collected bills until the game reports a full fleet. BuyNext finds the locked
 * car, has Collect gather its price, then stands by the car until it is unlocked. The first car
 * must have been rented and have left money before that cycle can start.
 */
using Fairground.Games.Transport.CarRental;

namespace Fairground.Playtest.Pilots;

public sealed class CarRentalPilot : Pilot
{
    public override IEnumerable<Flight> Flights =>
        [new("carrental", "buys the whole fleet from its rents", BuysTheFleet)];

    static void BuysTheFleet(Play play)
    {
        var owner = play.The<carrentalPlayer>();
        var first = play.The<carrentalCar>();
        play.Wait(until: () => first.isRented, within: 10).Wait(until: () => first.moneyToSpawn > 0, within: 15);

        var second = BuyNext(play, owner);
        play.Wait(until: () => second.isRented, within: 200);
        BuyNext(play, owner);
        BuyNext(play, owner);

        Collect(play, owner, bills: 40);
        play.DriveAlong(new Vector3(1.6f, 0, -5), new Vector3(3, 0, -6.8f));
        play.Wait(until: () => play.All<carrentalCar>().Any(car => car.moneyToSpawn == 1)).Wait(0.1f).Picture("mid");
        BuyNext(play, owner);
        BuyNext(play, owner);
        play.Wait(1).Expect(play.Shows("FULL FLEET!")).Picture("ending").Press("Carry on");
    }

    static carrentalCar BuyNext(Play play, carrentalPlayer owner)
    {
        // Single throws unless exactly one car is locked, so the game must offer its cars one at a
        // time.
        var car = play.All<carrentalCar>().Single(car => !car.isUnlocked);
        Collect(play, owner, car.need);

        // Passing cars shove the owner along the aisle, so the stick stays in hand.
        var spot = car.Node.Position with
        {
            X = car.Node.X * 0.5f,
        };
        // The bills carried are the money here, so their count must fall by the price on the tag.
        play.BuyAt(
            car.needText,
            () => owner.moneys.Count,
            () =>
                play.WalkTo(spot, until: () => car.isUnlocked)
                    .Drive(() => spot, until: () => car.isUnlocked, within: 15),
            bought: () => car.isUnlocked
        );
        play.Wait(0.1f);
        return car;
    }

    static void Collect(Play play, carrentalPlayer owner, int bills)
    {
        var till = play.World.Named("till");
        play.WalkTo(till);
        play.Drive(NextBill, until: () => owner.moneys.Count >= bills, within: 150);

        // Bills with canFlyFirst set are passed over; with no other bill about, the owner heads
        // back to the till.
        Vector3 NextBill() => (play.Nearest(play.NodesOf<carrentalMoney>(bill => !bill.canFlyFirst)) ?? till).Position;
    }
}
