namespace Fairground.Kit;

/// <summary>The words that scenes are written in. Each returns its node, or the child it made, so that they chain.</summary>
public static class Building
{
    /// <summary>A new child with nothing on it.</summary>
    public static Node Empty(this Node parent, string name, Vector3 at = default) =>
        parent.World.NewNode(name, parent).At(at);

    /// <summary>A new child that shows a model.</summary>
    public static Node Place(this Node parent, Mesh mesh, Vector3 at = default, float yaw = 0) =>
        parent.Empty("model", at).Turned(yaw).Showing(mesh);

    public static Node Showing(this Node node, Mesh mesh) => node.With(new Renderer(mesh));

    /// <summary>Adds a component and goes on with the node.</summary>
    public static Node With(this Node node, Component component) => node.Add(component).Node;

    public static Node Named(this Node node, string name) => node.Set(() => node.Name = name);

    public static Node Tagged(this Node node, string tag) => node.Set(() => node.Tag = tag);

    /// <summary>Sets the position relative to the parent.</summary>
    public static Node At(this Node node, Vector3 position) => node.Set(() => node.LocalPosition = position);

    public static Node At(this Node node, float x, float y, float z) => node.At(new(x, y, z));

    /// <summary>Sets the rotation relative to the parent.</summary>
    public static Node Turned(this Node node, float x, float y, float z) =>
        node.Set(() => node.LocalAngles = new(x, y, z));

    public static Node Turned(this Node node, float yaw) => node.Turned(0, yaw, 0);

    public static Node Scaled(this Node node, float factor) => node.Scaled(factor, factor, factor);

    public static Node Scaled(this Node node, float x, float y, float z) => node.Set(() => node.Scale = new(x, y, z));

    /// <summary>Moves the node under a parent; its position and rotation then count from there.</summary>
    public static Node Under(this Node node, Node parent) =>
        node.Set(() => node.SetParent(parent, keepLocalPose: true));

    public static Node Hidden(this Node node) => node.Set(node.Hide);

    /// <summary>For flat things, and for small ones that come in hundreds.</summary>
    public static Node Shadowless(this Node node) => node.Set(() => node.Get<Renderer>().CastsShadow = false);

    /// <summary>For what gives light, and so is not shaded.</summary>
    public static Node Glowing(this Node node) => node.Set(() => node.Get<Renderer>().Glows = true);

    /// <summary>An unseen ball to be touched, named after its tag.</summary>
    public static Node Zone(this Node parent, string tag, Vector3 at, float radius) =>
        parent.Empty(tag, at).Tagged(tag).Trigger(Collider.Sphere(radius));

    /// <summary>Adds a collider that things pass through and touch; without a shape, a box round the node's model.</summary>
    public static Node Trigger(this Node node, Collider? shape = null)
    {
        shape ??= BoxAround(node);
        shape.IsTrigger = true;
        return node.With(shape);
    }

    /// <summary>Adds a collider that stops dynamic bodies; without a shape, a box round the node's model.</summary>
    public static Node Solid(this Node node, Collider? shape = null) => node.With(shape ?? BoxAround(node));

    /// <summary>Adds a body that is moved by hand. Of two things that are to touch, one needs a body.</summary>
    public static Node Kinematic(this Node node) => node.With(new Body { IsKinematic = true, HasGravity = false });

    /// <summary>Adds a body that falls, tumbles and is pushed.</summary>
    public static Node Dynamic(this Node node) => node.With(new Body());

    static Collider BoxAround(Node node)
    {
        var bounds = node.Get<Renderer>().Mesh.Bounds;
        return Collider.Box(bounds.Size, bounds.Centre);
    }

    static Node Set(this Node node, Action change)
    {
        change();
        return node;
    }
}
