/*
 * Keeps the number of banked bills in step with the bill nodes on show, and saves it once a
 * second.
 */
namespace Fairground.Games.Growing.MoneyGrowOnly;

/// <summary>The bank of the orchard. Every run starts it empty.</summary>
public sealed class moneygrowonlyDollarStorage : Behaviour
{
    public const int Cap = 420;
    public const float SaveEvery = 1;

    public int moneyCount;
    public Node[] moneys;

    protected override void Start()
    {
        // Zero is written before the read, so moneyCount starts at 0 whatever an earlier run
        // saved.
        Store.SetInt("money", 0);
        moneyCount = Store.Int("money");
        Every(SaveEvery, SaveEvery, save);
        moneys.ShowFirst(moneyCount);
    }

    public void storeMoney() => moneyCount = moneys.AddBill(moneyCount);

    public void playerTakesMoney() => moneyCount = moneys.TakeBill(moneyCount);

    public void save() => Store.SetInt("money", moneyCount);
}
