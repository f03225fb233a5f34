/*
 * Runs the helper's round with timers and touches. When the agent is found standing still,
 * goWcCheck picks a target: the supply if there are no bottles, otherwise the first dirty toilet.
 * Touching the supply loads bottles through receiveDet, and touching a toilet spends them. The
 * open toilets and the speed are fetched again every three seconds, so purchases reach a worker
 * who is already on the job.
 */
namespace Fairground.Games.Shops.Toilet;

/// <summary>The hired cleaner: loads three bottles, cleans the toilets in order, and goes back for more.</summary>
public sealed class toiletWorker : Behaviour
{
    const string SupplyTag = "detergant point";

    public bool wentDet;
    public Clip animWalk,
        animIdle;
    public Node[] det;
    public toiletPlayer player;
    public Node detPoint;
    public toiletClo[] wc;
    public int detCount;
    public Agent agent;

    protected override void Start()
    {
        (player, detPoint) = (World.Tagged("Player").Get<toiletPlayer>(), World.Tagged(SupplyTag));
        agent = Node.Get<Agent>();
        getSpeed();
        Every(3, 3, getSpeed);
        getToilets();
        After(0.2f, goDet);
        Every(3, 1.5f, goWcCheck);
        Every(0, 3, getToilets);
    }

    protected override void Frame()
    {
        Node.Playing(agent.Velocity.IsZero() ? animIdle : animWalk);
        if (detCount > 0 || wentDet)
            return;
        // Limits this to one order per empty trip; receiveDet clears the flag once the load is
        // full.
        wentDet = true;
        goDet();
    }

    protected override void TouchBegan(Node other)
    {
        if (other.Tag != SupplyTag || detCount >= det.Length)
            return;
        // The agent is held here until receiveDet, which calls itself again after a second, has
        // filled all places.
        agent.Enabled = false;
        After(1, receiveDet);
    }

    protected override void TouchStays(Node other)
    {
        if (other.Tag != "wc")
            return;
        detCount -= other.Get<toiletClo>().CleanWith(detCount);
        det.ShowFirst(detCount);
    }

    protected override void TouchEnded(Node other)
    {
        if (other.Tag == SupplyTag)
            Cancel(receiveDet);
    }

    void getSpeed() => agent.Speed = player.workerSpeed;

    void getToilets() => wc = toiletClo.FindOpen(World);

    void goDet() => agent.Destination = detPoint.Position;

    void goWc()
    {
        // With no dirty toilet the old destination stays.
        if (Array.Find(wc, toilet => toilet.dirt > 0) is { } dirty)
            agent.Destination = dirty.Node.Position;
    }

    void goWcCheck()
    {
        if (agent.Velocity.IsZero())
            goSelect();
    }

    void goSelect()
    {
        if (detCount == 0)
            goDet();
        else
            goWc();
    }

    void receiveDet()
    {
        det.ShowFirst(++detCount);
        if (detCount < det.Length)
        {
            After(1, receiveDet);
            return;
        }
        agent.Enabled = true;
        goWc();
        wentDet = false;
    }
}
