namespace Fairground.Engine;

/// <summary>
/// Undoes overlaps that the solver would be too slow or too late for: those made by hand, and those of fast bodies.
/// It changes positions only, so nothing gathers speed from being pressed against a wall.
/// </summary>
internal sealed class Pushing(Space space, Layers layers)
{
    /// <summary>The overlap that is left: enough for the solver to see a contact, too little for it to push.</summary>
    const float Slop = 0.008f;

    /// <summary>A longer move by hand is a teleport.</summary>
    const float LongestStride = 1;

    const int MostPushes = 6;

    /// <summary>
    /// How deep, in shares of its thickness, the solver may press a body into a solid. A crowd that leans on a thin
    /// wall would otherwise press the outer ones on through it.
    /// </summary>
    const float DeepestShare = 0.25f;

    /// <summary>As deep as a thin body may always be pressed, well past where the solver holds things at rest.</summary>
    const float ShallowestAllowed = 0.03f;
    const Role Yielding = Role.Trigger | Role.Dynamic;

    readonly List<Presence> others = [];

    /// <summary>Settles what was moved by hand since the last step.</summary>
    public void AnswerMoves(List<Rigid> bodies, List<Presence> solids)
    {
        foreach (var rigid in bodies)
        {
            if (rigid.Stride.Length() <= LongestStride)
                SlideAlongFirstSolid(rigid);
            Free(rigid);
        }
        foreach (var solid in solids)
        foreach (var other in DynamicNear(solid))
        {
            if (other.Solid?.Rigid is not { } rigid || solid.Form.WayOutOf(other.Form).Depth == 0)
                continue;
            // A solid and a body that one parent carries along together have not moved into each other.
            if (rigid.WasCarried && IsCarriedWith(solid, rigid))
                continue;
            rigid.Inner.SetActivationState(true);
            Free(rigid);
        }
        foreach (var rigid in bodies)
            if (!rigid.Stride.IsZero() && !rigid.IsHeld)
                foreach (var solid in rigid.Solids)
                    Shove(rigid, solid.Presence);
    }

    /// <summary>Takes a body that the solver carried deep into a solid, or past it, back to where it struck.</summary>
    public void StopIfFast(Rigid rigid)
    {
        var distance = rigid.Stride.Length();
        if (distance < rigid.Thickness / 2)
            return;
        Shift(rigid, -Overshoot(rigid, distance > 2 * rigid.Thickness ? Role.Trigger : Yielding).Excess);
        Free(rigid);
    }

    /// <summary>Moves a body as far as its frozen axes and the solids round it allow, and says how far that was.</summary>
    public Vector3 Push(Rigid rigid, Vector3 shift)
    {
        var from = rigid.Body.Node.Position;
        Shift(rigid, shift);
        Free(rigid);
        return rigid.Body.Node.Position - from;
    }

    /// <summary>
    /// Takes a body that the solver pressed too deep into a solid back out, to as deep as it may be. The solver is told
    /// at once, so that the step back counts as its own and not as a move by hand.
    /// </summary>
    public void KeepOutOfSolids(Rigid rigid)
    {
        var allowed = MathF.Max(rigid.Thickness * DeepestShare, ShallowestAllowed);
        foreach (var arbiter in rigid.Inner.Contacts)
        {
            var other = arbiter.Body1 == rigid.Inner ? arbiter.Body2 : arbiter.Body1;
            if (other.Tag is Rigid)
                continue;
            foreach (var shape in other.Shapes)
            foreach (var solid in rigid.Solids)
                if (
                    shape is Solid wall
                    && IsDeeperThan(allowed, solid.Presence.Bounds, wall.Presence.Bounds)
                    && solid.Presence.Form.MayBeDeeperThan(allowed, wall.Presence.Form)
                )
                {
                    var from = rigid.Body.Node.Position;
                    Free(rigid, allowed);
                    rigid.Shifted(rigid.Body.Node.Position - from);
                    rigid.IsSqueezed = true;
                    return;
                }
        }
    }

    static void Shift(Rigid rigid, Vector3 shift) => rigid.Body.Node.Position += shift * rigid.FreeAxes;

