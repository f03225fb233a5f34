using Jitter2.Dynamics;
using Jitter2.LinearMath;

namespace Fairground.Engine;

/// <summary>A dynamic body in the solver, which stands at its centre of mass.</summary>
internal sealed class Rigid
{
    const float TopSpeed = 500;
    const float TopSpin = 50;
    const float RestingSpeed = 0.05f;
    const float RestingSpin = 0.1f;

    static readonly TimeSpan TimeToSleep = TimeSpan.FromSeconds(0.5);

    /// <summary>How many steps a body lies still before it is pinned where it is.</summary>
    const int StepsToPin = 5;

    /// <summary>
    /// Below these speeds, in units and radians a second, a body lies nearly still. They are above those at which the
    /// solver lets bodies sleep, since a heap creeps at those for long.
    /// </summary>
    const float PinSpeed = 0.1f;

    const float PinSpin = 0.5f;

    /// <summary>A body that stays this near one place and turn for this many steps only trembles there.</summary>
    const float TrembleReach = 0.15f;

    /// <summary>The cosine of half of 15 degrees.</summary>
    const float TrembleTurn = 0.99144f;

    const int StepsToSettleTrembling = 100;

    /// <summary>A body that was made at rest need not prove it for long, and scenes open with thousands of them.</summary>
    static readonly TimeSpan FirstTimeToSleep = TimeSpan.FromSeconds(0.05);

    static readonly (Frozen Frozen, MotionAxes Axis)[] Axes =
    [
        (Frozen.MoveX, MotionAxes.LinearX),
        (Frozen.MoveY, MotionAxes.LinearY),
        (Frozen.MoveZ, MotionAxes.LinearZ),
        (Frozen.TurnX, MotionAxes.AngularX),
        (Frozen.TurnY, MotionAxes.AngularY),
        (Frozen.TurnZ, MotionAxes.AngularZ),
    ];

    /// <summary>From the node to the centre of mass, along the node's own axes.</summary>
    Vector3 centre;
    Vector3 lastPosition;
    Quaternion lastRotation;

    /// <summary>The node's pose within its parent when the solver last had it, to tell a body carried along.</summary>
    Vector3 lastLocalPosition;
    Quaternion lastLocalRotation;
    float mass;
    bool isPlaced;
    bool hasMoved;

    public Rigid(Body body, RigidBody inner)
    {
        (Body, Inner, body.HasNews) = (body, inner, true);
        inner.Tag = this;
        inner.AffectedByGravity = false;
        inner.Damping = (0, 0);
        inner.DeactivationThreshold = (RestingSpin, RestingSpeed);
        inner.DeactivationTime = FirstTimeToSleep;
        inner.BeginCollide += BlendFriction;
    }

    public Body Body { get; }
    public RigidBody Inner { get; }
    public List<Solid> Solids { get; } = [];
    public bool IsMisshapen { get; set; } = true;

    /// <summary>1 for each axis along which it may move, else 0.</summary>
    public Vector3 FreeAxes { get; private set; }

    /// <summary>That of its thinnest solid.</summary>
    public float Thickness { get; private set; }

    /// <summary>How far it has just been moved, by hand or by the solver.</summary>
    public Vector3 Stride { get; set; }

    /// <summary>True when all that moved it since the last step was its parent, which carried it along.</summary>
    public bool WasCarried { get; private set; }

    /// <summary>For how many more steps it may be eased out of the bodies that it was made inside.</summary>
    public int CrowdedSteps { get; set; }

    /// <summary>True while it is kept out of the solver, being eased out of the bodies that it was made inside.</summary>
    public bool IsHeld { get; set; }

    /// <summary>Set while the body was given a velocity or a force for the coming step.</summary>
    public bool IsPushed { get; set; }

    /// <summary>The way out of the bodies that lie in it, and how many those are.</summary>
    public Vector3 Nudge { get; set; }

    public int Crowd { get; set; }

