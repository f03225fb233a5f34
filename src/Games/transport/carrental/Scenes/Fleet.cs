/*
 * Builds the cars from the Offers table, whose index decides the vehicle, the price, the bay and
 * the turn in which Foreman uncovers it. Car makes each one with its zones, lock sign and pay pad,
 * Build then fills in what all of them share, and Cover sets a sheeted dummy in the same bay.
 */
namespace Fairground.Games.Transport.CarRental;

/// <summary>The six cars, in the order in which they are bought, right and left of the aisle by turns.</summary>
static class Fleet
{
    /// <summary>
    /// Prices are in bills. A trip by the first car, on the right, earns 20, which is just the
    /// price of the second.
    /// </summary>
    static readonly (Vehicle Vehicle, int Price)[] Offers =
    [
        (Vehicles.Car(Palette.Red), 0),
        (Vehicles.Van(Palette.Teal), 20),
        (Vehicles.Pickup(Palette.Orange), 40),
        (Vehicles.SportsCar(Palette.Blue), 60),
        (Vehicles.Car(Palette.Pink), 80),
        (Vehicles.SportsCar(Palette.Gold), 120),
    ];

    /// <summary>Each locked car is hidden at first, with a cover standing in for it.</summary>
    public static (carrentalCar[] Cars, Node[] Covers) Build(Stage stage, carrentalPlayer player, Template bill)
    {
        // Touching this zone is what sends a car home, so it must lie where moveTarget leads.
        var turningPoint = stage
            .Empty("turning point", Lot.TurningPoint)
            .Tagged("point")
            .Trigger(Collider.Sphere(1.5f));
        var confetti = stage.EffectTemplate(Effects.Confetti(1.4f));
        carrentalCar[] cars = [.. Offers.Select((_, index) => Car(stage, player, index))];
        foreach (var car in cars)
        {
            (car.moveTarget, car.confettiPar) = (turningPoint, confetti);
            (car.moneyPrefab, car.customerPrefab) = (bill, player.customerPrefab);
        }
        // Foreman uses one index for both arrays, so they must keep the same order. The first car
        // gets a cover too, which Foreman hides on waking.
        return (cars, [.. cars.Select(car => Cover(stage, car))]);
    }

    static carrentalCar Car(Stage stage, carrentalPlayer player, int index)
    {
        var ((vehicle, price), bay) = (Offers[index], Lot.Bay(index));
        // Side 1 is the right: index 0 has its bay at x 4.1 and faces 90, while index 1 at -4.1
        // faces 270. These are the headings that carrentalCar turns to when it parks.
        var side = bay.X > 0 ? 1 : 2;
        var root = stage.Empty("car", bay).Turned(side == 1 ? 90 : 270).Tagged("car");
        var placed = vehicle.BuildOn(root);
        // The box is what carried bills hit. It does not meet layer 0, so the small sphere is
        // there to touch the turning point and the bay.
        root.Solid(Collider.Box(new(1.6f, 1.6f, 3.2f), Axis.Up * 0.8f).On(Layer.Hull))
            .Trigger(Collider.Sphere(0.3f))
            .Kinematic()
            .With(
                new Agent
                {
                    Speed = 7,
                    TurnSpeed = 420,
                    Radius = 0.95f,
                }
            );

        // Small and raised, so that the bills that have fallen lie clear of it.
        var spout = Lot.Till + new Vector3(bay.X * 0.06f, 2.4f, 0.1f);
        var car = root.Add(
            new carrentalCar
            {
                side = side,
                type = side,
                need = price,
                isUnlocked = price == 0,
                parkArea = stage.Empty("bay", bay).Tagged("point2").Trigger(Collider.Sphere(0.3f)),
                moneySpawnPos = stage.Empty("pay area", spout).Tagged("sell").Trigger(Collider.Sphere(0.1f)),
                wheels = [.. placed.Wheels.Select(wheel => wheel.Add(new carWheel { speed = -900 }))],
                lockIcon = root.Sign(Axis.Up * 2.7f, scale: 1.3f, isOnTop: true),
                unlocker = root.Place(YardModels.PayPad).Shadowless(),
            }
        );
        car.lockIcon.Panel(new(270, 110), Palette.Orange).Node.Icon(Icons.Lock, 96, new(-84, 6));
        car.needText = car.lockIcon.Text("", 62, new(40, 4), size: new(160, 70));
        // This need keeps the full price, while the one in carrentalCar counts down.
        car.unlocker.Add(
            new carrentalCarunlocker
            {
                need = price,
                car = car,
                player = player,
                text = car.needText,
            }
        );
        root.Active = car.isUnlocked;
        return car;
    }

    /// <summary>
    /// The cover stands by itself and not under the car's node, which is inactive while the car is
    /// hidden. Its box has the car's size, so a covered bay is just as solid.
    /// </summary>
    static Node Cover(Stage stage, carrentalCar car)
    {
        var cover = stage.Place(YardModels.Cover, car.Node.Position, car.Node.Angles.Y);
        cover.Solid(Collider.Box(new(1.6f, 1.6f, 3.2f), Axis.Up * 0.8f).On(Layer.Hull));
        cover.Sign(Axis.Up * 1.9f).Icon(Icons.Lock, 110);
        return cover;
    }
}
