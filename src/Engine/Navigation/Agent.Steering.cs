namespace Fairground.Engine;

// One step among other agents. Those bound for one place queue: each gives way to those nearer to it, so the first is
// never held up, and waits once it is stuck behind one that stands. Anyone else is walked round, or at last squeezed past.
public sealed partial class Agent
{
    /// <summary>Shares of two agents' radii: how near they walk up to each other, and how near they can stay.</summary>
    const float Contact = 0.95f;
    const float Crush = 0.85f;

    /// <summary>Shares of a full stride: gaining less is being held up, and gaining more ends a wait.</summary>
    const float HeldUp = 0.3f;
    const float Freed = 0.7f;

    /// <summary>Seconds at a standstill before it squeezes past.</summary>
    const float Patience = 1;

    /// <summary>The share of an overlap that is undone in a step, and the longest and shortest such move.</summary>
    const float Springiness = 0.3f;
    const float LongestNudge = 0.04f;
    const float ShortestNudge = 0.002f;

    const int Passes = 3;
    const float Hair = 1e-4f;
    const float GoldenAngle = 2.39996f;

    Vector2 goal;
    float remaining;
    float frustration;
    bool isWaiting;

    /// <summary>How far it still has to walk in the open before it minds strangers again.</summary>
    float squeezeLeft;

    /// <summary>1 while it passes others by turning left, -1 by turning right, 0 with a free way.</summary>
    int passingSide;

    bool IsHeld => IsStopped || Speed <= 0 || IsLed;
    bool IsBound => HasDestination && !IsHeld;
    bool IsStanding => !IsBound || isWaiting;

    internal void Move(ReadOnlySpan<Agent> neighbours)
    {
        Velocity = Vector3.Zero;
        if (IsHeld)
            return;
        if (HasDestination && remaining <= StoppingDistance + Hair)
            (HasDestination, isWaiting) = (false, false);
        var (area, from) = (map!, lastPosition);
        var stride = HasDestination ? Walk(area, neighbours) : Spot;
        var spot = stride;
        if (Nudge(neighbours) is var nudge && nudge != Vector2.Zero)
            (spot, hasStrayed) = (area.Slide(stride, stride + nudge), true);
        foreach (var obstacle in World.Navigation.KeptOut)
            if (obstacle.Outside(spot, Radius) is var clear && clear != spot)
                (spot, hasStrayed) = (area.Slide(spot, clear), true);
        if (spot == Spot)
            return;
        var heading = stride - Spot;
        StandAt(area, spot);
        if (heading == Vector2.Zero)
            return;
        Velocity = (lastPosition - from) / World.TickLength;
        if (TurnSpeed > 0)
            Node.TurnToward(Turn.Facing(new(heading.X, 0, heading.Y)), TurnSpeed * World.TickLength);
    }

    static Vector2 LeftOf(Vector2 direction) => new(-direction.Y, direction.X);

    /// <summary>Where this step's stride ends.</summary>
    Vector2 Walk(WalkMap area, ReadOnlySpan<Agent> neighbours)
    {
        while (corners.Count > 1 && Vector2.Distance(Spot, corners[0]) < Hair)
            PassCorner();
        var toCorner = Vector2.Distance(Spot, corners[0]);
        var length = MathF.Min(Speed * World.TickLength, remaining - StoppingDistance);
        if (toCorner < Hair)
            return Spot;
        var way = (corners[0] - Spot) / toCorner;
        var straight = length < toCorner ? Spot + way * length : corners[0];
        length = MathF.Min(length, toCorner);
        if (squeezeLeft > 0 && !IsPressedOn(neighbours))
            squeezeLeft -= length;

        var heading = Dodge(way, toCorner, neighbours);
        if (heading != way && !area.IsClear(Spot, Spot + heading * Radius))
            (heading, passingSide) = (way, -passingSide);
        var end = KeepClear(heading == way ? straight : Spot + heading * length, neighbours);
        if (end != straight || hasStrayed)
            end = area.Slide(Spot, end);
        var gain = Vector2.Dot(end - Spot, way) / length;
        var isQueueing = gain < Freed && IsInQueue(neighbours);
        isWaiting = isQueueing && (isWaiting || gain < HeldUp);
        if (isWaiting)
            return Spot;

        hasStrayed |= end != straight;
        frustration = MathF.Max(0, frustration + (1 - gain / HeldUp) * World.TickLength);
        if (frustration > Patience)
            (frustration, squeezeLeft) = (0, Radius);
        return end;
    }

