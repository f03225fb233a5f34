namespace Fairground.Games.Transport.Ropeway;

/// <summary>Makes the customers and keeps their queue, oldest first.</summary>
public sealed class ropewayCustomerSpawn : Behaviour
{
    const int LongestQueue = 15;

    public int destroyCount;
    public int preSpawnCount;
    public List<ropewayCustomer> customers = [];
    public ropewayPlayer player;
    public Template customerPrefab;
    public Template vipPrefab;
    public Node[] pos;
    public Node[] startPos;

    protected override void Start()
    {
        Every(0.5f, 1, spawn);
        preSpawnCount = startPos.Length;
        spawnStart();
    }

    /// <summary>Takes the head out of the queue. Its node stays.</summary>
    public void destroyCustomer()
    {
        if (customers.Count > 0)
            customers.RemoveAt(0);
    }

    /// <summary>The same for one who has boarded, who need not have been the head.</summary>
    public void destroyCustomer(ropewayCustomer boarded) => customers.Remove(boarded);

    public void remove()
    {
        if (destroyCount < 1 || !customers.PushHead(Axis.Back))
            return;
        After(Queues.PushSeconds, destroyCustomer);
        destroyCount--;
        After(Queues.PushSeconds, remove);
    }

    void spawnStart()
    {
        if (preSpawnCount <= 0)
            return;
        customers.Admit(customerPrefab, startPos[^preSpawnCount--]);
        After(0.05f, spawnStart);
    }

    void spawn()
    {
        if (customers.Count < LongestQueue)
            customers.AdmitAnyone(pos, customerPrefab, vipPrefab, player.vipProbability);
    }
}
