namespace Fairground.Games.Growing.MoneyField;

/// <summary>
/// A field hand: a bill picker (type 1) or a diamond picker (type 2). It walks to ripe items near the field, carries
/// a few, and drops them one by one onto the bank.
/// </summary>
public sealed class moneyfieldWorker : Behaviour
{
    public const int DollarPicker = 1;
    public const int DiamondPicker = 2;
    public const float LookEvery = 0.25f;
    public const float DropEvery = 0.25f;
    public const float Reach = 500;

    public int type;
    public int capacity;
    public int dollarCount;
    public int diamondCount;
    public int dollarToSpawn;
    public int diamondToSpawn;

    /// <summary>The icons of the bills carried: the first k are shown for k bills.</summary>
    public Node[] dol;

    /// <summary>The same for diamonds.</summary>
    public Node[] di;
    public Node dollarStore;
    public Node diamondStore;
    public Node storeTrigger;
    public Template dollarPrefab;
    public Template diamondPrefab;
    public Node? closest;
    public IReadOnlyList<Node> allDollars = [];
    public IReadOnlyList<Node> allDiamonds = [];
    public Clip animWalk;
    public Clip animIdle;
    public Agent agent;

    protected override void Start()
    {
        agent = Node.Get<Agent>();
        Every(1, LookEvery, getTarget);
    }

    protected override void Frame()
    {
        if (Node.Find<Animator>() is { } animator)
            animator.Clip = agent.Velocity.LengthSquared() < 1e-10f ? animIdle : animWalk;
    }

    public void getTarget()
    {
        if (!agent.Enabled)
            return;
        if (type == DollarPicker)
        {
            if (dollarCount < capacity)
                begin(allDollars = World.AllTagged("coin"));
            else
                agent.Destination = dollarStore.Position;
        }
        else if (type == DiamondPicker)
        {
            if (diamondCount < capacity)
                begin(allDiamonds = World.AllTagged("diamond"));
            else
                agent.Destination = diamondStore.Position;
        }
    }

    /// <summary>Heads for the last ripe item within reach of the middle; with none, for the last target if it is there.</summary>
    public void begin(IReadOnlyList<Node> found)
    {
        if (found.Count == 0)
            return;
        if (Vector3.Zero.LastWithin(found, Reach) is { } item)
            closest = item;
        if (Node.Exists(closest))
            agent.Destination = closest.Position;
    }

    protected override void TouchBegan(Node other)
    {
        if (Harvest(other))
            return;
        if (other.Tag == "store money" && Carried > 0)
        {
            agent.Enabled = false;
            giveMoneyToStorage();
        }
    }

    protected override void TouchStays(Node other)
    {
        // An item that ripens while the worker already stands over it raises no new contact, so it is taken here.
        if (Harvest(other) || other.Tag != "store money" || Carried > 0)
            return;
        agent.Enabled = true;
        getTarget();
    }

    /// <summary>Takes a ripe item of this worker's kind while there is room for it.</summary>
    bool Harvest(Node other)
    {
        if (type == DollarPicker && other.Tag == "coin" && dollarCount < capacity)
        {
            other.Get<moneyfieldDollar>().beHarvested();
            dollarCount++;
            ShowCount(dol, dollarCount);
            return true;
        }
        if (type == DiamondPicker && other.Tag == "diamond" && diamondCount < capacity)
        {
            other.Get<moneyfieldDiamond>().beHarvested();
            diamondCount++;
            ShowCount(di, diamondCount);
            return true;
        }
        return false;
    }

    /// <summary>Drops one carried item onto the bank and goes on until none is left.</summary>
    public void giveMoneyToStorage()
    {
        if (type == DollarPicker && dollarCount > 0)
        {
            dollarCount--;
            dollarToSpawn++;
            spawnDollar();
            ShowCount(dol, dollarCount);
        }
        else if (type == DiamondPicker && diamondCount > 0)
        {
            diamondCount--;
            diamondToSpawn++;
            spawnDiamond();
            ShowCount(di, diamondCount);
        }
        else
        {
            return;
        }
        After(DropEvery, giveMoneyToStorage);
    }

    public void spawnDollar()
    {
        dollarPrefab.Copy(storeTrigger.Position + Axis.Up);
        dollarToSpawn--;
    }

    public void spawnDiamond()
    {
        diamondPrefab.Copy(storeTrigger.Position + Axis.Up);
        diamondToSpawn--;
    }

    int Carried =>
        type == DollarPicker ? dollarCount
        : type == DiamondPicker ? diamondCount
        : 0;

    static void ShowCount(Node[] icons, int count) => icons.ShowFirst(count);
}