    /// <summary>
    /// True while it lies still and the solver holds it as a fixed solid, so that a heap sleeps body by body: one that
    /// still stirs would keep every body that it leans on awake. Anything that the game does to it, and anything that
    /// comes at it or is taken from under it, lets it go again.
    /// </summary>
    public bool IsPinned { get; private set; }

    /// <summary>For how many steps in a row it has lain nearly still.</summary>
    int stillSteps;

    /// <summary>For how many steps in a row it has stayed near where it was then, and as it was turned.</summary>
    int trembleSteps;

    Vector3 trembleCentre;
    Quaternion trembleRotation;
    bool isSqueezedInPlace;

    /// <summary>True while the last move was its parent's, which carries it along: it is no pile's to pin.</summary>
    bool isRiding;

    /// <summary>Where a held body is on its way to, out of the crowd that it was made in.</summary>
    public Vector3? Spot { get; set; }

    /// <summary>Where the body stood when it last went toward its <see cref="Spot"/>.</summary>
    public Vector3 LeftFor { get; set; }

    /// <summary>
    /// While a crowd is sorted out, another of those it was made among, on the way to the one that stands for them all
    /// and names itself.
    /// </summary>
    public Rigid? Group { get; set; }

    /// <summary>Half the size of the box round its solids as they stand.</summary>
    public Vector3 Extent => Solids.Count == 0 ? default : Bounds.Size / 2;

    Node Node => Body.Node;

    /// <summary>The box round its solids as they stand.</summary>
    public Bounds Bounds
    {
        get
        {
            var (min, max) = (new Vector3(float.MaxValue), new Vector3(float.MinValue));
            foreach (var solid in Solids)
                (min, max) = (Vector3.Min(min, solid.Presence.Bounds.Min), Vector3.Max(max, solid.Presence.Bounds.Max));
            return Solids.Count == 0 ? new(Body.Node.Position, Body.Node.Position) : new(min, max);
        }
    }

    /// <summary>True while the solid sits on the body as the solver has it.</summary>
    public bool Fits(Solid solid)
    {
        var now = solid.Presence.Form.SeenFrom(Node.Position, Quaternion.Normalize(Node.Rotation));
        return Nearly.Same(now.Centre - centre, solid.Form.Centre, Node.Position)
            && Nearly.Same(now.Half, solid.Form.Half, now.Half)
            && Nearly.Same(now.Rotation, solid.Form.Rotation);
    }

    /// <summary>Tells the solver what the game did to the body. True if that may have put it inside something.</summary>
    public bool CatchUp()
    {
        var (position, rotation) = (Node.Position, Quaternion.Normalize(Node.Rotation));
        if (!Form.IsInRange(position) || !Form.IsTurn(rotation))
        {
            Body.Halt();
            (Inner.Velocity, Inner.AngularVelocity, Inner.AffectedByGravity, isPlaced) = (
                default,
                default,
                false,
                false
            );
            return false;
        }
        var (wasPlaced, stride) = (isPlaced, position + rotation.Apply(centre) - (Vector3)Inner.Position);
        var isTurned = !Nearly.Same(rotation, Inner.Orientation);
        var isMoved = !isPlaced || isTurned || IsMisshapen || !Nearly.Same(stride, default, position);
        var isCarried =
            wasPlaced
            && !isTurned
            && !IsMisshapen
            && !IsHeld
            && Node.Parent != null
            && Node.LocalPosition == lastLocalPosition
            && Node.LocalRotation == lastLocalRotation;
        if (
            (isMoved && !isCarried)
            || Body.HasNews
            || mass != Body.Mass
            || Inner.AffectedByGravity != (Body.HasGravity && !IsHeld)
        )
        {
            IsDriven = true;
            Unpin();
        }
        if (IsMisshapen)
            Reshape(position, rotation);
        WasCarried = isMoved && isCarried;
        if (isMoved)
            isRiding = WasCarried;
        if (WasCarried)
            Carry(position + rotation.Apply(centre));
        else if (isMoved)
            Inner.Position = position + rotation.Apply(centre);
        if (isTurned)
            Inner.Orientation = rotation;
        if (IsMisshapen && !IsHeld)
            foreach (var solid in Solids)
                Inner.AddShape(solid, MassInertiaUpdateMode.Preserve);
        if (IsMisshapen || mass != Body.Mass)
            Weigh();
        if (Body.HasNews)
            TakeNews();
        if (Inner.AffectedByGravity != (Body.HasGravity && !IsHeld))
            Inner.AffectedByGravity = Body.HasGravity && !IsHeld;
        (isPlaced, IsMisshapen, lastPosition, lastRotation) = (true, false, Inner.Position, Inner.Orientation);
        (lastLocalPosition, lastLocalRotation) = (Node.LocalPosition, Node.LocalRotation);
        Stride = wasPlaced && isMoved ? stride : default;
        return wasPlaced && isMoved;
    }

