/*
 * Stages the physics tests and writes down what their nodes are told. Thing makes a named node in
 * a world, and the collider and body helpers supply the parts to hand to it. An Ear turns each
 * callback it gets into a line in the Diary it was given, so several ears that share one diary
 * leave a single list in the order of delivery. Reading the diary empties it, so a reading covers
 * only what came since the one before.
 */
namespace Fairground.Engine.Tests.Physical;

/// <summary>The things that the physics tests are staged with.</summary>
static class Props
{
    /// <summary>
    /// The position is set before the components go on, so a collider or body is added to a node
    /// that already stands in its place.
    /// </summary>
    public static Node Thing(this World world, string name, Vector3 at, params Component[] components)
    {
        var node = world.NewNode(name);
        node.Position = at;
        foreach (var component in components)
            node.Add(component);
        return node;
    }

    /// <summary>A big solid floor whose top is at y 0.</summary>
    public static Node Floor(this World world) =>
        world.Thing("floor", new(0, -0.5f, 0), Collider.Box(new(200, 1, 200)));

    public static Collider Cube(float side = 1) => Collider.Box(new(side));

    public static Body Kinematic() => new() { IsKinematic = true };

    public static Collider AsTrigger(this Collider collider)
    {
        collider.IsTrigger = true;
        return collider;
    }

    /// <summary>
    /// A name other than the four listed gives the convex cube, whose corners count up in binary: i
    /// = 5 gives (1, 0, 1), less a half, so (0.5, -0.5, 0.5).
    /// </summary>
    public static Collider Shaped(string shape) =>
        shape switch
        {
            "box" => Cube(),
            "sphere" => Collider.Sphere(0.5f),
            "capsule" => Collider.Capsule(0.5f, 1.001f),
            "cylinder" => Collider.Cylinder(0.5f, 1),
            _ => Collider.Convex([
                .. Enumerable.Range(0, 8).Select(i => new Vector3(i % 2, i / 2 % 2, i / 4) - new Vector3(0.5f)),
            ]),
        };

    public static void AssertNear(Vector3 expected, Vector3 actual, float within = 0.02f) =>
        Assert.True(Vector3.Distance(expected, actual) <= within, $"Expected {expected}, got {actual}.");
}

/// <summary>What the ears of a test have heard, as "who what other".</summary>
sealed class Diary
{
    readonly List<string> lines = [];

    public void Write(string line) => lines.Add(line);

    /// <summary>The lines since the last reading.</summary>
    public string Read()
    {
        var text = string.Join(", ", lines);
        lines.Clear();
        return text;
    }
}

sealed class Ear(Diary diary, bool hearsStays = false) : Behaviour
{
    public Action<Node>? OnTouch { get; set; }

    protected override void TouchBegan(Node other)
    {
        // Written before the hook runs, so the line stands even if the hook removes the other
        // node.
        Note("began", other);
        OnTouch?.Invoke(other);
    }

    protected override void TouchStays(Node other)
    {
        if (hearsStays)
            Note("stays", other);
    }

    protected override void TouchEnded(Node other) => Note("ended", other);

    protected override void CollisionBegan(Node other) => Note("hit", other);

    protected override void CollisionStays(Node other)
    {
        if (hearsStays)
            Note("rests on", other);
    }

    protected override void CollisionEnded(Node other) => Note("left", other);

    void Note(string what, Node other) => diary.Write($"{Node.Name} {what} {other.Name}");
}

/// <summary>Moves and turns its node by hand each step, as a player's stick does.</summary>
sealed class Stick : Behaviour
{
    public Vector3 Stride { get; set; }
    public float Turning { get; set; }

    protected override void Step()
    {
        Node.Position += Stride;
        Node.TurnAbout(Axis.Up, Turning);
    }
}
