namespace Fairground.Kit;

/// <summary>
/// Puts a camera on a node and aims it. What it looks at is seen in the middle of the play, between the bands of the
/// <see cref="SafeArea"/>, rather than in the middle of the screen.
/// </summary>
public sealed class CameraRig
{
    readonly Node node;

    public CameraRig(Node node)
    {
        this.node = node;
        Lens = node.Add<Camera>();
        node.Add(new Framing(this));
    }

    const float LongFieldOfView = 36;

    /// <summary>How much further off the long lens stands than the usual one, to see as much.</summary>
    const float Setback = 1.43f;

    public Node Node => node;
    public Camera Lens { get; }

    /// <summary>The point that it was last aimed at.</summary>
    public Vector3? LookPoint { get; private set; }

    /// <summary>Stands still at an offset from the point that it looks at.</summary>
    public CameraRig Watch(Vector3 point, Vector3 offset)
    {
        node.Position = point + offset;
        LookPoint = point;
        Frame();
        return this;
    }

    /// <summary>Turns the camera so that the look point is seen at the middle of the play.</summary>
    internal void Frame()
    {
        if (LookPoint is not { } point)
            return;
        var middle = (SafeArea.Top + SafeArea.BottomOf(node.World)) / 2;
        var focus = Interface.Size.Y / 2 / MathF.Tan(float.DegreesToRadians(Lens.FieldOfView) / 2);
        var (aim, distance) = (point, Vector3.Distance(node.Position, point));
        // Aiming below the point lifts it on the screen; twice is near enough exact for a small turn.
        for (var pass = 0; pass < 3; pass++)
        {
            node.LookAt(aim);
            var seen = Lens.ToScreen(point).Y;
            aim -= node.Up * ((middle - seen) / focus * distance);
        }
        node.LookAt(aim);
    }

    /// <summary>Stands still and looks straight at a point, leaving the picture as it falls rather than framing it.</summary>
    public CameraRig Fixed(Vector3 position, Vector3 point)
    {
        node.Position = position;
        node.LookAt(point);
        return this;
    }

    /// <summary>The point at that height that is seen at a point of the screen: where to stand a model under a picture.</summary>
    public Vector3 Beneath(Vector2 screen, float height = 0)
    {
        var ray = Lens.RayThrough(screen);
        return ray.At((height - ray.Origin.Y) / MathF.Min(ray.Direction.Y, -1e-4f));
    }

    /// <summary>The point on the upright plane at that depth that is seen at a point of the screen: a spot on a back wall.</summary>
    public Vector3 Against(Vector2 screen, float depth)
    {
        var ray = Lens.RayThrough(screen);
        return ray.At((depth - ray.Origin.Z) / MathF.Min(ray.Direction.Z, -1e-4f));
    }

    /// <summary>Keeps its offset from a moving node, easing after it. It looks at the node plus <paramref name="ahead"/>.</summary>
    public CameraRig Follow(Node target, Vector3 offset, Vector3 ahead = default)
    {
        node.Add(new Follower { Target = target, Offset = offset + ahead });
        return Watch(target.Position + ahead, offset);
    }

    /// <summary>Watches a whole place through a long lens, so that its near end is not seen from straight above.</summary>
    public CameraRig WatchFromAfar(Vector3 point, Vector3 offset)
    {
        Lens.FieldOfView = LongFieldOfView;
        node.World.Lighting = node.World.Lighting with { ShadowReach = 68, FogStart = 75 };
        return Watch(point, offset * Setback);
    }

    /// <summary>Follows through the same long lens.</summary>
    public CameraRig FollowFromAfar(Node target, Vector3 offset, Vector3 ahead = default)
    {
        Lens.FieldOfView = LongFieldOfView;
        return Follow(target, offset * Setback, ahead);
    }

    /// <summary>Follows only along one axis, as down a lane.</summary>
    public CameraRig Along(Vector3 axis)
    {
        node.Get<Follower>().Axes = axis;
        return this;
    }

    /// <summary>Follows only as far as the edges of an area, so that the picture stays on the place.</summary>
    /// <param name="unless">While this is shown, such as a menu over the foreground, it follows all the way.</param>
    public CameraRig Within(Area area, Node? unless = null) =>
        Limited(point => unless is { Active: true } ? point : area.Clamp(point));

    /// <summary>Follows a point that is worked out from the target's position.</summary>
    public CameraRig Limited(Func<Vector3, Vector3> limit)
    {
        node.Get<Follower>().Limit = limit;
        return this;
    }
}

/// <summary>Frames the rig's look point again once the scene is built, when the bands of its interface are known.</summary>
public sealed class Framing(CameraRig rig) : Behaviour
{
    /// <summary>True while nothing carries or moves the camera: it stands where the scene put it.</summary>
    public bool IsStill =>
        Node.Parent == null && Node.AllBelow<Behaviour>().All(behaviour => behaviour == this || !behaviour.Enabled);

    protected override void Start() => rig.Frame();
}

/// <summary>Eases its node after another without turning it.</summary>
public sealed class Follower : Behaviour
{
    bool hasArrived;

    public required Node Target { get; set; }
    public Vector3 Offset { get; set; }

    /// <summary>The higher, the tighter it follows.</summary>
    public float Stiffness { get; set; } = 9;

    /// <summary>The share of the target's movement that is followed on each axis: by default all but the height.</summary>
    public Vector3 Axes { get; set; } = new(1, 0, 1);

    /// <summary>Gives the point to follow in place of the target's position.</summary>
    public Func<Vector3, Vector3> Limit { get; set; } = point => point;

    // It takes its place as the scene starts, since the first picture may be drawn before any frame has run (as on the
    // tick of a reload), and what follows the camera would stand where the scene built it.
    protected override void Start() => Move(1);

    protected override void LateFrame()
    {
        // The first frame jumps as well, since a game may have put its target somewhere else at its start.
        Move(hasArrived ? 1 - MathF.Exp(-Stiffness * World.EffectTime) : 1);
        hasArrived = true;
    }

    void Move(float share) => Node.Position += (Limit(Target.Position) + Offset - Node.Position) * Axes * share;
}
