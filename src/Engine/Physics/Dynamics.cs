using System.Runtime.InteropServices;
using Jitter2;
using Jitter2.Dynamics;

namespace Fairground.Engine;

/// <summary>
/// Keeps the solver in step with the dynamic bodies and the solids round them. The solver holds unmanaged memory,
/// so it is made for a scene's first dynamic body and freed with the scene.
/// </summary>
internal sealed class Dynamics(World world, Space space, Layers layers)
{
    readonly Pushing pushing = new(space, layers);
    readonly Crowding crowding = new(space, layers);
    readonly List<Body> noted = [];
    readonly List<Rigid> awake = [];
    readonly List<Rigid> movedBodies = [];
    readonly List<Presence> movedSolids = [];
    readonly List<(Rigid Rigid, Vector3 Position, Vector3 Velocity)> passedOver = [];
    readonly List<Rigid> pinning = [];
    readonly List<Rigid> letGo = [];
    readonly List<(Rigid Rigid, Vector3 Velocity)> approaching = [];
    ulong[] awakeOrder = [];
    Jitter2.World? solver;

    /// <summary>
    /// A body at least this fast lets go the pinned bodies of its own weight that it is about to meet. One slower,
    /// settling on them, finds them as firm as the ground.
    /// </summary>
    const float StirringSpeed = 1;

    /// <summary>
    /// Wakes the bodies that touch this one, and lets go those of them that are pinned. The contacts come in no
    /// lasting order, and the order of waking is the order of solving, so they are woken in the order of their making.
    /// </summary>
    public static void WakeNeighbours(RigidBody body)
    {
        var neighbours = spareNeighbours ??= [];
        neighbours.Clear();
        foreach (var arbiter in body.Contacts)
            neighbours.Add(arbiter.Body1 == body ? arbiter.Body2 : arbiter.Body1);
        neighbours.Sort(static (a, b) => a.RigidBodyId.CompareTo(b.RigidBodyId));
        foreach (var other in neighbours)
        {
            (other.Tag as Rigid)?.Unpin();
            other.SetActivationState(true);
        }
    }

    // Kept between calls, since pinning and letting go wake neighbours many times a step; one a thread, as worlds
    // may step side by side.
    [ThreadStatic]
    static List<RigidBody>? spareNeighbours;

    /// <summary>How many bodies are pinned where they lie.</summary>
    public int Pinned
    {
        get;
        set
        {
            field = value;
            if (value == 0)
                LightestPinned = float.PositiveInfinity;
        }
    }

    /// <summary>No pinned body weighs less than this.</summary>
    public float LightestPinned { get; set; } = float.PositiveInfinity;

    /// <summary>The bodies let go since the last step of the solver, which passes them over once.</summary>
    public List<Rigid> Unpinned { get; } = [];

    /// <summary>Says that a body has changed in some way.</summary>
    public void Note(Body body)
    {
        if (body.AwaitsSolver)
            return;
        body.AwaitsSolver = true;
        noted.Add(body);
    }

    public void Step()
    {
        CatchUp();
        if (solver == null)
            return;
        if (movedBodies.Count + movedSolids.Count > 0)
        {
            pushing.AnswerMoves(movedBodies, movedSolids);
            ForgetMoves();
            CatchUp();
            ForgetMoves();
        }
        if (crowding.Ease(pushing))
        {
            CatchUp();
            ForgetMoves();
        }

        awake.Clear();
        CollectAwake();
        if (Pinned > 0)
            foreach (var rigid in awake)
                Stir(rigid);
        foreach (var rigid in awake)
            rigid.Accelerate();
        foreach (var rigid in Unpinned)
            if (rigid.Body.Rigid == rigid)
                passedOver.Add((rigid, rigid.Inner.Position, rigid.Inner.Velocity));
        Unpinned.Clear();
        foreach (var rigid in awake)
            approaching.Add((rigid, rigid.Inner.Velocity));
        solver.Step(World.TickLength, multiThread: false);
        foreach (var (rigid, velocity) in approaching)
            if (rigid.Inner.IsActive && !rigid.IsHeld)
                Rebound.Keep(rigid, velocity);
        approaching.Clear();
        foreach (var rigid in awake)
            if (!rigid.Inner.IsActive && !rigid.IsHeld)
                Settle(rigid);

        awake.Clear();
        CollectAwake();
        foreach (var (rigid, position, velocity) in passedOver)
            if (
                rigid.Body.Rigid == rigid
                && !rigid.IsPinned
                && !rigid.IsHeld
                && (Vector3)rigid.Inner.Position == position
                && (Vector3)rigid.Inner.Velocity == velocity
            )
            {
                rigid.StepAlone();
                if (!rigid.Inner.IsActive)
                    awake.Add(rigid);
            }
        passedOver.Clear();
        foreach (var rigid in awake)
            rigid.MoveNode();
        foreach (var rigid in awake)
            pushing.StopIfFast(rigid);
        foreach (var rigid in awake)
        {
            if (!rigid.IsHeld)
                pushing.KeepOutOfSolids(rigid);
            rigid.CountStillness();
            (rigid.Stride, rigid.IsPushed) = (default, false);
        }
        Pin();
    }

