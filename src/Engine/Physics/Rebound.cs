using Jitter2.Dynamics;

namespace Fairground.Engine;

/// <summary>
/// Bounces against what does not give way. The solver bounces a body only in the step after it meets a solid, and then
/// only if it closes faster than about a unit a second: a slower one stops dead, so a ball with a full bounce that
/// grazes a wall would slide along it for ever, and a collision would be told while the body still heads into the wall.
/// Here a body that meets a bouncy solid leaves it as it is told so, and keeps the share of its closing speed that the
/// bounce keeps.
/// </summary>
internal static class Rebound
{
    /// <summary>
    /// Below this closing speed a body that falls is taken to rest where it lies: a step of gravity alone closes at
    /// 0.2 a second.
    /// </summary>
    const float SettlingSpeed = 0.3f;

    /// <summary>A bounce short of its due by less than this is left as the solver made it.</summary>
    const float Slack = 0.02f;

    static readonly uint[] Masks =
    [
        ContactData.MaskContact0,
        ContactData.MaskContact1,
        ContactData.MaskContact2,
        ContactData.MaskContact3,
    ];

    /// <summary>Bounces a dynamic body that has just met a still or kinematic solid and still closes on it.</summary>
    public static void AtMeeting(Presence a, Presence b)
    {
        var bounce = MathF.Max(a.Collider.Bounce, b.Collider.Bounce);
        var (mover, wall) = a.Body is { IsDynamic: true } ? (a, b) : (b, a);
        if (bounce <= 0 || mover.Body is not { IsDynamic: true } body || wall.Body is { IsDynamic: true })
            return;
        // Just touching, the way is told from where the body was a moment before.
        var before = mover.Form with
        {
            Centre = mover.Form.Centre - body.Velocity * (World.TickLength / 2),
        };
        if ((mover.Form.Toward(wall.Form) ?? before.Toward(wall.Form)) is not { } toward)
            return;
        var closing = Vector3.Dot(body.Velocity - (wall.Body?.Velocity ?? default), toward);
        if (closing < (body.HasGravity ? SettlingSpeed : Slack))
            return;
        body.Velocity -= toward * ((1 + bounce) * closing) * Free(body.Frozen);
    }

    static Vector3 Free(Frozen frozen) =>
        new(
            (frozen & Frozen.MoveX) == 0 ? 1 : 0,
            (frozen & Frozen.MoveY) == 0 ? 1 : 0,
            (frozen & Frozen.MoveZ) == 0 ? 1 : 0
        );

    /// <summary>Gives a body that the solver stopped dead against a bouncy solid in this step its bounce.</summary>
    /// <param name="before">The body's velocity as the step began.</param>
    public static void Keep(Rigid rigid, Vector3 before)
    {
        var inner = rigid.Inner;
        var floor = inner.AffectedByGravity ? SettlingSpeed : Slack;
        foreach (var arbiter in inner.Contacts)
        {
            ref var data = ref arbiter.Handle.Data;
            var other = arbiter.Body1 == inner ? arbiter.Body2 : arbiter.Body1;
            if (data.Restitution <= 0 || other.MotionType == MotionType.Dynamic)
                continue;
            for (var i = 0; i < 4; i++)
            {
                // A point in use has its bit in the low four bits of the mask or in the four above them.
                if ((data.UsageMask & (Masks[i] | Masks[i] << 4)) == 0)
                    continue;
                var normal = (Vector3)PointOf(ref data, i).Normal;
                var closing = Vector3.Dot(before - (Vector3)other.Velocity, normal);
                var now = Vector3.Dot((Vector3)inner.Velocity - (Vector3)other.Velocity, normal);
                var due = -data.Restitution * closing;
                // Only where the solver met the body head on, and stopped it short of its bounce.
                if (MathF.Abs(closing) < floor || MathF.Sign(now - closing) != -MathF.Sign(closing))
                    continue;
                if (MathF.Abs(now) >= MathF.Abs(due) - Slack && MathF.Sign(now) == MathF.Sign(due))
                    continue;
                inner.Velocity = (Vector3)inner.Velocity + normal * (due - now) * rigid.FreeAxes;
                return;
            }
        }
    }

    static ref ContactData.Contact PointOf(ref ContactData data, int i)
    {
        switch (i)
        {
            case 0:
                return ref data.Contact0;
            case 1:
                return ref data.Contact1;
            case 2:
                return ref data.Contact2;
            default:
                return ref data.Contact3;
        }
    }
}
