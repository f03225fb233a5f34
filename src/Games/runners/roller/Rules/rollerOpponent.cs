namespace Fairground.Games.Runners.Roller;

/// <summary>
/// The rival ball: it rolls after the nearest red cube, carries what it touches to its bridge now and then, and
/// once the bridge is whole drives over it to the finish, which loses the level for the player.
/// </summary>
public sealed class rollerOpponent : Behaviour
{
    const float Push = 22.5f;
    const float Closest = 0.00001f;
    const float UnloadGap = 0.01f;

    public bool toBridge;
    public bool toPoint;
    public bool allDone;

    /// <summary>The last random delay before a trip to the bridge.</summary>
    public float interval;
    public Node curCube;
    public List<Node> selfCubes;
    public Node target;
    public IReadOnlyList<Node> cubes;
    public Node bridgeCollider;
    public Node bridgePoint;
    public rollerBridge bridge;
    public Node finishPoint;
    public rollerPlayer player;
    public Agent agent;
    public Body rb;

    protected override void Start()
    {
        agent = Node.Get<Agent>();
        rb = Node.Get<Body>();
        selfCubes = [];
        After(0.5f, getCubes);
        interval = Random.Float(4.5f, 9);
        After(interval, checkBridge);
    }

    protected override void Step()
    {
        if (target == null || toBridge || allDone)
            return;
        var way = target.Position - Node.Position;
        if (way.Length() >= Closest)
            rb.AddForce(way.Unit() * Push * FrameTime);
    }

    protected override void Frame()
    {
        if (bridge.remaining == 0 && !allDone)
        {
            allDone = true;
            agent.Enabled = true;
            agent.Destination = finishPoint.Position;
        }
        if (allDone)
            return;
        if (toBridge)
            agent.Destination = bridgeCollider.Position;
        if (toPoint)
            agent.Destination = bridgePoint.Position;
    }

    /// <summary>Aims at the nearest red cube; with none left, or once the bridge is whole, the aim stays.</summary>
    public void getCubes()
    {
        if (allDone)
            return;
        cubes = World.AllTagged("red");
        if (cubes.Nearest(Node.Position) is { } nearest)
            target = nearest;
    }

    public void checkBridge()
    {
        if (allDone)
            return;
        toBridge = true;
        agent.Enabled = true;
    }

    /// <summary>Puts <see cref="curCube"/> on the load.</summary>
    public void add() => selfCubes.Add(curCube);

    /// <summary>Gives the bridge one carried cube, and the next shortly after; with none left, heads back.</summary>
    public void extract()
    {
        if (selfCubes.Count > 0)
        {
            var cube = selfCubes[^1];
            selfCubes.RemoveAt(selfCubes.Count - 1);
            cube.Hide();
            bridge.build();
            After(UnloadGap, extract);
        }
        else if (!allDone)
        {
            toBridge = false;
            toPoint = true;
            agent.Destination = bridgePoint.Position;
        }
    }

    /// <summary>A red cube it runs into is carried as the player's cubes are, and the next nearest becomes the aim.</summary>
    protected override void CollisionBegan(Node other)
    {
        if (other.Tag != "red")
            return;
        Carry.Into(other, Node);
        other.Tag = "Untagged";
        curCube = other;
        add();
        getCubes();
    }

    protected override void TouchBegan(Node other)
    {
        if (other.Tag == "bridgeOp" && toBridge && !allDone)
            extract();
        if (other.Tag == "Finish")
            player.fail();
        if (other.Tag == "wc" && toPoint && selfCubes.Count == 0)
        {
            toPoint = false;
            agent.Enabled = false;
            getCubes();
            interval = Random.Float(5.5f, 10);
            After(interval, checkBridge);
        }
    }

    protected override void TouchEnded(Node other)
    {
        if (other.Tag == "bridgeOp")
            Cancel(extract);
    }
}
