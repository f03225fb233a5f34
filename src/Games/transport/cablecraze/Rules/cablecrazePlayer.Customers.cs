namespace Fairground.Games.Transport.CableCraze;

// How many customers there are, and which platform gets the next.
public sealed partial class cablecrazePlayer
{
    public const int Tiers = 3;
    const float SpawnPeriod = 0.75f;
    const int MostCustomers = 100;
    const int CustomersPerMerge = 3;
    const float CustomerGrowth = 1.05f;

    /// <summary>How the price grows after a merge of the first tier, and of the second.</summary>
    static readonly float[] MergeGrowth = [1.25f, 1.05f];

    /// <summary>Owned, by tier.</summary>
    public int[] customerCount = new int[Tiers];

    /// <summary>In the world now, by tier.</summary>
    public int[] spawnedCustomerCount = new int[Tiers];

    public int totalCustomerCount;
    public int customerLevel;
    public int mergeCustomerLevel;
    public float customerPrice;
    public float mergeCustomerPrice;
    public float[] spawnerInterval = new float[Progress.Platforms];
    public cablecrazeSpawner[] spawner = new cablecrazeSpawner[Progress.Platforms];
    public Label customerLevelText;
    public Label customerPriceText;
    public Label mergeCustomerLevelText;
    public Label mergeCustomerPriceText;

    public void addCustomer()
    {
        if (!CanPay(customerPrice) || customerCount.Sum() > MostCustomers)
            return;
        Pay(ref customerPrice, CustomerGrowth);
        Store.SetFloat("money", money = money.ToTenth());
        customerCount[0]++;
        customerLevelText.Text = "Level " + (++customerLevel).Text();
        customerPriceText.Text = PriceTag(customerPrice);
    }

    public void mergeCustomer()
    {
        var tier = customerCount[0] >= CustomersPerMerge ? 0 : 1;
        if (!CanPay(mergeCustomerPrice) || customerCount[tier] < CustomersPerMerge)
            return;
        Pay(ref mergeCustomerPrice, MergeGrowth[tier]);
        customerCount[tier] -= CustomersPerMerge;
        customerCount[tier + 1]++;
        mergeCustomerLevelText.Text = "Level " + (++mergeCustomerLevel).Text();
        mergeCustomerPriceText.Text = PriceTag(mergeCustomerPrice);
    }

    /// <summary>Picks the first open platform that has fewer customers than the next, or else the last.</summary>
    void spawn()
    {
        var chosen = spawner[0];
        foreach (var next in spawner.Skip(1).Where((_, i) => platformUnlocked[i] == 1))
        {
            if (chosen.curSpawned < next.curSpawned)
                break;
            chosen = next;
        }
        chosen.spawnPreparation();
        After(SpawnPeriod, spawn);
    }
}
