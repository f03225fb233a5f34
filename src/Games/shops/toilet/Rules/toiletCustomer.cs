/*
 * Takes a customer through one visit, driven by timers and touches. It walks to a free toilet, and
 * touching one calls SitOn, which books getUp; that soils the toilet and calls goPay, and touching
 * a counter stops the agent until goDestroy sends it to the exit. atClo and doneClo mark the
 * stage, and IsLooking and Owes decide which touches count. The spawner's total goes up in Start
 * and down at the exit.
 */
namespace Fairground.Games.Shops.Toilet;

/// <summary>Finds a toilet, sits, waits at the counter until the fee is taken, and leaves.</summary>
public sealed class toiletCustomer : Behaviour
{
    public const float StandingHeight = 0.5f;

    /// <summary>The seat of a toilet on the right; its z counts from the toilet's.</summary>
    public static readonly Vector3 Seat = new(1.25f, 0.884f, 0.25f);

    public bool atClo,
        doneClo,
        paid;
    public Clip animWalk,
        animIdle,
        animSit;
    public toiletClo[] wc = [];
    public toiletClo curWc;
    public toiletPoint[] point;
    public toiletPoint? curPoint;
    public toiletCustomerSpawn spawner;
    public Node wander,
        destroyer;
    public Agent agent;

    public bool IsLooking => !atClo && !doneClo;
    public bool Owes => doneClo && !paid;

    protected override void Start()
    {
        agent = Node.Get<Agent>();
        // The first getToilets has to run before begin, or wc is still empty.
        After(0.2f, begin);
        After(10, beginCheck);
        spawner = World.Tagged("customer spawner").Get<toiletCustomerSpawn>();
        (wander, destroyer) = (World.Tagged("wander"), World.Tagged("destroyer"));
        point = [.. toiletPoint.Tags.Select(tag => World.Tagged(tag).Get<toiletPoint>())];
        Every(0, 3, getToilets);
        spawner.totalCustomer++;
    }

    protected override void Frame()
    {
        if (!atClo)
            Node.Playing(agent.Velocity.IsZero() ? animIdle : animWalk);
    }

    protected override void TouchBegan(Node other)
    {
        // Checked again on arrival, since another customer may have sat down meanwhile.
        if (other.Tag == "wc" && IsLooking && other.Get<toiletClo>() is { IsUsable: true } toilet)
            SitOn(toilet);
        else if (other.Tag == "destroyer")
        {
            spawner.totalCustomer--;
            CancelAll();
            Node.Hide();
        }
        else if (Owes && toiletPoint.Tags.Contains(other.Tag))
            (curPoint, agent.Enabled) = (other.Get<toiletPoint>(), false);
    }

    public void goDestroy()
    {
        agent.Enabled = true;
        agent.Destination = destroyer.Position;
    }

    void getToilets() => wc = toiletClo.FindOpen(World);

    void begin()
    {
        if (Array.Find(wc, toilet => toilet.IsUsable) is { } free)
            agent.Destination = free.Node.Position;
    }

    /// <summary>
    /// After ten seconds without a seat, heads for the wander spot and repeats every 2 seconds;
    /// each round books an atWander that tries the toilets again.
    /// </summary>
    void beginCheck()
    {
        if (!IsLooking)
            return;
        agent.Destination = wander.Position;
        After(Random.Float(2.5f, 5), atWander);
        After(2, beginCheck);
    }

    void atWander()
    {
        if (!IsLooking)
            return;
        agent.Destination = wander.Position;
        begin();
    }

    void SitOn(toiletClo toilet)
    {
        var side = toiletClo.SideOf(toilet.row);
        agent.Enabled = false;
        // Side mirrors the seat: the right gives x 1.25 and z + 0.25, the left x -1.25 and z -
        // 0.25, facing the other way.
        Node.Position = new(side * Seat.X, Seat.Y, toilet.Node.Z + side * Seat.Z);
        Node.Playing(animSit).Rotation = Turn.Yaw(-90 * side);
        (curWc, toilet.full, atClo) = (toilet, true, true);
        After(2.5f, getUp);
        Cancel(begin);
        Cancel(beginCheck);
    }

    void getUp()
    {
        Node.Playing(animIdle).Y = StandingHeight;
        curWc.full = false;
        curWc.Soil();
        (atClo, doneClo, agent.Enabled) = (false, true, true);
        goPay();
    }

    /// <summary>
    /// With all points full it retries after 5 seconds and then every 2.5; IsPending stops a second
    /// repeat from being booked, and the first free point ends it.
    /// </summary>
    void goPay()
    {
        if (Array.Find(point, each => !each.full) is { } free)
        {
            agent.Destination = free.Node.Position;
            Cancel(goPay);
        }
        else if (!IsPending(goPay))
            Every(5, 2.5f, goPay);
    }
}
