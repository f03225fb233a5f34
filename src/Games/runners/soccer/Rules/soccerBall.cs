namespace Fairground.Games.Runners.Soccer;

/// <summary>
/// A kicked ball, or a copy of one. A good gate fans it out into more balls once; a bad panel takes it; the goal box
/// counts it once.
/// </summary>
public sealed class soccerBall : Behaviour
{
    /// <summary>Each copy is pushed by this many times the speed of the ball it came from, for one step.</summary>
    public const float CopyPush = 50;

    /// <summary>Where the copies of each good gate stand from the ball, across and behind it.</summary>
    public static readonly IReadOnlyDictionary<string, Vector2[]> Fans = new Dictionary<string, Vector2[]>
    {
        ["good"] = [new(0.27f, -0.45f), new(-0.27f, -0.45f)],
        ["good2"] =
        [
            new(0.27f, -0.45f),
            new(-0.27f, -0.45f),
            new(0.421f, -0.861f),
            new(-0.421f, -0.861f),
            new(0, -0.861f),
        ],
        ["good3"] =
        [
            new(0.27f, -0.45f),
            new(-0.27f, -0.45f),
            new(0.421f, -0.861f),
            new(-0.421f, -0.861f),
            new(0, -0.861f),
            new(0.691f, -0.45f),
            new(-0.691f, -0.45f),
            new(0.641f, -1.236f),
            new(-0.641f, -1.236f),
            new(0.24f, -1.236f),
            new(-0.24f, -1.236f),
        ],
    };

    public bool canCreate;
    public bool created;
    public bool counted;
    public Template ball;
    public Node player;

    /// <summary>The copies made at the last gate.</summary>
    public Node[] bObj = new Node[11];
    public float speed;
    public Colour blue;
    public Colour green;
    public Colour pink;

    protected override void Start()
    {
        player = World.Tagged("Player");
        var colour = Random.Int(0, 3) switch
        {
            0 => blue,
            1 => green,
            _ => pink,
        };
        foreach (var renderer in Node.AllBelow<Renderer>())
            renderer.SetMaterial(colour);
    }

    protected override void Frame() => speed = Node.Get<Body>().Velocity.Length();

    protected override void TouchBegan(Node other)
    {
        foreach (var gate in Fans.Keys)
            if (other.Tag == gate && canCreate && !created)
            {
                created = true;
                Multiply(Fans[gate]);
            }
        if (other.Tag == "bad")
            Node.Hide();
        if (other.Tag == "case" && !counted)
        {
            counted = true;
            if (player?.Get<playerSoccer>() is { } shooter)
                shooter.verifiedBalls++;
            Node.Get<Collider>().LayerName = "Default";
        }
    }

    void Multiply(Vector2[] offsets)
    {
        foreach (var (index, offset) in offsets.Index())
            bObj[index] = ball.Copy(Node.Position + new Vector3(offset.X, 0, offset.Y), Quaternion.Identity);
        foreach (var copy in bObj.Take(offsets.Length))
            copy.Get<Body>().AddForce(Axis.Forward * CopyPush * speed);
    }
}
