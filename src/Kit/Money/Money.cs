namespace Fairground.Kit;

/// <summary>
/// A heap of bills that shows its count: drawn as one mesh of bundles for each size step, however many it holds, so
/// that a pile of hundreds costs no more to draw than a few bundles.
/// </summary>
public sealed class Pile : Behaviour
{
    /// <summary>Bills to a bundle in the drawn heap.</summary>
    public const int ToABundle = 4;

    const int Steps = 64;

    /// <summary>The bills in the pile, which no count below zero changes.</summary>
    public int Count
    {
        get;
        set
        {
            field = Math.Max(0, value);
            Shown();
        }
    }

    /// <summary>How many bills the heap is drawn for at most; more only raise the count.</summary>
    public int Most { get; init; } = Steps * ToABundle;

    /// <summary>
    /// The tag of loose bills that the pile takes in when they touch its collider: each is removed and counted, so
    /// that bills fall as bodies but rest as part of one mesh. Nothing is taken in while it is unset.
    /// </summary>
    public string? Takes { get; init; }

    /// <summary>Called with each bill that the pile takes in, before it goes.</summary>
    public Action<Node>? TookIn { get; set; }

    protected override void Shown()
    {
        if (Node.Find<Renderer>() is not { } renderer)
            Node.Add(renderer = new Renderer(Heap(0)) { CastsShadow = true });
        var bundles = (Math.Min(Count, Most) + ToABundle - 1) / ToABundle;
        renderer.Mesh = Heap(Step(bundles));
    }

    protected override void TouchBegan(Node other)
    {
        if (Takes == null || other.Tag != Takes || other.IsGone)
            return;
        TookIn?.Invoke(other);
        other.Remove();
        Count++;
    }

    /// <summary>The nearest step at or above a number of bundles: every one up to 16, then every fourth.</summary>
    static int Step(int bundles) => bundles <= 16 ? bundles : (bundles + 3) / 4 * 4;

    /// <summary>A heap of so many bundles, in layers that narrow as they rise.</summary>
    public static Mesh Heap(int bundles) =>
        Model.Of(
            bundles,
            m =>
            {
                // The least pyramid that holds them all: every layer above the lowest is full, and the lowest
                // is filled from the middle out, so that a part-filled heap still slopes.
                var side = 1;
                while (Enumerable.Range(1, side).Sum(width => width * width) < bundles)
                    side++;
                var above = Enumerable.Range(1, side - 1).Sum(width => width * width);
                var placed = 0;
                foreach (
                    var (x, z) in Layer(side).OrderBy(spot => spot.X * spot.X + spot.Z * spot.Z).Take(bundles - above)
                )
                    Bundle(x, 0, z);
                for (var layer = 1; layer < side; layer++)
                    foreach (var (x, z) in Layer(side - layer))
                        Bundle(x, layer, z);

                static IEnumerable<(float X, float Z)> Layer(int width) =>
                    Enumerable
                        .Range(0, width * width)
                        .Select(i => (i % width - (width - 1) / 2f, i / width - (width - 1) / 2f));

                void Bundle(float x, int layer, float z)
                {
                    var (at, yaw) = (new Vector3(x * 0.82f, 0.19f + layer * 0.38f, z * 0.47f), placed * 37 % 11 - 5f);
                    m.Block(Palette.Green.Darker(placed * 7 % 5 * 0.03f), 0.8f, 0.38f, 0.45f).Turned(0, yaw, 0).At(at);
                    m.Block(Palette.Cream, 0.14f, 0.385f, 0.455f).Turned(0, yaw, 0).At(at);
                    placed++;
                }
            }
        );
}

/// <summary>Loose bills, that fall, tumble and pile as bodies.</summary>
public static class Bills
{
    /// <summary>How much the air holds a falling bill back, so that it flutters down rather than drops.</summary>
    public const float Flutter = 2.5f;

