namespace Fairground.Games.Shops.Barber;

/// <summary>A pay pad that opens one more chair. What is left of its price is stored.</summary>
public sealed class barberChairunlock : Behaviour
{
    const float PayPeriod = 0.05f;
    const float CheckPeriod = 0.25f;

    static readonly (string Key, int Price)[] Rows = [("chairCost", 100), ("chairCost2", 500), ("chairCost3", 1500)];

    public barberChair chair;
    public barberPlayer player;
    public Template particle;
    public int cost;

    /// <summary>From 1 to 3, or any other for a pad whose cost the scene sets and nothing stores.</summary>
    public int row;
    public bool done;
    public Label costText;

    public int FullPrice => Rows.ForLevel(row).Price;

    string? StoreKey => row >= 1 && row <= Rows.Length ? Rows[row - 1].Key : null;

    protected override void Start()
    {
        if (StoreKey is { } key)
            cost = Store.Int(key, FullPrice);
        Every(0, CheckPeriod, checkChair);
    }

    protected override void Frame() => costText.Text = "$" + cost.Text();

    public void unlock()
    {
        if (player.money <= 0 || cost <= 0)
            return;
        player.money--;
        cost--;
        After(PayPeriod, unlock);
    }

    public void beginUnlock() => unlock();

    public void stopUnlock() => Cancel(unlock);

    void checkChair()
    {
        if (!done && cost <= 0)
        {
            done = true;
            chair.Node.Show();
            player.chairCount++;
            particle.Copy(Node.Position);
            Node.Hide();
        }
        if (StoreKey is { } key)
            Store.SetInt(key, cost);
    }
}