    /// <summary>Counts the steps in a row that it has lain nearly still, and those that it has only trembled in place.</summary>
    public void CountStillness()
    {
        var isStill =
            Inner.Velocity.LengthSquared() < PinSpeed * PinSpeed
            && Inner.AngularVelocity.LengthSquared() < PinSpin * PinSpin;
        stillSteps = isStill ? stillSteps + 1 : 0;
        var (position, rotation) = ((Vector3)Inner.Position, (Quaternion)Inner.Orientation);
        var isInPlace =
            Vector3.DistanceSquared(position, trembleCentre) < TrembleReach * TrembleReach
            && MathF.Abs(Quaternion.Dot(rotation, trembleRotation)) > TrembleTurn;
        if (isInPlace)
            (trembleSteps, isSqueezedInPlace) = (trembleSteps + 1, isSqueezedInPlace || IsSqueezed);
        else
            (trembleSteps, isSqueezedInPlace, trembleCentre, trembleRotation) = (0, IsSqueezed, position, rotation);
        IsSqueezed = false;
    }

    /// <summary>Set when it was taken back out of a wall in this step, towards whatever pressed it in.</summary>
    public bool IsSqueezed { get; set; }

    /// <summary>
    /// True once it has lain still long enough, or trembled in place for longer while squeezed, as a body wedged
    /// between a heap and a wall is, for ever; and nothing that moves presses on it.
    /// </summary>
    public bool IsDueToPin =>
        (stillSteps >= StepsToPin || (isSqueezedInPlace && trembleSteps >= StepsToSettleTrembling))
        && !IsHeld
        && !IsPinned
        && !isRiding
        && !IsPressed();

    public void Pin()
    {
        IsPinned = true;
        var dynamics = Body.World.Physics.Dynamics;
        (dynamics.Pinned, dynamics.LightestPinned) = (
            dynamics.Pinned + 1,
            MathF.Min(dynamics.LightestPinned, Body.Mass)
        );
        ForgetContacts();
        Inner.MotionType = MotionType.Static;
        Body.TakeMotion(default, default);
    }

    /// <summary>True from when the game moved or pushed it until the next pinning.</summary>
    public bool IsDriven { get; set; }

    /// <summary>True while a body that the game drives touches this one: it may be pushing it along.</summary>
    bool IsPressed()
    {
        foreach (var arbiter in Inner.Contacts)
            if (
                (arbiter.Body1 == Inner ? arbiter.Body2 : arbiter.Body1).Tag is Rigid
                {
                    IsPinned: false,
                    IsDriven: true
                }
            )
                return true;
        return false;
    }

    /// <summary>Gives a pinned body back to the solver, awake.</summary>
    public void Unpin()
    {
        (stillSteps, trembleSteps) = (0, 0);
        if (!IsPinned)
            return;
        IsPinned = false;
        Body.World.Physics.Dynamics.Pinned--;
        ForgetContacts();
        Inner.MotionType = MotionType.Dynamic;
        Weigh();
        Inner.SetActivationState(true);
        Body.World.Physics.Dynamics.Unpinned.Add(this);
    }

