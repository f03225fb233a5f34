/*
 * Holds the picker's dealings in money. Touching a pad starts a chain of timers through
 * BeginPaying, in which each call pays one coin and books the next; the chain ends when the money
 * or the debt runs out, or when TouchEnded cancels it.
 */
namespace Fairground.Games.Shops.Fruit;

public sealed partial class playerFruit
{
    const int ApplePrice = 3;
    const float PayPeriod = 0.01f;

    /// <summary>Books a sale, the picker's own or a worker's, and shows it on the sale label.</summary>
    public void Sell(int apples)
    {
        sellTextObj.Show();
        sellText.Text = "+" + apples * ApplePrice;
        money += apples * ApplePrice;
        Store.SetFloat("money", money);
    }

    protected override void TouchEnded(Node other)
    {
        if (other.Tag is not ("ground" or "employ"))
            return;
        Cancel(other.Tag == "ground" ? payGround : payEmploy);
        curGround = null;
    }

    void BeginPaying(Node pad, Action pay)
    {
        curGround = pad;
        After(PayPeriod, pay);
    }

    void payGround()
    {
        // Returning without a new timer is what ends the payment. Stepping onto the pad again
        // starts it afresh.
        if (money <= 0 || curGround?.Find<fruitGround>() is not { moneyNeeded: > 0 } plot)
            return;
        plot.moneyNeeded--;
        money--;
        After(PayPeriod, payGround);
    }

    void payEmploy()
    {
        if (money <= 0 || curGround?.Find<fruitEmploy>() is not { neededMoney: > 0, canEmploy: true } pad)
            return;
        pad.neededMoney--;
        money--;
        After(PayPeriod, payEmploy);
        // Both sums are stored with each coin, so a partly paid hire is kept along with the money
        // left.
        Store.SetFloat("employNeeded", pad.neededMoney);
        Store.SetFloat("money", money);
    }
}
