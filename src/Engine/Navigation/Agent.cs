namespace Fairground.Engine;

/// <summary>
/// Walks its node over the walkable area, round obstacles and other agents. Switched on or shown, it lands on the
/// area with the next step; switched off or hidden, it forgets its destination and leaves the node alone.
/// To raise touches the node also needs a collider and a kinematic body. Its measures ignore the node's scale.
/// </summary>
public sealed partial class Agent : Component
{
    public const float UsualRadius = 0.4f;

    /// <summary>Put further than this from the area by hand, an agent stays there until it is put back.</summary>
    const float Leash = 3;

    /// <summary>Switched on further than this from the area, an agent is out of play, not to be landed.</summary>
    const float OutOfPlay = 100;

    /// <summary>An agent that has left its line checks its way once in so many steps.</summary>
    const int ReviewLag = 6;

    List<Vector2> corners = [];
    WalkMap? map;
    Vector3 destination;
    Vector3 lastPosition;
    bool hasLanded;
    bool isStranded;
    bool needsPath;
    bool hasStrayed;

    /// <summary>The length of the way from its first corner on.</summary>
    float beyondCorner;

    /// <summary>Units a second.</summary>
    public float Speed { get; set; } = 3.5f;

    /// <summary>Degrees a second at which it turns to its heading; at 0 it leaves the rotation alone.</summary>
    public float TurnSpeed { get; set; } = 540;

    /// <summary>The room it keeps. Colliders that are to touch another agent's should be at least as wide.</summary>
    public float Radius { get; set; } = UsualRadius;

    /// <summary>The height of the node's pivot over the floor.</summary>
    public float Lift { get; set; }

    /// <summary>How far short of its destination it has arrived.</summary>
    public float StoppingDistance { get; set; }

    /// <summary>
    /// Moved by its game, as a player is, and never by its orders: other agents walk round it as round one that
    /// stands or walks its own way, and it is neither landed on the area nor held to it.
    /// </summary>
    public bool IsLed { get; set; }

    /// <summary>
    /// Where it was last sent. It goes as near as it can get, and waits its turn while others stand there.
    /// Ignored while the agent is off or hidden, and so while its scene is being built.
    /// </summary>
    public Vector3 Destination
    {
        get => HasDestination ? destination : Node.Position;
        set
        {
            if (IsLive && value.IsFinite() && !(HasDestination && value == destination))
                (destination, HasDestination, needsPath) = (value, true, true);
        }
    }

    /// <summary>True from being sent until it has arrived.</summary>
    public bool HasDestination { get; private set; }

    /// <summary>Holds it where it is, keeping its destination. Ignored while the agent is off or hidden.</summary>
    public bool IsStopped
    {
        get;
        set => field = IsLive ? value : field;
    }

    /// <summary>Exactly zero at rest, while waiting, stopped or off.</summary>
    public Vector3 Velocity
    {
        get => IsLive && !IsStopped ? field : Vector3.Zero;
        private set;
    }

    /// <summary>Where it stands on the plan.</summary>
    internal Vector2 Spot { get; private set; }

    internal override void Joined()
    {
        (HasDestination, IsStopped, hasLanded, isWaiting) = (false, false, false, false);
        (Velocity, frustration, squeezeLeft) = (Vector3.Zero, 0, 0);
        // From now on the agent moves the node, and a push that was under way would carry it off its way.
        OwnBody()?.Still();
    }

    /// <summary>
    /// Ends whatever motion its dynamic body has gained since the last step, from a collision or the floor, so that
    /// the node goes the agent's way alone. A force given for this step still acts, and solids still push it out.
    /// </summary>
    internal void HoldBody()
    {
        if (IsLed || OwnBody() is not { IsKinematic: false } body)
            return;
        if (body.Velocity != default)
            body.Velocity = default;
        if (body.AngularVelocity != default)
            body.AngularVelocity = default;
    }

    Body? OwnBody()
    {
        for (var node = Node; node != null; node = node.Parent)
            if (node.Find<Body>() is { IsLive: true } body)
                return body;
        return null;
    }

    internal override void Left() => HasDestination = false;

    internal override void Copied() => (corners, map, HasDestination) = ([], null, false);

    /// <summary>Catches up with whatever happened to the node, the area and its orders. False while it is off the area.</summary>
    internal bool TakeBearings()
    {
        var (position, current) = (Node.Position, World.Navigation.MapFor(Radius));
        if (IsLed)
            return Follow(current, position);
        var isNewMap = current != map;
        map = current;
        if (map != null && (isNewMap || !hasLanded || position != lastPosition))
            Land(map, position, isNewMap);
        if (map == null || isStranded)
        {
            Velocity = Vector3.Zero;
            return false;
        }
        if (HasDestination)
            KeepPath(map);
        return true;
    }

    bool Follow(WalkMap? area, Vector3 position)
    {
        map = area;
        Velocity = hasLanded ? (position - lastPosition) / World.TickLength : Vector3.Zero;
        (Spot, lastPosition, hasLanded) = (Footprint.Plan(position), position, true);
        return area != null;
    }

    void Land(WalkMap area, Vector3 position, bool isNewMap)
    {
        var spot = area.Nearest(Footprint.Plan(position));
        var distance = Vector3.Distance(position, Standing(area, spot));
        needsPath |= isNewMap || isStranded || Vector2.Distance(spot, Spot) > Leash;
        isStranded = hasLanded ? distance > Leash && (isStranded || position != lastPosition) : distance > OutOfPlay;
        (hasLanded, hasStrayed, lastPosition) = (true, true, position);
        if (!isStranded)
            StandAt(area, spot);
    }

    void KeepPath(WalkMap area)
    {
        if (!needsPath && hasStrayed && (World.Navigation.Steps + Order) % ReviewLag == 0)
        {
            if (corners.Count > 1 && area.IsClear(Spot, corners[1]))
                PassCorner();
            else
                needsPath = !area.IsClear(Spot, corners[0]);
            hasStrayed = false;
        }
        if (needsPath)
        {
            area.FindPath(Spot, Footprint.Plan(destination), corners, World.Navigation.Search);
            (goal, needsPath, hasStrayed, beyondCorner) = (corners[^1], false, false, 0);
            for (var i = 1; i < corners.Count; i++)
                beyondCorner += Vector2.Distance(corners[i - 1], corners[i]);
        }
        remaining = Vector2.Distance(Spot, corners[0]) + beyondCorner;
    }

    void PassCorner()
    {
        beyondCorner = corners.Count > 2 ? beyondCorner - Vector2.Distance(corners[0], corners[1]) : 0;
        corners.RemoveAt(0);
    }

    Vector3 Standing(WalkMap area, Vector2 spot) => area.Raised(spot) + Axis.Up * Lift;

    void StandAt(WalkMap area, Vector2 spot)
    {
        Spot = spot;
        Node.Position = Standing(area, spot);
        lastPosition = Node.Position;
    }
}
