namespace Fairground.Kit;

/// <summary>Removes its node some game seconds after it starts.</summary>
public sealed class Lifetime(float seconds) : Behaviour
{
    protected override void Start() => Node.RemoveAfter(seconds);
}

/// <summary>Clears away what has fallen far below the ground, out of sight and out of play.</summary>
public sealed class Sunk(float depth = Sunk.Depth) : Behaviour
{
    public const float Depth = -12;

    protected override void Frame()
    {
        if (Node.Y < depth)
            Node.Remove();
    }
}

/// <summary>Moves its node steadily, in units per second along its own axes.</summary>
public sealed class Drift(Vector3 velocity) : Behaviour
{
    protected override void Frame() => Node.MoveLocally(velocity * FrameTime);
}

/// <summary>Turns its node steadily, in degrees per second about its own axes.</summary>
public sealed class Spin(Vector3 rate) : Behaviour
{
    protected override void Frame() => Node.TurnLocally(rate * FrameTime);
}

/// <summary>Swings its node to and fro about wherever it is, for markers and things afloat.</summary>
public sealed class Bob(Vector3 reach, float seconds = 1) : Behaviour
{
    float phase;
    Vector3 shift;

    protected override void Frame()
    {
        phase = (phase + World.EffectTime / seconds) % 1;
        var next = reach * MathF.Sin(phase * MathF.Tau);
        Node.LocalPosition += next - shift;
        shift = next;
    }
}

/// <summary>
/// Holds its node at the depth (z) that it starts at, after every frame's moves: for toys played in the upright x-y
/// plane whose movers the stick also pushes along z.
/// </summary>
public sealed class KeepDepth : Behaviour
{
    float depth;

    protected override void Start() => depth = Node.Z;

    protected override void LateFrame() => Node.Z = depth;
}

/// <summary>Throws its node up and to a random side when it starts, tumbling, until it lies on the ground. It needs no body.</summary>
/// <param name="rest">The height at which the node comes to lie.</param>
public sealed class Toss(float up, float sideways, float rest = 0.15f) : Behaviour
{
    const float Gravity = 18;
    const float TumbleRate = 400;

    Vector3 velocity;
    Vector3 axis;

    protected override void Start()
    {
        velocity = Random.OnUnitSphere().Flat() * sideways + Axis.Up * up;
        axis = Random.OnUnitSphere();
    }

    protected override void Frame()
    {
        velocity.Y -= Gravity * FrameTime;
        Node.Position += velocity * FrameTime;
        Node.TurnAbout(axis, TumbleRate * FrameTime);
        if (Node.Y > rest || velocity.Y > 0)
            return;
        Node.Y = rest;
        Enabled = false;
    }
}

/// <summary>Carries its node round a centre at a steady rate, in degrees per second about the axis, turning it too.</summary>
public sealed class Orbit(Vector3 centre, float degreesPerSecond, Vector3? axis = null) : Behaviour
{
    protected override void Frame() => Node.TurnAbout(centre, axis ?? Axis.Up, degreesPerSecond * FrameTime);
}

/// <summary>
/// Flies its node through points in turn at a steady speed, facing the way it goes, and then loops back to the first
/// or removes itself at the last.
/// </summary>
public sealed class Waypoints(IReadOnlyList<Vector3> points, float speed, bool loops = true) : Behaviour
{
    int next;

    /// <summary>True once a flight that does not loop has reached its last point.</summary>
    public bool IsDone { get; private set; }

    protected override void Frame()
    {
        if (IsDone || points.Count == 0)
            return;
        var target = points[next];
        var move = target - Node.Position;
        Node.FaceMove(move with { Y = 0 }, 720);
        Node.MoveToward(target, speed * FrameTime);
        if (Node.Position != target)
            return;
        if (next < points.Count - 1)
            next++;
        else if (loops)
            next = 0;
        else
        {
            IsDone = true;
            Node.Remove();
        }
    }
}

/// <summary>
/// Keeps at most so many copies of a template alive: when one more starts, the oldest goes. Put it on a template for
/// things that no rule removes, such as shots, rising labels and loose bills, so that an endless game cannot pile
/// them up.
/// </summary>
public sealed class Capped(int most) : Behaviour
{
    // A copy shares any object that is neither a node, a component nor a collection, so all copies share this one.
    readonly Roster roster = new();

    protected override void Start()
    {
        var live = roster.Live;
        live.RemoveAll(node => node.IsGone);
        live.Add(Node);
        while (live.Count > most)
        {
            live[0].Remove();
            live.RemoveAt(0);
        }
    }

    sealed class Roster
    {
        public readonly List<Node> Live = [];
    }
}
