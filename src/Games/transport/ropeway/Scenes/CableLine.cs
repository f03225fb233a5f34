namespace Fairground.Games.Transport.Ropeway;

/// <summary>
/// A cable round its wheels, and the track of waypoints under it. Carts ride the track, corners and all; what is seen
/// of them hangs from the cable. Distances count from where the cable leaves the first wheel.
/// </summary>
sealed class CableLine
{
    public const float WheelRadius = 1.8f;

    /// <summary>From a station's floor up to a carrier's.</summary>
    const float Clearance = 0.6f;
    const int ArcSteps = 6;
    const int CircleWaypoints = 28;
    const float CartRadius = 0.3f;
    const float ZoneRadius = 0.05f;

    /// <summary>A cart turns this far short of its waypoint.</summary>
    const float TurnLead = 0.05f;

    readonly Stage stage;
    readonly Vector3[] stations;
    readonly Circuit cable;
    readonly Circuit track;
    readonly float trackStart;

    /// <param name="side">1 if the carts leave on the right of the first station, -1 on its left.</param>
    public CableLine(Stage stage, Vector3[] stations, int side, bool isCircle, Colour paint)
    {
        (this.stage, this.stations) = (stage, stations);
        Vector3[] arcs = [.. stations.SelectMany((_, index) => Arc(index, side))];
        cable = new([.. arcs[ArcSteps..], .. arcs[..ArcSteps]]);
        track = new(
            isCircle
                ? [.. Enumerable.Range(0, CircleWaypoints).Select(i => cable.At(cable.Length * i / CircleWaypoints))]
                : Corners()
        );
        trackStart = track.DistanceOf(cable.Points[0]);
        Waypoints = [.. track.Points.Select(Waypoint)];

        stage.Place(Cableway.Cable(cable.Points));
        foreach (var station in stations)
            stage
                .Place(Cableway.Station(Cableway.Hang + Clearance, paint), station)
                .Place(Cableway.BullWheel(WheelRadius, Palette.Slate), Axis.Up * (Cableway.Hang + Clearance))
                .With(new Spin(new(0, -70 * side, 0)));
    }

    public Node[] Waypoints { get; }
    public float Length => cable.Length;

    /// <summary>The distance at which the cable is halfway round a station's wheel.</summary>
    public float Round(int station) => cable.DistanceOf(cable.Points[station * (ArcSteps + 1) - ArcSteps / 2]);

    /// <summary>A zone that every cart touches once a lap.</summary>
    public Node Zone(string tag, float distance) => stage.Zone(tag, OnTrack(distance), radius: 0.2f);

    /// <summary>A cart's node just short of the distance, clear of every waypoint's zone, and the waypoint it is bound for.</summary>
    public (Node Cart, int TargetIndex) Cart(float distance)
    {
        const float Clear = 0.25f;
        var along = track.DistanceOf(OnTrack(distance));
        var next = Array.FindIndex(track.Points, point => track.DistanceOf(point) > along + Clear) is >= 0 and var i
            ? i
            : 0;
        var (from, to) = (Previous(next), track.Points[next]);
        var spot = Waypoints.Length == CircleWaypoints ? to.Toward(from, Clear) : track.At(along);
        return (stage.Empty("cart", spot).Trigger(Collider.Sphere(CartRadius)).Kinematic(), next);
    }

    /// <summary>A child of the cart that hangs from the cable so far behind it, facing the way it goes.</summary>
    public Node Hanger(Node cart, float behind = 0)
    {
        var hanger = cart.Empty("hanger");
        return hanger.With(new Readout(Hang));

        void Hang()
        {
            var distance = (track.DistanceOf(cart.Position) - trackStart) * cable.Length / track.Length - behind;
            hanger.Position = cable.At(distance);
            hanger.Rotation = Turn.Facing((cable.At(distance + 0.5f) - cable.At(distance - 0.5f)).Flat());
        }
    }

    /// <summary>A pylon a share of the way from a station to the next, standing on ground at that height.</summary>
    public void Pylon(float share, float ground, int station = 0)
    {
        var (from, to) = (stations[station], stations[(station + 1) % stations.Length]);
        var spot = Vector3.Lerp(from, to, share);
        var pylon = Cableway.Pylon(spot.Y + Clearance + Cableway.Hang - ground, WheelRadius, Palette.Slate);
        stage.Place(pylon, spot with { Y = ground }, Heading(from, to));
    }

    static float Heading(Vector3 from, Vector3 to) => float.RadiansToDegrees(MathF.Atan2(to.X - from.X, to.Z - from.Z));

    Vector3 OnTrack(float distance) => track.At(trackStart + distance * track.Length / cable.Length);

    Vector3 Previous(int waypoint) => track.Points[(waypoint + track.Points.Length - 1) % track.Points.Length];

    IEnumerable<Vector3> Arc(int index, int side)
    {
        var wheel = stations[index];
        var arriving = Heading(stations[(index + stations.Length - 1) % stations.Length], wheel);
        var sweep = ((arriving - Heading(wheel, stations[(index + 1) % stations.Length])) * side + 720) % 360;
        for (var step = 0; step <= ArcSteps; step++)
            yield return wheel
                + Axis.Up * Clearance
                + Turn.Yaw(arriving + side * (90 - sweep * step / ArcSteps)).Apply(Axis.Forward) * WheelRadius;
    }

    /// <summary>A rectangle that reaches just so far past the two wheels that it is as long as the cable.</summary>
    Vector3[] Corners()
    {
        var past = (stations[1] - stations[0]).Flat().Unit() * WheelRadius * (MathF.PI / 2 - 1);
        var points = cable.Points;
        return [points[0] - past, points[1] + past, points[ArcSteps + 1] + past, points[ArcSteps + 2] - past];
    }

    Node Waypoint(Vector3 point, int index)
    {
        var beyond = (point - Previous(index)).Unit() * (CartRadius + ZoneRadius - TurnLead);
        return stage.Empty("waypoint", point).Tagged("bluff").Trigger(Collider.Sphere(ZoneRadius, beyond));
    }
}
