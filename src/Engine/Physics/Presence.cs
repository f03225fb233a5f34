using Jitter2.Collision;
using Jitter2.DataStructures;
using Jitter2.LinearMath;

namespace Fairground.Engine;

/// <summary>What physics knows of one collider, from when it goes live until it stops.</summary>
internal sealed class Presence(Collider collider) : IDynamicTreeProxy
{
    public static readonly Comparison<Presence> InCreationOrder = (a, b) => a.Order.CompareTo(b.Order);

    // Fields, since they are large and read in the tightest loops.
    public Form Form;
    public Bounds Bounds;

    /// <summary>The roomy box under which it is filed in its shelf's tree.</summary>
    public Bounds FiledBounds;

    public Collider Collider => collider;
    public Node Node => collider.Node;
    public long Order => collider.Order;
    public Body? Body { get; private set; }
    public Role Role { get; private set; }

    /// <summary>The callbacks that its node or its body's node listens to.</summary>
    public Callback Listens { get; private set; }

    public bool HasLeft { get; set; }
    public bool IsStale { get; set; }
    public bool IsRoleStale { get; set; }
    public bool AwaitsContacts { get; set; }
    public bool AwaitsSolver { get; set; }

    /// <summary>The step in which it last changed.</summary>
    public long ChangedAt { get; set; }

    /// <summary>Null once it has left, and while its pose is unsound.</summary>
    public Shelf? Shelf { get; set; }

    /// <summary>Its place among its shelf's loose colliders, or -1 while it is filed.</summary>
    public int LooseIndex { get; set; }

    public List<Contact>? Contacts { get; set; }
    public Solid? Solid { get; set; }
    public bool IsSolid => Shelf != null && (Role & Role.Trigger) == 0;

    int IPartitionedSetIndex.SetIndex { get; set; } = -1;
    int IDynamicTreeProxy.NodePtr { get; set; }
    JVector IDynamicTreeProxy.Velocity => default;
    JBoundingBox IDynamicTreeProxy.WorldBoundingBox => new(FiledBounds.Min, FiledBounds.Max);

    /// <summary>Catches up with the collider and its node.</summary>
    public void Read()
    {
        Form = collider.WorldForm;
        Bounds = Form.Bounds;
        if (!IsRoleStale)
            return;
        IsRoleStale = false;
        Body = null;
        for (var node = Node; node != null && Body == null; node = node.Parent)
            Body = node.Find<Body>() is { IsLive: true } body ? body : null;
        Listens = Node.Listens | (Body?.Node.Listens ?? Callback.None);
        Role = Roles.Of(collider, Body, Listens);
        Solid?.IsOutdated = true;
    }

    /// <summary>
    /// True when a ball that no solver moves has only turned about its own centre, as a spinning coin does: it fills
    /// the same space as before, so it keeps its form and stays at rest, and nothing near it need look again.
    /// </summary>
    public bool IsTurnedInPlace()
    {
        if (HasLeft || IsRoleStale || Shelf == null || Form.Kind != ColliderKind.Sphere || Body is { IsDynamic: true })
            return false;
        var form = collider.WorldForm;
        return form.Half == Form.Half && Nearly.Same(form.Centre, Form.Centre, form.Centre);
    }

    /// <summary>The ray's hit on this collider if that is nearer than the nearest so far, else that one.</summary>
    public RayHit? NearerHit(Ray ray, float reach, RayHit? nearest) =>
        Form.Entry(ray) is var (distance, normal) && distance <= reach && !(nearest?.Distance <= distance)
            ? new(collider, ray.At(distance), normal, distance)
            : nearest;
}
