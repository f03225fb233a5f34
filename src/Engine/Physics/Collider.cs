using System.Runtime.CompilerServices;

namespace Fairground.Engine;

/// <summary>
/// A shape that follows its node's pose and scale. It is solid unless it is a trigger, and it belongs to the body of
/// its own node or of the nearest one above. A node may carry several; each has its own contacts.
/// </summary>
public sealed class Collider : Component
{
    static readonly ConditionalWeakTable<Mesh, Collider> ConvexByMesh = [];

    readonly Form form;

    Collider(Form form) => this.form = form;

    public bool IsTrigger
    {
        get;
        set => Change(ref field, value);
    }

    /// <summary>From 0 to 31. All layers meet until <see cref="Physics.SetLayersMeet"/> says otherwise.</summary>
    public int Layer
    {
        get;
        set => Change(ref field, Layers.Checked(value));
    }

    /// <summary>The name of its layer, or null while that has none. <see cref="Physics.NameLayer"/> gives the names.</summary>
    public string? LayerName
    {
        get => World.Physics.LayerName(Layer);
        set => Layer = World.Physics.Layer(value ?? throw new ArgumentNullException(nameof(value)));
    }

    /// <summary>The shape it was made as.</summary>
    public ColliderKind Kind => form.Kind;

    /// <summary>0 slides on anything, 1 grips.</summary>
    public float Friction
    {
        get;
        set => Change(ref field, value > 0 ? value : 0);
    } = 0.6f;

    /// <summary>The share of speed kept in a bounce, from 0 to 1. Of two colliders the bouncier counts.</summary>
    public float Bounce
    {
        get;
        set => Change(ref field, value > 0 ? MathF.Min(value, 1) : 0);
    }

    /// <summary>The box round the collider in the world, as it stands now.</summary>
    public Bounds Bounds => WorldForm.Bounds;

    internal Form WorldForm => form.On(Node);

    /// <summary>Set while the collider is live.</summary>
    internal Presence? Presence { get; private set; }

    internal override bool WatchesPose => true;

    public static Collider Box(Vector3 size, Vector3 centre = default) => new(new(ColliderKind.Box, size / 2, centre));

    /// <summary>It stays round under an uneven scale, following the largest.</summary>
    public static Collider Sphere(float radius, Vector3 centre = default) =>
        new(new(ColliderKind.Sphere, new(radius), centre));

    /// <summary>Upright; the height is from end to end.</summary>
    public static Collider Capsule(float radius, float height, Vector3 centre = default) =>
        new(new(ColliderKind.Capsule, new(radius, height / 2, radius), centre));

    /// <summary>Upright.</summary>
    public static Collider Cylinder(float radius, float height, Vector3 centre = default) =>
        new(new(ColliderKind.Cylinder, new(radius, height / 2, radius), centre));

    /// <summary>The points wrapped tight, with no hollows.</summary>
    public static Collider Convex(params Vector3[] points) => new(Form.Around(points));

    /// <summary>The mesh wrapped tight, with no hollows. Build a cup or a funnel from several colliders.</summary>
    public static Collider Convex(Mesh mesh) =>
        new(ConvexByMesh.GetValue(mesh, key => Convex([.. key.Vertices.ToArray().Select(v => v.Position)])).form);

    internal override void Joined()
    {
        Presence = new(this);
        Reparented();
    }

    internal override void Left()
    {
        World.Physics.Withdraw(Presence!);
        Presence = null;
    }

    internal override void Moved()
    {
        if (Presence != null)
            World.Physics.Space.MarkStale(Presence);
    }

    internal override void Reparented()
    {
        Presence?.IsRoleStale = true;
        Moved();
    }

    internal override void Copied() => Presence = null;

    void Change<T>(ref T setting, T value)
    {
        if (EqualityComparer<T>.Default.Equals(setting, value))
            return;
        setting = value;
        Reparented();
    }
}
