namespace Fairground.Games.Transport.IdleBus;

/// <summary>
/// Sends a new vehicle off empty, though it may be the copy of one that was loaded, waiting or dragged, and keeps its
/// body pointing along the road.
/// </summary>
sealed class RingDriver(idlebusVehicle vehicle, Node body) : Behaviour
{
    protected override void Wake()
    {
        (vehicle.onPath, vehicle.shallMove, vehicle.done, vehicle.customerCount) = (true, true, false, 0);
        vehicle.c.ShowFirst(0);
        Node.Scale = Vector3.One;
        LateFrame();
    }

    protected override void LateFrame()
    {
        if (vehicle.onPath)
            body.Rotation = Turn.Facing(Vector3.Cross(Node.Position, Axis.Up));
    }
}
