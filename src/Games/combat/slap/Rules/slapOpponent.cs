namespace Fairground.Games.Combat.Slap;

/// <summary>
/// A computer rival on the walkable floor. Below its minimum level it hunts meat; above it, it hunts meat or a
/// weaker rival by a coin toss, and it flees a stronger rival that comes near.
/// </summary>
public sealed partial class slapOpponent : Behaviour
{
    public const int NoTarget = 99;
    const float PunchLock = 0.25f;
    const float FollowFor = 3;
    const float FollowReach = 4;
    const float DecideAgain = 1.25f;
    const float FirstFleeCheck = 5;
    const float FleeCheckEvery = 1;
    const float FleeReach = 4;
    const float StandingStill = 0.5f;
    const float DownAfter = 0.65f;
    const float DownFor = 1.2f;
    const float SinkSpeed = 0.65f;

    /// <summary>Which <c>op</c> becomes which puppet, for each draw of the order of preference.</summary>
    static readonly int[][] Preferences =
    [
        [0, 1, 2, 3],
        [1, 0, 3, 2],
        [2, 0, 3, 1],
        [3, 2, 0, 1],
    ];

    public int level;
    public int minimumLevel;
    public bool isPunching;
    public bool canPunch = true;
    public bool outForMeat;
    public Node? curMeat;
    public Node? target;
    public int targetID = NoTarget;

    /// <summary>The rivals: the player and the other opponents, each with a <see cref="slapBoth"/>.</summary>
    public Node[] opponents = [];
    public Node? op;
    public Node? op2;
    public Node? op3;
    public Node? op4;
    public Node? puppet;
    public Node? puppet2;
    public Node? puppet3;
    public Node? puppet4;
    public IReadOnlyList<Node> meats = [];
    public bool isFleeing;
    public Node? objToFlee;
    public float distF2;
    public bool isVoid;
    public float voidTime;
    public bool shallGoDown;
    public bool ko;
    public bool done;
    public Label levelText;

    /// <summary>The eleven bodies of growing size, one shown at a time.</summary>
    public Node[] c = [];
    public Agent agent;
    public slapBoth both;

    Node?[] Puppets => [puppet, puppet2, puppet3, puppet4];

    /// <summary>Prey is a rival that is about, not out, and strictly weaker; an unset puppet is none.</summary>
    public bool qualifies(Node? rival) =>
        Node.Exists(rival)
        && rival.Active
        && rival.Find<slapBoth>() is { done: false } rivalBoth
        && rivalBoth.level < level;

    public void checkLevel() => slapBodies.Show(c, slapBodies.ForOpponent(level));

    protected override void Start()
    {
        targetID = NoTarget;
        agent = Node.Get<Agent>();
        both = Node.Get<slapBoth>();
        level = Random.Int(0, 2);
        minimumLevel = Random.Int(2, 4);
        decideGet();
        Every(FirstFleeCheck, FleeCheckEvery, checkFlee);
        (op, op2, op3, op4) = (At(0), At(1), At(2), At(3));
        Node?[] ops = [op, op2, op3, op4];
        var order = Preferences[Random.Int(0, Preferences.Length)];
        (puppet, puppet2, puppet3, puppet4) = (ops[order[0]], ops[order[1]], ops[order[2]], ops[order[3]]);
    }

    Node? At(int index) => index < opponents.Length ? opponents[index] : null;

    protected override void Frame()
    {
        levelText.Text = done ? "K.O." : "LVL " + level;
        if (!done && !isFleeing)
        {
            agent.Enabled = true;
            if (targetID is >= 0 and < 4 && Puppets[targetID] is { } prey && qualifies(prey))
                agent.Destination = prey.Position;
        }
        if (isVoid)
            voidTime += FrameTime / 2;
        (both.level, both.done) = (level, done);
        if (outForMeat && !(Node.Exists(curMeat) && curMeat.Active))
        {
            outForMeat = false;
            decideGet();
        }
        if (!isPunching && !done)
            isVoid = agent.Velocity.LengthSquared() < 1e-10f;
        if (voidTime > StandingStill)
        {
            decideGet();
            voidTime = 0;
            isVoid = false;
        }
        if (shallGoDown)
            Node.MoveLocally(Axis.Down * (SinkSpeed * FrameTime));
    }
}