    /// <summary>
    /// Pushes a body out of the solids that do not yield, to no deeper than is allowed. The deepest goes first, so
    /// seams do not snag.
    /// </summary>
    void Free(Rigid rigid, float allowed = Slop)
    {
        for (var pushes = 0; pushes < MostPushes; pushes++)
        {
            var deepest = Vector3.Zero;
            space.Refresh();
            foreach (var solid in rigid.Solids)
            foreach (var other in space.Near(solid.Presence.Bounds, without: Yielding))
            {
                if (
                    !IsDeeperThan(allowed, solid.Presence.Bounds, other.Bounds)
                    || !solid.Presence.Form.MayBeDeeperThan(allowed, other.Form)
                    || !layers.Meet(solid.Presence.Collider, other.Collider)
                    || other.Node.IsWithin(rigid.Body.Node)
                    || rigid.WasCarried && IsCarriedWith(other, rigid)
                )
                    continue;
                var (way, depth) = solid.Presence.Form.WayOutOf(other.Form);
                var push = way * rigid.FreeAxes * MathF.Max(0, depth - allowed);
                deepest = push.LengthSquared() > deepest.LengthSquared() ? push : deepest;
            }
            if (Nearly.Same(deepest, default, rigid.Body.Node.Position))
                return;
            Shift(rigid, deepest);
        }
    }

    /// <summary>
    /// False when the boxes round two forms overlap by no more than so much along some axis. A step that far along it
    /// would part them, so the forms themselves are no deeper in each other.
    /// </summary>
    static bool IsDeeperThan(float depth, in Bounds a, in Bounds b) =>
        Vector3.LessThanAll(a.Min, b.Max - new Vector3(depth))
        && Vector3.LessThanAll(b.Min, a.Max - new Vector3(depth));

    void SlideAlongFirstSolid(Rigid rigid)
    {
        var (excess, normal) = Overshoot(rigid, Yielding);
        if (excess == default)
            return;
        var back = -normal * Vector3.Dot(excess, normal) * rigid.FreeAxes;
        Shift(rigid, back);
        rigid.Stride += back;
        // In a corner the slide itself may lead through the next wall.
        Shift(rigid, -Overshoot(rigid, Yielding).Excess);
    }

    /// <summary>The part of a body's stride that took the middle of one of its solids into something, and that face.</summary>
    (Vector3 Excess, Vector3 Normal) Overshoot(Rigid rigid, Role without)
    {
        var (distance, direction) = (rigid.Stride.Length(), rigid.Stride.Unit());
        if (distance < rigid.Thickness / 2)
            return default;
        var (allowed, normal) = (distance, Vector3.Zero);
        space.Refresh();
        foreach (var solid in rigid.Solids)
        {
            var own = solid.Presence;
            var ray = new Ray(own.Form.Centre - rigid.Stride, direction);
            RayHit? nearest = null;
            foreach (var other in space.Along(ray, distance, without))
                if (IsInTheWay(other, own, rigid))
                    nearest = other.NearerHit(ray, distance, nearest);
            if (nearest is { } hit && hit.Distance - own.Form.Thickness / 2 is var room && room < allowed)
                (allowed, normal) = (MathF.Max(0, room), hit.Normal);
        }
        return (direction * (distance - allowed), normal);
    }

    bool IsInTheWay(Presence other, Presence own, Rigid rigid)
    {
        if (other.Node.IsWithin(rigid.Body.Node) || !layers.Meet(own.Collider, other.Collider))
            return false;
        if (other.Solid?.Rigid is { } otherRigid)
            return otherRigid.Stride.Length() < otherRigid.Thickness;
        // Walls that carry the body along move as it does.
        return other.ChangedAt < space.Steps || other.Node.Root != own.Node.Root;
    }

    /// <summary>A body moved by hand shoves lighter ones aside, and is held back by as much as they do not give.</summary>
    void Shove(Rigid pusher, Presence own)
    {
        foreach (var other in DynamicNear(own))
        {
            if (other.Solid?.Rigid is not { } rigid || (pusher.Stride - rigid.Stride).IsZero())
                continue;
            space.Refresh();
            var (way, depth) = other.Form.WayOutOf(own.Form);
            var needed = MathF.Min(depth - Slop, Vector3.Dot(pusher.Stride - rigid.Stride, way));
            if (needed <= 0 || other.Node.IsWithin(pusher.Body.Node))
                continue;
            var share = MathF.Min(1, pusher.Body.Mass / rigid.Body.Mass);
            var left = needed - MathF.Max(0, Vector3.Dot(Push(rigid, way * needed * share), way));
            if (left > Slop / 2)
                Push(pusher, -way * left);
        }
    }

    /// <summary>True if the solid rides on the same parent as the body, so that the two move as one.</summary>
    static bool IsCarriedWith(Presence solid, Rigid rigid) =>
        rigid.Body.Node.Parent is { } parent && solid.Node.IsWithin(parent);

    List<Presence> DynamicNear(Presence own)
    {
        space.Refresh();
        others.Clear();
        foreach (var other in space.Near(own.Bounds, with: Role.Dynamic))
            if (other.Body != own.Body && layers.Meet(own.Collider, other.Collider))
                others.Add(other);
        return others;
    }
}
