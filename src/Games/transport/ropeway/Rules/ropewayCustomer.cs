namespace Fairground.Games.Transport.Ropeway;

/// <summary>Walks to the platform and waits there, or behind the customer ahead.</summary>
public sealed class ropewayCustomer : Behaviour
{
    public const int VipType = 2;

    public bool pointCollided;

    /// <summary>Sent away for good.</summary>
    public bool lastOrder;
    public int type;
    public Clip animWalk = Clips.Walk;
    public Clip animIdle = Clips.Idle;

    Agent agent;
    Node point;
    Node point2;

    /// <summary>The customers whom its nose touches. It walks on only once it touches none, so it never walks into one.</summary>
    readonly List<Node> ahead = [];

    public bool IsVip => type == VipType;

    /// <summary>True while a cart is pulling the customer in.</summary>
    public bool IsClaimed { get; private set; }

    bool IsQueueing => !lastOrder && !IsClaimed;

    protected override void Wake() =>
        (agent, point, point2) = (Node.Get<Agent>(), World.Tagged("point"), World.Tagged("buyPig"));

    protected override void Start() => MoveUp();

    protected override void Frame()
    {
        // A touch with someone who is removed or hidden never ends.
        if (ahead.RemoveAll(other => !other.IsShown) > 0)
            MoveUp();
    }

    protected override void TouchBegan(Node other)
    {
        if (other.Tag == "wc" && !ahead.Contains(other))
            ahead.Add(other);
        if (!IsQueueing || other.Tag is not ("wc" or "point"))
            return;
        if (other.Tag == "point")
            pointCollided = true;
        Stand();
    }

    protected override void TouchEnded(Node other)
    {
        if (other.Tag == "wc" && ahead.Remove(other))
            MoveUp();
    }

    public void leave()
    {
        lastOrder = true;
        WalkTo(point2);
    }

    public void Claim()
    {
        IsClaimed = true;
        Stand();
    }

    public void Unclaim()
    {
        IsClaimed = pointCollided = false;
        MoveUp();
    }

    /// <summary>Flies a frame's way to a seat. Gives null once the customer is gone, which ends the claim.</summary>
    public ropewayCustomer? FlownTo(Node seat, float speed)
    {
        if (IsGone)
            return null;
        Node.HomeOn(seat, speed);
        return this;
    }

    void MoveUp()
    {
        if (IsQueueing && !pointCollided && ahead.Count == 0)
            WalkTo(point);
    }

    void WalkTo(Node place)
    {
        agent.Enabled = true;
        agent.Destination = place.Position;
        Node.Playing(animWalk);
    }

    void Stand()
    {
        agent.Enabled = false;
        Node.Playing(animIdle);
    }
}
