namespace Fairground.Games.Growing.MoneyGrow;

/// <summary>The soldier machine: turns two bills into one waiting soldier at every training tick.</summary>
public sealed class moneygrowMachine : Behaviour
{
    public const int Cap = 54;
    public const int SoldierPrice = 2;
    public const float PrespawnEvery = 0.05f;
    public const float SecondBillAfter = 0.1f;
    public const float SaveEvery = 1;

    public int money;
    public int prespawned;
    public float spawnInterval;
    public Template soldierPrefab;
    public Template smokePar;
    public Node spawnPos;
    public moneygrowPlayer player;
    public Node[] moneys;

    protected override void Start()
    {
        money = Store.Int("machineMoney");
        prespawned = Math.Max(0, Store.Int("spawnedSoldiers"));
        spawnInterval = player.soldierTrainSpeed;
        After(1, spawn);
        Every(SaveEvery, SaveEvery, save);
        if (prespawned > 0)
            prespawn();
        if (money > 0)
            moneys.ShowFirst(money);
    }

    protected override void Frame() => spawnInterval = player.soldierTrainSpeed;

    /// <summary>Brings back the soldiers that waited when the game last ran, one at a time.</summary>
    public void prespawn()
    {
        if (prespawned <= 0)
            return;
        Soldier();
        prespawned--;
        After(PrespawnEvery, prespawn);
    }

    public void spawn()
    {
        // Soldiers still to be brought back count against the limit, so the army never outgrows its ranks.
        if (money >= SoldierPrice && player.spawnedSoldiers + prespawned < player.maxSoldiers && !player.atRunner)
        {
            Soldier();
            money = moneys.TakeBill(money);
            After(SecondBillAfter, loseMoney);
        }
        After(spawnInterval, spawn);
    }

    public void loseMoney() => money = moneys.TakeBill(money);

    public void receiveMoney() => money = moneys.AddBill(money);

    public void preReceiveMoney() => receiveMoney();

    public void save()
    {
        Store.SetInt("machineMoney", money);
        Store.SetInt("spawnedSoldiers", player.spawnedSoldiers + prespawned);
    }

    void Soldier()
    {
        soldierPrefab.Copy(spawnPos.Position);
        smokePar.Copy(spawnPos.Position);
        player.spawnedSoldiers++;
    }
}