    /// <summary>Pins the awake bodies that are due, all judged before any is pinned, so that none judges by another's pin.</summary>
    void Pin()
    {
        foreach (var rigid in awake)
            if (rigid.IsDueToPin)
                pinning.Add(rigid);
        foreach (var rigid in awake)
            rigid.IsDriven = false;
        foreach (var rigid in pinning)
            rigid.Pin();
        pinning.Clear();
    }

    /// <summary>
    /// A body that the solver put to sleep in this step comes to rest, unless it was pushed for this very step: then
    /// it keeps the push and wakes for the next one, so that no push is lost to the moment of falling asleep.
    /// </summary>
    static void Settle(Rigid rigid)
    {
        if (rigid.IsPushed)
        {
            rigid.IsPushed = false;
            rigid.Inner.Velocity = rigid.Body.Velocity;
            rigid.Inner.AngularVelocity = Vector3.DegreesToRadians(rigid.Body.AngularVelocity);
            rigid.Inner.SetActivationState(true);
            return;
        }
        rigid.Body.TakeMotion(rigid.Inner.Data.Velocity = default, rigid.Inner.Data.AngularVelocity = default);
    }

    public void Clear()
    {
        foreach (var body in noted)
            (body.AwaitsSolver, body.Rigid) = (false, null);
        noted.Clear();
        awake.Clear();
        crowding.Clear();
        solver?.Dispose();
        solver = null;
        Pinned = 0;
        Unpinned.Clear();
        passedOver.Clear();
    }

    /// <summary>
    /// Lets go the pinned bodies whose solids reach into the box, or a skin beyond it, and then those that lie on
    /// them, and on those in turn: a body pinned on one that is let go would stay in the air once that one moves away.
    /// </summary>
    void Unpin(in Bounds box, Node? carrier = null)
    {
        if (Pinned == 0)
            return;
        letGo.Clear();
        LetGo(box, carrier, above: float.NegativeInfinity);
        for (var i = 0; i < letGo.Count && Pinned > 0; i++)
            LetGo(letGo[i].Bounds, carrier, above: letGo[i].Bounds.Centre.Y);
        letGo.Clear();
    }

    /// <summary>Lets go the pinned bodies in the box whose solids lie wholly above the height, and notes them.</summary>
    void LetGo(in Bounds box, Node? carrier, float above)
    {
        foreach (var presence in space.Near(box.Grown(Contact.Skin), with: Role.Dynamic))
            if (
                presence.Solid?.Rigid is { IsPinned: true } rigid
                && presence.Bounds.Min.Y > above
                && (carrier == null || !rigid.Body.Node.IsWithin(carrier))
            )
            {
                rigid.Unpin();
                letGo.Add(rigid);
            }
    }

    /// <summary>
    /// Lets go the pinned bodies that a moving one is about to meet, if it comes fast enough for their weight: a heavy
    /// body shoves a light one aside at any speed.
    /// </summary>
    void Stir(Rigid rigid)
    {
        var velocity = (Vector3)rigid.Inner.Velocity;
        var push = velocity.Length() * rigid.Body.Mass;
        if (rigid.IsHeld || push < StirringSpeed * LightestPinned)
            return;
        foreach (
            var presence in space.Near(
                rigid.Bounds.Swept(velocity * World.TickLength).Grown(Contact.Skin),
                with: Role.Dynamic
            )
        )
            if (presence.Solid?.Rigid is { IsPinned: true } other && push >= StirringSpeed * other.Body.Mass)
                other.Unpin();
    }

    /// <summary>
    /// The awake bodies in the order of their making. The solver keeps them in an order that differs from run to run
    /// once bodies are pinned and let go, and whatever is done to them one by one must not depend on it.
    /// </summary>
    void CollectAwake()
    {
        foreach (var inner in solver!.RigidBodies.Active)
            if (inner.Tag is Rigid rigid)
                awake.Add(rigid);
        // Sorted on the ids themselves: a sort that asks a comparer took a tenth of a step with hundreds awake.
        if (awakeOrder.Length < awake.Count)
            awakeOrder = new ulong[awake.Count * 2];
        var keys = awakeOrder.AsSpan(0, awake.Count);
        var isInOrder = true;
        for (var i = 0; i < keys.Length; i++)
        {
            keys[i] = awake[i].Inner.RigidBodyId;
            isInOrder &= i == 0 || keys[i - 1] < keys[i];
        }
        if (!isInOrder)
            keys.Sort(CollectionsMarshal.AsSpan(awake));
    }

