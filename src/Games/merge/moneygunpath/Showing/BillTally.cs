namespace Fairground.Games.Merge.MoneyGunPath;

/// <summary>Floats a bill's value up from the end of the belt as it drops there, once, unless it is worth nothing.</summary>
sealed class BillTally : Behaviour
{
    bool shown;

    protected override void Frame()
    {
        var bill = Node.Get<moneygunpathMoney>();
        if (shown || !bill.done)
            return;
        shown = true;
        if (bill.money > 0)
            bill.ShowValue();
    }
}
