/*
 * Sells staff and speed upgrades to the cleaner. The buy methods pass a field by reference to Hire
 * or Climb, which check the money, take the price, change the field and store it. ShowPrices turns
 * the same fields into the card texts.
 */
namespace Fairground.Games.Shops.Toilet;

public sealed partial class toiletPlayer
{
    const int CashierPrice = 200;
    const int WorkerPrice = 300;

    /// <summary>
    /// Seconds between dispenser steps, so climbing lowers the value: 100 buys 0.18 in place of
    /// 0.22.
    /// </summary>
    static readonly Ladder DetergentLadder = new([0.22f, 0.18f, 0.14f, 0.1f], [100, 150, 200]);
    static readonly Ladder WorkerLadder = new([0.75f, 1.25f, 1.75f, 2.25f], [100, 150, 200]);

    public float workerSpeed,
        detSpawnSpeed;
    public int cashier,
        workerCount;
    public Node cashierObj,
        workerObj,
        upgradeMenu;
    public Label cashierPriceText,
        workerPriceText;
    public Label detSpeedPriceText,
        detSpeedLevelText,
        workerSpeedPriceText,
        workerSpeedLevelText;

    public void buyCashier()
    {
        if (Hire(ref cashier, "cashier", CashierPrice, cashierObj))
            payzone.Hide();
    }

    public void buyWorker() => Hire(ref workerCount, "workerCount", WorkerPrice, workerObj);

    public void buyDetSpawnSpeed() => Climb(ref detSpawnSpeed, "detSpawnSpeed", DetergentLadder);

    public void buyWorkerSpeed() => Climb(ref workerSpeed, "workerSpeed", WorkerLadder);

    public void close() => upgradeMenu.Hide();

    /// <summary>Every run starts without staff, and with the fastest dispenser.</summary>
    void StartUpgrades()
    {
        Store.SetInt("cashier", cashier = 0);
        Store.SetInt("workerCount", workerCount = 0);
        // The ladder's last value, so there is no further rung to buy.
        Store.SetFloat("detSpawnSpeed", detSpawnSpeed = 0.1f);
        // Unlike the others, read back from the store, starting at the lowest rung if nothing was
        // saved.
        workerSpeed = Store.Float("workerSpeed", 0.75f);
    }

    void ShowPrices()
    {
        cashierPriceText.Text = cashier == 1 ? "Hired" : "$" + CashierPrice;
        workerPriceText.Text = workerCount == 1 ? "Hired" : "$" + WorkerPrice;
        DetergentLadder.Show(detSpawnSpeed, detSpeedLevelText, detSpeedPriceText);
        WorkerLadder.Show(workerSpeed, workerSpeedLevelText, workerSpeedPriceText);
    }

    bool Hire(ref int hired, string key, int price, Node person)
    {
        // Each post is filled once, and hired goes from 0 to exactly 1, which toiletCoin and
        // ShowPrices test for.
        if (hired != 0 || money < price)
            return false;
        money -= price;
        person.Show();
        Store.SetInt(key, hired = 1);
        save();
        return true;
    }

    void Climb(ref float value, string key, Ladder ladder)
    {
        // Does nothing at the top of the ladder or when the money is short.
        if (ladder.RungOf(value) is not { } rung || !rung.CanClimbWith(money))
            return;
        money -= rung.Price;
        Store.SetFloat(key, value = rung.Next);
        save();
    }
}
