namespace Fairground.Games.Transport.CableCraze;

/// <summary>Keeps one platform's queue, and sends customers to it from the houses.</summary>
public sealed class cablecrazeSpawner : Behaviour
{
    const float StartGap = 0.025f;
    const float Scatter = 0.5f;

    /// <summary>Whether a few customers already stand at the platform when the map opens.</summary>
    public bool gamestart;

    public int row;
    public int startSpawned;
    public int curSpawned;
    public cablecrazePlayer player;

    /// <summary>A customer of each tier, then the rewarded one.</summary>
    public Template[] cPrefab;

    public Template objToSpawn;

    /// <summary>Oldest first.</summary>
    public List<cablecrazeCustomer> customers = [];

    /// <summary>Where the rewarded customer appears.</summary>
    public Node pos;

    /// <summary>The spots of the first customers, which are filled from the last.</summary>
    public Node[] startPos;

    protected override void Start()
    {
        if (gamestart)
            After(player.spawnerInterval[row - 1], spawnPreparationStart);
    }

    public void spawnPreparation()
    {
        if (player.totalCustomerCount >= player.customerCount[0])
            return;
        var isVip = Random.Float(0, 100) <= player.vipLevel;
        objToSpawn = isVip ? cPrefab[Random.Int(0, 10) < 8 ? 1 : 2] : cPrefab[0];
        spawn();
    }

    public void spawnRewardedCustomer() => Enqueue(cPrefab[^1], pos.Position);

    public void destroyCustomer() => curSpawned--;

    void spawn()
    {
        if (World.AllTagged("house") is not [_, ..] houses)
            return;
        var house = Random.Pick(houses);
        SpawnAt(house.Position + new Vector3(Random.Float(-Scatter, Scatter), 0, Random.Float(-Scatter, Scatter)));
        house.Get<cablecrazeHouse>().bump();
    }

    void spawnPreparationStart()
    {
        Template[] spawnables =
        [
            .. cPrefab[..cablecrazePlayer.Tiers]
                .Where((_, tier) => player.spawnedCustomerCount[tier] < player.customerCount[tier]),
        ];
        if (spawnables is [])
            return;
        objToSpawn = Random.Pick(spawnables);
        spawnStart();
    }

    void spawnStart()
    {
        if (startSpawned >= startPos.Length)
            return;
        SpawnAt(startPos[^++startSpawned].Position);
        After(StartGap, spawnPreparationStart);
    }

    void SpawnAt(Vector3 spot)
    {
        player.spawnedCustomerCount[Enqueue(objToSpawn, spot).type - 1]++;
        curSpawned++;
    }

    cablecrazeCustomer Enqueue(Template kind, Vector3 spot)
    {
        var customer = kind.Copy(spot).Get<cablecrazeCustomer>();
        (customer.row, customer.spawner) = (row, this);
        customers.Add(customer);
        return customer;
    }
}
