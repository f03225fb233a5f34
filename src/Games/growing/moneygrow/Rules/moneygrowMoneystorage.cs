namespace Fairground.Games.Growing.MoneyGrow;

/// <summary>The storage: its bills lie in a pile of objects placed beforehand, shown one by one as they come in.</summary>
public sealed class moneygrowMoneystorage : Behaviour
{
    public const int Cap = 224;
    public const float RemoveEvery = 0.05f;
    public const float SaveEvery = 1;

    public int moneyCount;
    public int moneyToRemove;
    public Node[] moneys;

    protected override void Start()
    {
        moneyCount = Store.Int("money");
        Every(SaveEvery, SaveEvery, save);
        moneys.ShowFirst(moneyCount);
    }

    public void storeMoney() => moneyCount = moneys.AddBill(moneyCount);

    public void playerTakesMoney() => moneyCount = moneys.TakeBill(moneyCount);

    /// <summary>
    /// Starts taking a price off the pile, one bill a step. A price paid while an earlier one is still being taken is
    /// added to it, so that two quick purchases cost both prices; the chains share the count and end together.
    /// </summary>
    public void removeMoney(int price)
    {
        moneyToRemove += price;
        removeMoney();
    }

    /// <summary>The bills on the pile less those still to be taken off it: what may be spent or carried away.</summary>
    public int Unspent => moneyCount - moneyToRemove;

    public void removeMoney()
    {
        if (moneyCount <= 0)
            moneyToRemove = 0;
        if (moneyToRemove <= 0)
            return;
        moneyToRemove--;
        moneyCount = moneys.TakeBill(moneyCount);
        After(RemoveEvery, removeMoney);
    }

    /// <summary>What is still to be taken is saved as taken, so that a quit in the middle does not undo a purchase.</summary>
    public void save() => Store.SetInt("money", moneyCount - moneyToRemove);
}
