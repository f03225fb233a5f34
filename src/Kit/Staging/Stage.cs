namespace Fairground.Kit;

/// <summary>
/// A scene while it is being built. Nothing runs until the builder returns; then behaviours wake and start in the
/// order in which they were added.
/// </summary>
public sealed class Stage(World world)
{
    public World World => world;

    /// <summary>Setting it sets the sky and the light. Set it first: the ground and the interface take their colours from it.</summary>
    public Theme Theme
    {
        get;
        set => (field, world.Lighting) = (value, value.Lighting);
    } = Theme.Meadow;

    /// <summary>Randomness for dressing the scene, the same at every load.</summary>
    public Dice Random { get; } = new(world.SceneName.Aggregate(17, (seed, letter) => unchecked(seed * 31 + letter)));

    /// <summary>The scene's main camera.</summary>
    public CameraRig Camera => field ??= new(Empty("camera"));

    /// <summary>The scene's interface.</summary>
    public Hud Hud => field ??= new(this);

    /// <summary>A node with nothing on it: a group, a waypoint, a zone.</summary>
    public Node Empty(string name, Vector3 at = default) => world.NewNode(name).At(at);

    /// <summary>A node that shows a model.</summary>
    public Node Place(Mesh mesh, Vector3 at = default, float yaw = 0) => Empty("model", at).Turned(yaw).Showing(mesh);

    /// <inheritdoc cref="Building.Zone"/>
    public Node Zone(string tag, Vector3 at, float radius) =>
        Empty(tag, at).Tagged(tag).Trigger(Collider.Sphere(radius));
}
