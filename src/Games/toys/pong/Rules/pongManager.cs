namespace Fairground.Games.Toys.Pong;

/// <summary>
/// Counts the balls and blocks in play once a second, and ends the level on that count: lost when no ball is left,
/// won when no block is. The stored level only chooses the next board; it is never raised here.
/// </summary>
public sealed class pongManager : Behaviour
{
    public const float CensusPeriod = 1;

    /// <summary>The board that each level loads, from level 1 on; past the table any but the first.</summary>
    public static readonly IReadOnlyList<string> Boards =
    [
        "pong",
        "pong3",
        "pong4",
        "pong5",
        "pong6",
        "pong4",
        "pong3",
        "pong6",
        "pong5",
    ];
    static readonly IReadOnlyList<string> Beyond = ["pong3", "pong4", "pong5", "pong6"];

    public Node winPar;
    public Node winCanvas;
    public Node failCanvas;
    public int level;
    public IReadOnlyList<Node> balls = [];
    public IReadOnlyList<Node> blocks = [];
    public bool done;

    /// <summary>Set by the first count: before it there is nothing to judge, and an empty list would lose at once.</summary>
    public bool counted;

    protected override void Start()
    {
        Every(0, CensusPeriod, check);
        level = Store.Int("level", 1);
    }

    public void check()
    {
        balls = World.AllTagged("ball");
        blocks = World.AllTagged("bad");
        counted = true;
    }

    protected override void Frame()
    {
        if (!counted)
            return;
        if (balls.Count == 0 && !done)
        {
            done = true;
            failCanvas.Show();
            World.TimeScale = 0;
        }
        if (blocks.Count == 0 && !done)
        {
            done = true;
            winCanvas.Show();
            winPar.Show();
            World.TimeScale = 0;
        }
    }

    public void restart() => World.Reload();

    public void next() => World.Load(Boards.ForLevelOr(level, Beyond, Random));
}
