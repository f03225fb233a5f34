namespace Fairground.Games.Combat.Hour;

/// <summary>
/// A rival carrier, red (colour 1) or orange (colour 2): walks to eggs of its colour within reach, takes a few, pours
/// them into its own hourglass, and drops out of the race when that runs empty.
/// </summary>
public sealed class hourOpponent : Behaviour
{
    public const float Reach = 50;
    public const int StallSteps = 10;

    public int color;
    public bool done;
    public int sandCount;
    public int eggsToCollect;
    public float waitTime;
    public Vector3 pos;
    public List<Node> targets = [];
    public Node? closest;
    public playerHour? player;
    public Agent agent;

    /// <summary>The ten pieces of the carried sand.</summary>
    public Node[] s;
    public hourHour hour;
    public Node area;

    string? EggTag =>
        color switch
        {
            1 => "red",
            2 => "orange",
            _ => null,
        };

    string? NestTag =>
        color switch
        {
            1 => "redParent",
            2 => "orangeParent",
            _ => null,
        };

    protected override void Start()
    {
        agent = Node.Get<Agent>();
        setCount();
        After(0.1f, getTarget);
        player = World.FindTagged("Player")?.Find<playerHour>();
    }

    public void setCount() => eggsToCollect = Random.Int(3, 7);

    protected override void Frame()
    {
        if (sandCount > playerHour.MostSand)
            sandCount = playerHour.MostSand;
        Log($"{Node.Name} waits {waitTime}");
        if (waitTime >= StallSteps)
            getTarget();
        if (hour.count == 0 && !done)
        {
            done = true;
            if (player != null && color == 2)
                player.orange = false;
            if (player != null && color == 1)
                player.red = false;
            Node.Hide();
        }
    }

    public void getTarget()
    {
        waitTime = 0;
        if (sandCount < eggsToCollect)
        {
            pos = Node.Position;
            targets = EggTag is { } tag ? [.. World.AllTagged(tag)] : [];
            After(0.2f, begin);
        }
        else
            After(0.4f, beginArea);
    }

    /// <summary>Heads for the last egg in search order that lies within reach, not the nearest.</summary>
    public void begin()
    {
        closest = pos.LastWithin(targets, Reach) ?? closest;
        if (closest != null)
            agent.Destination = closest.Position;
    }

    public void beginArea() => agent.Destination = area.Position;

    protected override void TouchBegan(Node other)
    {
        if (
            NestTag != null
            && other.Tag == NestTag
            && sandCount <= playerHour.MostSand - 1
            && sandCount < eggsToCollect
        )
        {
            other.Tag = "Untagged";
            getTarget();
            other.Get<eggSpawn>().trigger();
            sandCount++;
            checkSand();
        }
        if (EggTag != null && other.Tag == EggTag)
        {
            other.Tag = "Untagged";
            other.Hide();
        }
        if (other.Tag is "redZone" or "orangeZone")
        {
            waitTime = 0;
            hour.count += sandCount;
            sandCount = 0;
            checkSand();
            setCount();
            getTarget();
        }
    }

    /// <summary>Standing in a nest that is no use to it, or against anything untagged, it soon thinks again.</summary>
    protected override void TouchStays(Node other)
    {
        if (other.Tag is "Untagged" or "greenParent" or "orangeParent")
            waitTime++;
    }

    public void checkSand() => Carriers.ShowLoad(s, sandCount);
}
