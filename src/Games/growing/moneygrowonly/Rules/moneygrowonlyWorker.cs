/*
 * Runs a hired worker as a loop between fallen bills and the bank. Each second getTarget picks a
 * destination from the load: a bill while there is room, the bank's pad when full. Touching a bill
 * adds it to the stack, and touching the pad starts giveMoneyToStorage, which repeats itself until
 * the load is gone or the bank is full.
 */
namespace Fairground.Games.Growing.MoneyGrowOnly;

/// <summary>A hired worker: walks to fallen bills, carries a few and unloads them at the bank.</summary>
public sealed class moneygrowonlyWorker : Behaviour
{
    public const float LookEvery = 1;
    public const float StepEvery = 0.1f;

    /// <summary>Bills farther than this (squared) from the middle of the orchard are not sought.</summary>
    public const float Reach = 500;

    public int capacity;
    public int dollarCount;
    public List<Node> dollars = [];
    public Template dollarPrefab;
    public Node spawnPos;
    public moneygrowonlyPlayer player;
    public Node storePoint;
    public moneygrowonlyDollarStorage moneyStorage;
    public Node? closest;
    public Clip animWalk;
    public Clip animIdle;
    public Agent agent;

    /// <summary>
    /// Finds the player and the bank by tag, since workers are copied from a template; those three
    /// tags must exist before a worker starts.
    /// </summary>
    protected override void Start()
    {
        player = World.Tagged("Player").Get<moneygrowonlyPlayer>();
        storePoint = World.Tagged("store money");
        moneyStorage = World.Tagged("dollar storage").Get<moneygrowonlyDollarStorage>();
        agent = Node.Get<Agent>();
        dollars = [];
        Every(LookEvery, LookEvery, getTarget);
    }

    protected override void Frame()
    {
        if (Node.Find<Animator>() is { } animator)
            animator.Clip = agent.Velocity.LengthSquared() < 1e-10f ? animIdle : animWalk;
    }

    public void getTarget()
    {
        // Refreshed at each look, so a raised workerCapacity reaches workers already hired.
        capacity = player.workerCapacity;
        if (dollarCount < capacity)
            begin();
        else
            agent.Destination = storePoint.Position;
    }

    /// <summary>Heads for the last bill within reach of the middle; with none, for the last target again.</summary>
    public void begin()
    {
        var bills = World.AllTagged("dollar");
        if (bills.Count == 0)
            return;
        if (Vector3.Zero.LastWithin(bills, Reach) is { } bill)
            closest = bill;
        if (closest != null)
            agent.Destination = closest.Position;
    }

    protected override void TouchBegan(Node other)
    {
        if (other.Tag == "dollar" && dollarCount < capacity)
        {
            other.Remove();
            dollars.PutOn(dollarPrefab, spawnPos, Node);
            dollarCount++;
        }
        else if (other.Tag == "store money" && dollarCount > 0)
        {
            giveMoneyToStorage();
        }
    }

    protected override void TouchStays(Node other)
    {
        // An empty worker still on the pad leaves at once instead of waiting for the next look.
        if (other.Tag == "store money" && dollarCount == 0)
            getTarget();
    }

    public void giveMoneyToStorage()
    {
        // Ends the chain. Three bills leave at 0, 0.1 and 0.2 seconds, and the call at 0.3 stops
        // here. If the bank fills first, the rest stays on the worker.
        if (dollarCount == 0 || moneyStorage.moneyCount >= moneygrowonlyDollarStorage.Cap)
            return;
        if (dollars.TakeOff(spawnPos))
            dollarCount--;
        After(StepEvery, giveMoneyToStorage);
        moneyStorage.storeMoney();
    }
}
