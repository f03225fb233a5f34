namespace Fairground.Games.Transport.IdleBus;

/// <summary>The ring road round the origin. Bearings count in degrees from its nearest point, the way the traffic goes.</summary>
static class Ring
{
    public const float Radius = 4.6f;
    public const float Width = 2.3f;

    public static Vector3 At(float bearing, float height = idlebusPlayer.RoadHeight) =>
        Turn.Yaw(-bearing).Apply(new(0, height, -Radius));
}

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
