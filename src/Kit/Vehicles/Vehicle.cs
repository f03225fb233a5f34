namespace Fairground.Kit;

/// <summary>
/// A body on wheels, standing on y = 0 and facing +z. Make your own machine like this:
/// <code>new Vehicle(body).WithAxle(Wheels.Road(0.4f), x: 0.8f, z: 1).WithAxle(Wheels.Tractor(0.7f), x: 0.9f, z: -1)</code>
/// </summary>
public sealed record Vehicle(Mesh Body)
{
    Axle[] Axles { get; init; } = [];

    /// <summary>Body and wheels as one mesh, for icons, parked cars and background traffic.</summary>
    public Mesh Mesh => Axles.Aggregate(Body, Joined);

    /// <summary>Adds a pair of wheels that stand on the ground at plus and minus x, or a single one if x is 0.</summary>
    public Vehicle WithAxle(Mesh wheel, float x, float z) => this with { Axles = [.. Axles, new(wheel, x, z)] };

    /// <summary>Builds the vehicle under a node, which stays unscaled and unturned.</summary>
    /// <param name="heading">The yaw of its nose within that node: 180 for a game that drives along -z.</param>
    /// <param name="pivot">How far the node is above the ground.</param>
    public PlacedVehicle BuildOn(Node root, float heading = 0, float pivot = 0, float size = 1)
    {
        var body = root.Place(Body, Axis.Down * pivot, heading).Named("body").Scaled(size);
        return new(
            root,
            body,
            [.. Axles.SelectMany(axle => axle.Hubs.Select(hub => body.Place(axle.Wheel, hub).Named("wheel")))]
        );
    }

    static Mesh Joined(Mesh rest, Axle axle) =>
        Model.Of(
            (rest, axle),
            m =>
            {
                m.Add(rest);
                foreach (var hub in axle.Hubs)
                    m.Add(axle.Wheel).At(hub);
            }
        );

    readonly record struct Axle(Mesh Wheel, float X, float Z)
    {
        public Vector3[] Hubs => X == 0 ? [Hub(0)] : [Hub(-X), Hub(X)];

        Vector3 Hub(float x) => new(x, Wheels.RadiusOf(Wheel), Z);
    }
}

/// <param name="Root">The node to move, tag and give behaviours.</param>
/// <param name="Body">Shows the body. Place loads, drivers and effects under it, in the model's own measures.</param>
/// <param name="Wheels">Axle by axle, left then right. Each turns about its own x.</param>
public sealed record PlacedVehicle(Node Root, Node Body, Node[] Wheels)
{
    /// <summary>Makes the wheels roll as the vehicle really moves, for games that do not turn them.</summary>
    public PlacedVehicle Rolling()
    {
        Body.Add(new WheelRoller(Wheels));
        return this;
    }
}

/// <summary>Rolls wheels by the distance that its node has moved along its own z.</summary>
internal sealed class WheelRoller(Node[] wheels) : Behaviour
{
    /// <summary>Any faster, and the spokes would seem to stand still or turn backward.</summary>
    const float MostDegreesPerTick = 28;

    Vector3 last;

    protected override void Shown() => last = Node.Position;

    protected override void LateFrame()
    {
        var rolled = -Node.ToLocal(last).Z;
        last = Node.Position;
        foreach (var wheel in wheels)
        {
            var degrees = float.RadiansToDegrees(rolled / Wheels.RadiusOf(wheel.Get<Renderer>().Mesh));
            wheel.TurnLocally(new(Math.Clamp(degrees, -MostDegreesPerTick, MostDegreesPerTick), 0, 0));
        }
    }
}