    /// <summary>
    /// A template of a loose bill: a dynamic body that flutters as it falls, of that tag, of which no more than so
    /// many lie about at once (the oldest go first). Hand it to a <see cref="Dropper"/>, or copy it where bills burst
    /// out; a <see cref="Pile"/> that takes in the tag turns those that land on it into its count.
    /// </summary>
    public static Template LooseBill(this Stage stage, string tag = "bill", int most = 600) =>
        stage
            .Place(Props.Bill())
            .Named("bill")
            .Tagged(tag)
            .Solid(Collider.Box(new(0.8f, 0.1f, 0.45f), Axis.Up * 0.05f))
            .With(new Body { Drag = Flutter, AngularDrag = 1 })
            .With(new Capped(most))
            .AsTemplate();
}

/// <summary>
/// Throws its node in an arc to a point or a node over a time, tumbling, and then calls its landing and removes
/// itself unless told to stay. Bills that fly to a pile or a counter are thrown this way; no body is needed.
/// </summary>
public sealed class Lob : Behaviour
{
    Vector3 from;
    float age;

    public Vector3 To { get; set; }

    /// <summary>A node to land on, wherever it has gone; <see cref="To"/> if unset.</summary>
    public Node? Onto { get; set; }

    public float Seconds { get; set; } = 0.6f;
    public float Height { get; set; } = 1.5f;
    public bool Stays { get; set; }
    public float TumbleRate { get; set; } = 360;

    /// <summary>Called once, on landing.</summary>
    public Action<Node>? Landed { get; set; }

    protected override void Start() => from = Node.Position;

    protected override void Frame()
    {
        age += FrameTime;
        var (t, to) = (MathF.Min(age / MathF.Max(Seconds, 0.01f), 1), Onto?.Position ?? To);
        Node.Position = Vector3.Lerp(from, to, t) + Axis.Up * Height * 4 * t * (1 - t);
        Node.TurnLocally(new Vector3(TumbleRate, TumbleRate * 0.4f, 0) * FrameTime * (1 - t));
        if (t < 1)
            return;
        Enabled = false;
        Landed?.Invoke(Node);
        if (!Stays)
            Node.Remove();
    }
}

/// <summary>
/// Carries what lies on it along its node's forward axis: dynamic bodies by their velocity, anything else by its
/// position. Put it on a belt's trigger.
/// </summary>
public sealed class Conveyor(float speed) : Behaviour
{
    protected override void TouchStays(Node other)
    {
        var along = Node.Forward * speed;
        if (other.FindAbove<Body>() is { IsKinematic: false } body)
            body.Velocity = body.Velocity with { X = along.X, Z = along.Z };
        else
            other.Position += along * FrameTime;
    }
}

/// <summary>
/// Drives its node to and fro between where it starts and a reach from there, in its parent's space: quickly out
/// and slowly back, like a press, a stamper or a pusher. A stroke takes a period; the node waits at rest between.
/// </summary>
public sealed class Stroke(Vector3 reach, float period, float outShare = 0.25f, float rest = 0.3f) : Behaviour
{
    Vector3 home;
    float phase;

    /// <summary>Called as each stroke reaches its end, where a stamper strikes.</summary>
    public Action? Struck { get; set; }

    protected override void Start() => home = Node.LocalPosition;

    protected override void Frame()
    {
        var before = phase;
        phase = (phase + FrameTime / MathF.Max(period, 0.01f)) % 1;
        var (going, returning) = (outShare, 1 - outShare - rest);
        var t =
            phase < going ? Ease(phase / going)
            : phase < going + returning ? 1 - Ease((phase - going) / returning)
            : 0;
        if (before < going && phase >= going)
            Struck?.Invoke();
        Node.LocalPosition = home + reach * t;

        static float Ease(float x) => x * x * (3 - 2 * x);
    }
}

/// <summary>Makes a copy of a template at its node every so often, as a printer or a dropper does.</summary>
public sealed class Dropper(Template thing, float period, Vector3 offset = default) : Behaviour
{
    /// <summary>Called with each copy, as soon as it is made.</summary>
    public Action<Node>? Made { get; set; }

    protected override void Start() => Every(period, period, Drop);

    void Drop() => Made?.Invoke(thing.Copy(Node.ToWorld(offset), Node.Rotation));
}