    /// <summary>
    /// Moves a body by its velocity and gravity for a step that the solver passed over, as it does with a body in
    /// the step after it was switched from fixed to moving.
    /// </summary>
    public void StepAlone()
    {
        if (Inner.AffectedByGravity)
            Inner.Velocity += Axis.Down * (Physics.Gravity * World.TickLength) * FreeAxes;
        Inner.Position += Inner.Velocity * World.TickLength;
    }

    /// <summary>
    /// Drops the body's contacts in the solver, which finds them again in its next step. The solver would go through
    /// them itself when the body is switched between fixed and moving, but in an order that differs from run to run,
    /// and that order would become the order of solving.
    /// </summary>
    void ForgetContacts()
    {
        var contacts = spareContacts ??= [];
        contacts.Clear();
        foreach (var arbiter in Inner.Contacts)
            contacts.Add(arbiter);
        contacts.Sort(
            static (a, b) =>
                (a.Body1.RigidBodyId, a.Body2.RigidBodyId).CompareTo((b.Body1.RigidBodyId, b.Body2.RigidBodyId))
        );
        foreach (var arbiter in contacts)
            Inner.World.Remove(arbiter);
    }

    // Kept between calls, as a heap pins and lets go bodies many times a step; one a thread, as worlds may step side
    // by side.
    [ThreadStatic]
    static List<Arbiter>? spareContacts;

    /// <summary>
    /// Moves a body that its parent carried along without the solver forgetting its contacts, as setting its position
    /// would: a pile on a moving tray would otherwise sink into itself, step by step, for want of them.
    /// </summary>
    void Carry(Vector3 position)
    {
        Inner.Data.Position = position;
        foreach (var shape in Inner.Shapes)
            Inner.World.DynamicTree.Update(shape);
    }

    /// <summary>Lets the solver have the body from the next catching up on.</summary>
    public void Release()
    {
        (IsHeld, CrowdedSteps, IsMisshapen, Spot, Body.HasNews) = (false, 0, true, null, true);
        Body.World.Physics.Dynamics.Note(Body);
        Inner.SetActivationState(true);
    }

    /// <summary>
    /// Drag is ours, since the solver would apply a change to it a step late. Gravity is the solver's, which it works
    /// into the step far quicker than a velocity given beforehand.
    /// </summary>
    public void Accelerate()
    {
        ref var data = ref Inner.Data;
        if (IsHeld)
        {
            // It is moved by hand until it is let go, and keeps its own velocity meanwhile.
            (data.Velocity, data.AngularVelocity) = (default, default);
            return;
        }
        data.Velocity = Slowed(data.Velocity, Body.Drag, TopSpeed);
        data.AngularVelocity = Slowed(data.AngularVelocity, Body.AngularDrag, TopSpin);
    }

    /// <summary>The velocity of a held body after a step of gravity and drag.</summary>
    public Vector3 HeldVelocity()
    {
        var fall = Body.HasGravity ? Axis.Down * (Physics.Gravity * World.TickLength) : default;
        return Slowed(Body.Velocity + fall * FreeAxes, Body.Drag, TopSpeed);
    }

    /// <summary>Takes over a shift of the node as the solver's own, as if the solver had put the body there.</summary>
    public void Shifted(Vector3 shift)
    {
        if (shift.IsZero())
            return;
        Inner.Position += shift;
        lastPosition += shift;
    }

    /// <summary>Moves the node by as much as the solver moved the body, on top of what a parent did meanwhile.</summary>
    public void MoveNode()
    {
        if (IsHeld)
            return;
        var (position, rotation) = ((Vector3)Inner.Position, (Quaternion)Inner.Orientation);
        Stride = default;
        if (!isPlaced || !position.IsFinite())
            return;
        var shift = Stride = position - lastPosition;
        if (!hasMoved && shift.Length() > RestingSpeed * World.TickLength)
            (hasMoved, Inner.DeactivationTime) = (true, TimeToSleep);
        if (rotation != lastRotation && (Body.Frozen & Frozen.Turning) != Frozen.Turning)
        {
            shift += lastRotation.Apply(centre) - rotation.Apply(centre);
            Node.Rotation = rotation;
        }
        Node.Position += shift * FreeAxes;
        (lastPosition, lastRotation, WasCarried) = (position, rotation, false);
        (lastLocalPosition, lastLocalRotation) = (Node.LocalPosition, Node.LocalRotation);
        Body.TakeMotion(Inner.Velocity, Vector3.RadiansToDegrees(Inner.AngularVelocity));
    }

