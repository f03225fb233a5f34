namespace Fairground.Engine;

public readonly record struct RayHit(Collider Collider, Vector3 Point, Vector3 Normal, float Distance)
{
    public Node Node => Collider.Node;
}

/// <summary>A world's colliders and bodies.</summary>
public sealed class Physics
{
    public const float Gravity = 9.81f;

    readonly World world;
    readonly Layers layers = new();
    readonly Contacts contacts;

    internal Physics(World world)
    {
        this.world = world;
        contacts = new(world, Space, layers);
        Dynamics = new(world, Space, layers);
    }

    internal Space Space { get; } = new();
    internal Dynamics Dynamics { get; }

    /// <summary>
    /// The nearest collider along the ray, triggers included unless asked otherwise.
    /// A collider that the ray starts in is not hit.
    /// </summary>
    public RayHit? Cast(Ray ray, float reach = float.PositiveInfinity, bool solidOnly = false)
    {
        ray = ray with { Direction = ray.Direction.Unit() };
        if (!ray.Origin.IsFinite() || !ray.Direction.IsFinite() || ray.Direction.IsZero() || !(reach >= 0))
            return null;
        RayHit? nearest = null;
        foreach (var presence in Space.Along(ray, reach, without: solidOnly ? Role.Trigger : Role.None))
            nearest = presence.NearerHit(ray, reach, nearest);
        return nearest;
    }

    /// <summary>Every collider that reaches into the sphere, triggers included, in creation order.</summary>
    public IReadOnlyList<Collider> Overlapping(Vector3 centre, float radius)
    {
        var sphere = new Form(ColliderKind.Sphere, new(MathF.Min(MathF.Abs(radius), Form.Farthest)), centre);
        if (!sphere.IsSound)
            return [];
        List<Collider> found = [];
        foreach (var presence in Space.Near(sphere.Bounds))
            if (sphere.Overlaps(presence.Form))
                found.Add(presence.Collider);
        return found;
    }

    /// <summary>Colliders on layers that do not meet neither touch nor collide. It holds until the next scene load.</summary>
    public void SetLayersMeet(string a, string b, bool meet) => SetLayersMeet(Layer(a), Layer(b), meet);

    /// <summary>
    /// Gives a layer a name, by which colliders can be put on it. Layer 0 is named "Default". Names hold until the next
    /// scene load, and one name belongs to one layer.
    /// </summary>
    public void NameLayer(int layer, string name) => layers.Name(layer, name);

    /// <summary>The layer of that name. There must be one.</summary>
    public int Layer(string name) => layers.Named(name);

    /// <summary>The layer's name, or null while it has none.</summary>
    public string? LayerName(int layer) => layers.NameOf(layer);

    /// <inheritdoc cref="SetLayersMeet(string, string, bool)"/>
    public void SetLayersMeet(int a, int b, bool meet)
    {
        layers.Set(a, b, meet);
        foreach (var collider in world.Live<Collider>())
            if (collider.Layer == a || collider.Layer == b)
                collider.Reparented();
    }

    /// <summary>Has the colliders on and below a node look again for their body and for who listens to them.</summary>
    internal static void Review(Node node)
    {
        if (!node.IsShown)
            return;
        foreach (var component in node.Components)
            (component as Collider)?.Reparented();
        for (var i = 0; i < node.Children.Count; i++)
            Review(node.Children[i]);
    }

    internal void Withdraw(Presence presence)
    {
        presence.HasLeft = true;
        contacts.Forget(presence);
        Space.MarkStale(presence);
    }

    internal void Step()
    {
        foreach (var hitch in world.Live<Hitch>())
            hitch.Follow();
        Dynamics.Step();
        contacts.Step();
    }

    internal void SceneEnded()
    {
        layers.Reset();
        // What outlives the scene enters the next one afresh.
        foreach (var collider in world.Live<Collider>())
            collider.Left();
        contacts.Clear();
        Space.Clear();
        Dynamics.Clear();
        foreach (var collider in world.Live<Collider>())
            collider.Joined();
        foreach (var body in world.Live<Body>())
        {
            body.Rigid = null;
            body.Joined();
        }
    }
}