    /// <summary>True for one that is bound for the same place, or stands on it.</summary>
    bool SharesGoalWith(Agent other)
    {
        var room = Radius + other.Radius;
        return (other.IsBound && Vector2.DistanceSquared(goal, other.goal) < room * room)
            || (other.IsStanding && Vector2.Distance(goal, other.Spot) < room + StoppingDistance);
    }

    bool IsBehind(Agent other) =>
        !other.IsBound || other.remaining < remaining || (other.remaining == remaining && other.Order < Order);

    bool GivesWayTo(Agent other) =>
        SharesGoalWith(other) ? IsBehind(other) || (other.IsStanding && squeezeLeft <= 0) : squeezeLeft <= 0;

    bool IsPressedOn(ReadOnlySpan<Agent> neighbours)
    {
        foreach (var other in neighbours)
            if (!SharesGoalWith(other) && Vector2.Distance(Spot, other.Spot) < Radius + other.Radius)
                return true;
        return false;
    }

    bool IsInQueue(ReadOnlySpan<Agent> neighbours)
    {
        foreach (var other in neighbours)
            if (other.IsStanding && SharesGoalWith(other) && IsBehind(other))
                if (Vector2.Distance(Spot, other.Spot) < Radius + other.Radius + Speed * World.TickLength)
                    return true;
        return false;
    }

    /// <summary>Turns the heading until it passes the strangers ahead, keeping to one side for as long as there are any.</summary>
    Vector2 Dodge(Vector2 way, float toCorner, ReadOnlySpan<Agent> neighbours)
    {
        var heading = way;
        for (var pass = 0; pass < Passes && squeezeLeft <= 0; pass++)
        {
            var before = heading;
            foreach (var other in neighbours)
            {
                var (offset, room) = (other.Spot - Spot, Radius + other.Radius);
                var (ahead, aside) = (Vector2.Dot(offset, heading), Vector2.Cross(heading, offset));
                if (ahead <= Hair || ahead > toCorner + room || MathF.Abs(aside) >= room * Contact)
                    continue;
                if (SharesGoalWith(other) || Vector2.Dot(Footprint.Plan(other.Velocity), way) > Speed * Freed)
                    continue;
                if (passingSide == 0)
                    passingSide = aside < -Hair ? 1 : -1;
                var distance = offset.Length();
                var sine = MathF.Min(room / distance, 1);
                heading = (offset * MathF.Sqrt(1 - sine * sine) + LeftOf(offset) * sine * passingSide) / distance;
            }
            if (heading == before)
                break;
        }
        if (heading == way)
            passingSide = 0;
        return heading;
    }

    /// <summary>Slides the end of a stride round those it gives way to, so that it gets no deeper into any of them.</summary>
    Vector2 KeepClear(Vector2 end, ReadOnlySpan<Agent> neighbours)
    {
        for (var pass = 0; pass <= Passes; pass++)
        {
            var isClear = true;
            foreach (var other in neighbours)
            {
                var (distance, room) = (Vector2.Distance(end, other.Spot), (Radius + other.Radius) * Contact);
                if (distance >= room)
                    continue;
                room = MathF.Min(room, Vector2.Distance(Spot, other.Spot));
                if (distance < room - ShortestNudge && distance > 0 && GivesWayTo(other))
                    (end, isClear) = (other.Spot + (end - other.Spot) * (room / distance), false);
            }
            if (isClear)
                return end;
        }
        return Spot;
    }

    /// <summary>A small move out of overlaps. One that stands makes no room for one that walks.</summary>
    Vector2 Nudge(ReadOnlySpan<Agent> neighbours)
    {
        var push = Vector2.Zero;
        foreach (var other in neighbours)
        {
            var away = Spot - other.Spot;
            var distance = away.Length();
            var overlap = (Radius + other.Radius) * Crush - distance;
            if (overlap <= 0 || !(IsStanding ? other.IsStanding : GivesWayTo(other)))
                continue;
            var (sine, cosine) = distance < Hair ? MathF.SinCos(Order % 1000 * GoldenAngle) : default;
            push += (distance < Hair ? new(cosine, sine) : away / distance) * overlap * Springiness;
        }
        var length = push.Length();
        return length < ShortestNudge ? Vector2.Zero : push * MathF.Min(1, LongestNudge / length);
    }
}