    static Vector3 Slowed(Vector3 velocity, float drag, float top) =>
        Vector3.Clamp(velocity, new(-top), new(top)) * (drag > 0 ? MathF.Max(0, 1 - drag * World.TickLength) : 1);

    // The solver would take the rougher of the two, and then nothing could be slippery by itself.
    static void BlendFriction(Arbiter arbiter) =>
        arbiter.Handle.Data.Friction = MathF.Sqrt(arbiter.Body1.Friction * arbiter.Body2.Friction);

    static float Bulk(Solid solid) => MathF.Abs(solid.Form.Half.X * solid.Form.Half.Y * solid.Form.Half.Z);

    void Reshape(Vector3 position, Quaternion rotation)
    {
        Dynamics.WakeNeighbours(Inner);
        Inner.ClearShapes(MassInertiaUpdateMode.Preserve);
        var (moment, bulk, friction, bounce) = (Vector3.Zero, 0f, 0f, 0f);
        Thickness = float.PositiveInfinity;
        foreach (var solid in Solids)
        {
            solid.Form = solid.Presence.Form.SeenFrom(position, rotation);
            (moment, bulk) = (moment + solid.Form.Centre * Bulk(solid), bulk + Bulk(solid));
            friction += solid.Presence.Collider.Friction / Solids.Count;
            bounce = MathF.Max(bounce, solid.Presence.Collider.Bounce);
            Thickness = MathF.Min(Thickness, solid.Form.Thickness);
        }
        (Inner.Friction, Inner.Restitution) = (friction, bounce);
        centre = bulk > 0 ? moment / bulk : default;
        foreach (var solid in Solids)
            solid.Form = solid.Form with { Centre = solid.Form.Centre - centre };
    }

    /// <summary>A lone sphere turns like a ball; anything else like the box round its solids.</summary>
    void Weigh()
    {
        const float SmallestHalf = 0.02f;
        mass = Body.Mass;
        var half = new Vector3(Solids.Count == 0 ? 0.5f : SmallestHalf);
        foreach (var solid in Solids)
            half = Vector3.Max(half, Vector3.Max(solid.Form.Bounds.Max, -solid.Form.Bounds.Min));
        var squares = half * half;
        var share = Solids is [{ Form.Kind: ColliderKind.Sphere }] ? 1 / 5f : 1 / 3f;
        var inverse = Vector3.One / ((new Vector3(Vector3.Sum(squares)) - squares) * share * mass);
        var inertia = new JSymmetricMatrix
        {
            M11 = inverse.X,
            M22 = inverse.Y,
            M33 = inverse.Z,
        };
        Inner.SetMassInertia(inertia, 1 / mass, setAsInverse: true);
    }

    void TakeNews()
    {
        Body.HasNews = false;
        Body.SpendForce();
        var allowed = MotionAxes.All;
        foreach (var (frozen, axis) in Axes)
            allowed &= (Body.Frozen & frozen) != 0 ? ~axis : MotionAxes.All;
        if (Inner.AllowedMotion != allowed)
            Inner.AllowedMotion = allowed;
        FreeAxes = new(Free(Frozen.MoveX), Free(Frozen.MoveY), Free(Frozen.MoveZ));
        Inner.Velocity = Slowed(Body.Velocity, 0, TopSpeed);
        Inner.AngularVelocity = Slowed(Vector3.DegreesToRadians(Body.AngularVelocity), 0, TopSpin);
        Inner.SetActivationState(true);
        IsPushed = Body.Velocity != default || Body.AngularVelocity != default;

        float Free(Frozen axis) => (Body.Frozen & axis) == 0 ? 1 : 0;
    }
}
