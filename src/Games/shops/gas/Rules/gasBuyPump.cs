namespace Fairground.Games.Shops.Gas;

/// <summary>The pad that sells a pump.</summary>
public sealed class gasBuyPump : Behaviour
{
    static readonly (string Key, int Price)[] Offers = [("pump1need", 100), ("pump2need", 325)];

    public int row,
        needed,
        pumpCount;
    public bool done;
    public playerGas player;
    public Label text;

    public int Price => Offers[row].Price;

    /// <summary>A pad of any other row keeps the price that its scene gave it, and stores nothing.</summary>
    bool IsOnOffer => row >= 0 && row < Offers.Length;

    protected override void Start()
    {
        Every(1, 1, getCount);
        if (IsOnOffer)
            needed = Store.Int(Offers[row].Key, Price);
    }

    protected override void Frame()
    {
        if (needed <= 0 && !done)
            Buy();
        text.Text = "$" + needed.Text();
    }

    public void getCount()
    {
        if (IsOnOffer)
            Store.SetInt(Offers[row].Key, needed);
    }

    void Buy()
    {
        done = true;
        // The attendant's own count dates from the start of the visit, and misses a pump bought since.
        pumpCount = Store.Int("pumpCount");
        if (pumpCount is 0 or 1)
            (pumpCount == 0 ? player.pump : player.pump2).Show();
        Store.SetInt("pumpCount", pumpCount + 1);
        Node.Hide();
    }
}
