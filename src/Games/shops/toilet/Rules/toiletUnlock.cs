/*
 * Holds what a stall still costs while the player's payUnlock counts it down, saves it each
 * second, and opens the toilet at zero.
 */
namespace Fairground.Games.Shops.Toilet;

/// <summary>The pad in an empty stall, which opens its toilet once it is paid off.</summary>
public sealed class toiletUnlock : Behaviour
{
    static readonly int[] Prices = [75, 150, 250, 300, 400];

    public toiletPlayer player;
    public bool done;
    public int row,
        needed;
    public Label priceText;

    /// <summary>
    /// Row 2 costs 75, the first entry, and row 6 costs 400.
    /// </summary>
    public int Price => Prices[row - 2];

    string NeedKey => "toiletNeeded" + row;

    protected override void Start()
    {
        needed = Store.Int(NeedKey, Price);
        Every(1, 1, saveNeeded);
    }

    protected override void Frame()
    {
        priceText.Text = "$" + needed.Text();
        if (needed > 0 || done)
            return;
        done = true;
        Store.SetInt("toilet" + row, 1);
        // Reads back the flag just stored, so it must come second.
        player.setClo();
        Node.Hide();
    }

    void saveNeeded() => Store.SetInt(NeedKey, needed);
}
