namespace Fairground.Games.Growing.MoneyField;

/// <summary>
/// The bank: items that the workers drop onto it become bills of its pile, a diamond three. The count has no cap;
/// bills beyond the pile are counted but not shown.
/// </summary>
public sealed class moneyfieldStoretrigger : Behaviour
{
    public const float LayEvery = 0.01f;
    public const float AddEvery = 0.2f;
    public const float RemoveEvery = 0.025f;
    public const float SaveEvery = 1;
    public const int DiamondWorth = 3;
    public const int RecordedRemoval = 15;

    public int money;
    public int moneyToAdd;
    public int moneyToRemove;
    public Node[] moneys;

    protected override void Start()
    {
        Every(SaveEvery, SaveEvery, save);
        moneyToAdd = Math.Max(0, Store.Int("money"));
        addMoneyStart();
    }

    protected override void Frame()
    {
        if (Keys.WentDown(Key.R))
            removeMoney(RecordedRemoval);
    }

    protected override void TouchBegan(Node other)
    {
        var worth = other.Tag switch
        {
            "wc" => 1,
            "point" => DiamondWorth,
            _ => 0,
        };
        if (worth == 0 || other.IsGone)
            return;
        other.Hide();
        other.Remove();
        moneyToAdd += worth;
        addMoney();
    }

    /// <summary>Lays out the stored money at creation, quickly.</summary>
    public void addMoneyStart()
    {
        if (moneyToAdd <= 0)
            return;
        AddOne();
        After(LayEvery, addMoneyStart);
    }

    public void addMoney()
    {
        if (moneyToAdd <= 0)
            return;
        AddOne();
        After(AddEvery, addMoney);
    }

    /// <summary>
    /// Starts taking a price off the pile. A price paid while an earlier one is still being taken is added to it,
    /// so that two quick purchases cost both prices; the chains share the count and end together.
    /// </summary>
    public void removeMoney(int price)
    {
        moneyToRemove += price;
        removeMoney();
    }

    public void removeMoney()
    {
        if (money <= 0)
            moneyToRemove = 0;
        if (moneyToRemove <= 0)
            return;
        moneyToRemove--;
        money = moneys.TakeBill(money);
        After(RemoveEvery, removeMoney);
    }

    /// <summary>What the pile holds less what is still being taken off it: what a purchase may spend.</summary>
    public int Unspent => money - moneyToRemove;

    /// <summary>Saves what the pile will hold, so that a quit while bills come or go keeps neither twice.</summary>
    public void save() => Store.SetInt("money", money + moneyToAdd - moneyToRemove);

    void AddOne()
    {
        money = moneys.AddBill(money);
        moneyToAdd--;
    }
}