    void ForgetMoves()
    {
        foreach (var rigid in movedBodies)
            rigid.Stride = default;
        movedBodies.Clear();
        movedSolids.Clear();
    }

    void CatchUp()
    {
        foreach (var body in noted)
            EnterOrLeave(body);
        if (solver != null)
        {
            space.Refresh();
            foreach (var presence in space.ForSolver!)
                CatchUp(presence);
            space.ForSolver.Clear();
        }
        foreach (var body in noted)
        {
            body.AwaitsSolver = false;
            if (body.Rigid?.CatchUp() == true)
                movedBodies.Add(body.Rigid);
        }
        noted.Clear();
    }

    void EnterOrLeave(Body body)
    {
        if (body.IsKinematic)
            body.Halt();
        if (body.IsDynamic && body.Rigid == null)
        {
            body.Rigid = new(body, (solver ??= NewSolver()).CreateRigidBody());
            crowding.Admit(body.Rigid);
        }
        else if (!body.IsDynamic && body.Rigid != null)
        {
            body.Rigid.Unpin();
            Unpin(body.Rigid.Bounds);
            Remove(body.Rigid.Inner);
            body.Rigid = null;
        }
    }

    Jitter2.World NewSolver()
    {
        space.ForSolver = [];
        foreach (var collider in world.Live<Collider>())
            if (!collider.IsTrigger)
                collider.Moved();
        return new()
        {
            SolveMode = SolveMode.Deterministic,
            Gravity = Axis.Down * Physics.Gravity,
            BroadPhaseFilter = crowding,
            NarrowPhaseFilter = null,
        };
    }

    void CatchUp(Presence presence)
    {
        presence.AwaitsSolver = false;
        var rigid = presence.Body?.Rigid;
        if (presence.Solid is { } old && (!presence.IsSolid || old.IsOutdated || old.Rigid != rigid || IsResized(old)))
            Drop(old);
        if (!presence.IsSolid)
            return;
        if (rigid == null)
            PlaceAlone(presence);
        else if (presence.Solid == null)
        {
            rigid.Solids.Add(presence.Solid = new(presence, rigid));
            Reshape(rigid);
        }
        else if (!rigid.Fits(presence.Solid))
            Reshape(rigid);
    }

    static bool IsResized(Solid solid) =>
        solid.Rigid == null && !Nearly.Same(solid.Form.Half, solid.Presence.Form.Half, solid.Form.Half);

    void PlaceAlone(Presence presence)
    {
        var form = presence.Form;
        var inner = presence.Solid?.RigidBody ?? solver!.CreateRigidBody();
        var isShifted = form.Centre != (Vector3)inner.Position;
        var isTurned = form.Rotation != (Quaternion)inner.Orientation;
        // What lay on it or against it before it moved lies there no longer, unless it is carried along with it.
        if (isShifted || isTurned)
            Unpin(presence.Bounds, carrier: presence.Node);
        if (presence.Solid != null && (isShifted || isTurned))
        {
            var before = presence.Bounds.Swept((Vector3)inner.Position - form.Centre);
            Unpin(isTurned ? before.Grown(presence.Form.Half.Length()) : before, carrier: presence.Node);
        }
        // A solid that is only shifted, as a carried tray is, keeps what rests on it; setting the position would
        // make the solver forget those contacts.
        if (isShifted && !isTurned && presence.Solid != null)
        {
            inner.Data.Position = form.Centre;
            inner.World.DynamicTree.Update(presence.Solid);
        }
        else if (isShifted)
            inner.Position = form.Centre;
        if (isTurned)
            inner.Orientation = form.Rotation;
        if (presence.Solid == null)
        {
            inner.MotionType = MotionType.Static;
            (inner.Friction, inner.Restitution) = (presence.Collider.Friction, presence.Collider.Bounce);
            presence.Solid = new(presence, null) { Form = form with { Centre = default, Rotation = Turn.None } };
            inner.AddShape(presence.Solid, MassInertiaUpdateMode.Preserve);
        }
        else if (!isShifted && !isTurned)
            return;
        movedSolids.Add(presence);
    }

    void Drop(Solid solid)
    {
        solid.Presence.Solid = null;
        Unpin(solid.Presence.Bounds);
        if (solid.Rigid is not { } rigid)
        {
            Remove(solid.RigidBody);
            return;
        }
        rigid.Solids.Remove(solid);
        if (rigid.Body.Rigid == rigid)
        {
            WakeNeighbours(rigid.Inner);
            if (solid.RigidBody != null)
                rigid.Inner.RemoveShape(solid, MassInertiaUpdateMode.Preserve);
            Reshape(rigid);
        }
    }

    void Reshape(Rigid rigid)
    {
        rigid.IsMisshapen = true;
        Note(rigid.Body);
    }

    void Remove(RigidBody inner)
    {
        WakeNeighbours(inner);
        solver!.Remove(inner);
    }
}
