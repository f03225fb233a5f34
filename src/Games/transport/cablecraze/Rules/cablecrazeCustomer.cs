namespace Fairground.Games.Transport.CableCraze;

/// <summary>Walks to a platform and queues there. The rewarded one waits aside until the offer is taken.</summary>
public sealed class cablecrazeCustomer : Behaviour
{
    public const string Tag = "customer";
    public const string RewardedTag = "customer rewarded";
    public const string WaitPoint = "wait point";
    public const string RewardedWaitPoint = "rewarded wait point";
    public const int RewardedType = 4;

    /// <summary>How near it comes to stand behind another.</summary>
    const float Spacing = 0.6f;

    /// <summary>Standing at the wait point.</summary>
    public bool pointCollided;

    /// <summary>Standing behind another customer.</summary>
    public bool halfPointCollided;

    public bool canCollideCustomers;
    public bool hasPaid;

    /// <summary>The tier, or <see cref="RewardedType"/>.</summary>
    public int type;

    public int row;
    public int pointRow;
    public Clip animWalk;
    public Clip animIdle;
    public cablecrazeSpawner spawner;
    public Node rewardedButtonParent;
    public Agent agent;

    Node point;

    /// <summary>The standing customers it has walked up to. It walks on only once none of them is in its way.</summary>
    readonly List<Node> holding = [];

    public bool IsClaimed { get; private set; }
    public bool IsRewarded => type == RewardedType;
    public bool WantsRide => !IsClaimed && (hasPaid || !IsRewarded);

    protected override void Start()
    {
        pointRow = row;
        point = World.Named(IsRewarded ? RewardedWaitPoint : Progress.Numbered(WaitPoint, row - 1));
        canCollideCustomers &= !IsRewarded;
        go();
    }

    protected override void Frame()
    {
        // A touch with someone who is taken away or removed never ends.
        if (holding.RemoveAll(other => !other.IsShown) > 0)
            MoveUp();
    }

    protected override void TouchBegan(Node other)
    {
        if (other == point)
        {
            pointCollided = true;
            Stand();
        }
        else
            TouchStays(other);
    }

    /// <summary>
    /// One that it walked beside may come to a stand in its way: then it stands too. One that has been squeezed into
    /// another, or walked in step with one, walks on until it is clear of them, so that nobody stands inside anybody.
    /// </summary>
    protected override void TouchStays(Node other)
    {
        if (
            Queues(other)
            && agent is { Enabled: true, IsStopped: false }
            && IsHeldUpBy(other.Get<cablecrazeCustomer>())
            && !spawner.customers.Exists(IsTooNear)
        )
        {
            holding.Add(other);
            halfPointCollided = true;
            Stand();
        }
    }

    protected override void TouchEnded(Node other)
    {
        if (Queues(other) && holding.Remove(other))
            MoveUp();
    }

    public void pay()
    {
        holding.Clear();
        (hasPaid, pointCollided, canCollideCustomers) = (true, false, true);
        point = World.Named(WaitPoint);
        WalkOn();
    }

    /// <summary>A cart has taken this customer, and no other may.</summary>
    public void BeClaimed() => (IsClaimed, agent.Enabled, canCollideCustomers) = (true, false, false);

    public void beRemoved() => spawner.customers.Remove(this);

    void go() => agent.Destination = point.Position;

    bool Queues(Node other) => other.Tag == Tag && canCollideCustomers && !pointCollided;

    bool IsTooNear(cablecrazeCustomer other) =>
        other != this && other.canCollideCustomers && Node.DistanceTo(other.Node) < Spacing;

    bool IsHeldUpBy(cablecrazeCustomer other) =>
        other.pointRow == pointRow && (other.pointCollided || other.halfPointCollided);

    /// <summary>Its agent stays on, only stopped, so that those who walk up keep out of it.</summary>
    void Stand()
    {
        agent.IsStopped = true;
        Node.Playing(animIdle);
    }

    void MoveUp()
    {
        if (holding.Count > 0 || !halfPointCollided)
            return;
        halfPointCollided = false;
        WalkOn();
    }

    void WalkOn()
    {
        (agent.Enabled, agent.IsStopped) = (true, false);
        go();
        Node.Playing(animWalk);
    }
}
