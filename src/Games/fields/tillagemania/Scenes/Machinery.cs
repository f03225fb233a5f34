using Fairground.Games.Fields.Silindir;

namespace Fairground.Games.Fields.TillageMania;

/// <summary>Pieces that the harvester and the tractor are both put together from.</summary>
static class Machinery
{
    const float ZoneHeight = 1.8f;

    /// <summary>Makes the node a zone that works the ground. It has a body of its own, so its contacts stay its own.</summary>
    public static Node Working(this Node node, float width, float depth, float ahead = 0) =>
        node.Trigger(Collider.Box(new(width, ZoneHeight, depth), new(0, ZoneHeight / 2, ahead))).Kinematic();

    public static PlacedVehicle TurningWith(this PlacedVehicle vehicle, Node driven, bool isHarvester)
    {
        foreach (var wheel in vehicle.Wheels)
            wheel.Add(
                new silindirSilindir
                {
                    player = driven,
                    type = isHarvester ? 1 : 0,
                    speed = 300 / wheel.LocalPosition.Y,
                }
            );
        return vehicle;
    }

    /// <summary>A steady spray of kernels or chaff along its node's up axis.</summary>
    public static Emitter Spray(float speed, float spread, float radius)
    {
        var spray = Effects.Burst(Palette.Gold);
        (spray.Burst, spray.Rate, spray.Duration, spray.Life, spray.Size) = (
            0,
            70,
            float.PositiveInfinity,
            0.5f,
            0.24f
        );
        (spray.StartSpeed, spray.Spread, spray.Radius, spray.Gravity) = (speed, spread, radius, 9);
        return spray;
    }
}
