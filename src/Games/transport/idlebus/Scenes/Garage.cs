/*
 * Assembles a drivable vehicle from a model, a line and a list of seats. Each public method picks
 * those three, and Build gives the result its collider, hidden passengers, rules and driver.
 * IdleBusScene decides whether the result becomes a template or stands on the road itself.
 */
namespace Fairground.Games.Transport.IdleBus;

/// <summary>Builds the four kinds of vehicle.</summary>
sealed class Garage(Stage stage, Template walker, Template bill)
{
    const float Size = 0.88f;
    /// <summary>
    /// In degrees a second, so a lap without stops takes about seven seconds.
    /// </summary>
    const float Speed = 52;

    public Node Motorbike() =>
        Build(BusModels.Motorbike, idlebusVehicle.TaxiLine, [new(0, 0.72f, -0.75f)]).Tagged(idlebusPlayer.MotoTag);

    /// <summary>
    /// It has no merging tag, so it never counts toward a trio.
    /// </summary>
    public Node OldCar() => Build(BusModels.Tourer(Palette.Soil), idlebusVehicle.TaxiLine, BusModels.TourerSeats[..2]);

    public Node Taxi() =>
        Build(BusModels.Taxi, idlebusVehicle.TaxiLine, BusModels.TourerSeats).Tagged(idlebusPlayer.TaxiTag);

    public Node Bus() => Build(BusModels.Bus, idlebusVehicle.BusLine, BusModels.BusSeats);

    /// <summary>The root has the rules and the tag for merging; the body under it has the collider that is "worker".</summary>
    Node Build(Vehicle model, int line, Vector3[] seats)
    {
        var root = stage.Empty("vehicle").Kinematic();
        var body = model.BuildOn(root, pivot: idlebusPlayer.RoadHeight, size: Size).Rolling().Body;
        var bounds = model.Body.Bounds.Size;
        // A narrow body such as the motorbike's still gets a collider 1.4 wide.
        body.Tagged("worker").Trigger(Collider.Box(new(MathF.Max(bounds.X, 1.4f), 2, bounds.Z), Axis.Up));
        // Capacity and passengers both come from the seats, and passengers appear in seat order as
        // the vehicle fills.
        var vehicle = new idlebusVehicle
        {
            type = line,
            capacity = seats.Length,
            speed = Speed,
            customerPrefab = walker,
            moneyPrefab = bill,
            c =
            [
                .. seats.Select(seat =>
                    body.Place(People.Cheap(Look.Casual, Clips.Sit), seat).Scaled(0.8f).With(new OwnClothes()).Hidden()
                ),
            ],
        };
        return root.With(new RingDriver(vehicle, body)).With(vehicle);
    }
}
