/*
 * Times two offers with repeating checks. Taking the taps starts autoTap in place of
 * checkRewardedTap, and resetRewardedTap swaps them back after 60 seconds. The customer's check
 * cancels itself once it has spawned one, and letRewardedCustomerPay starts it again.
 */
namespace Fairground.Games.Transport.CableCraze;

// The two rewarded offers: a minute of taps, and a customer who pays handsomely. Each is granted at a press.
public sealed partial class cablecrazePlayer
{
    const int TapOfferWait = 6;
    const int CustomerOfferWait = 10;

    public int rewardedTapTime;
    public int rewardedCustomerTime;
    public Node rewardedTapButton;

    public void getRewardedTap()
    {
        Cancel(checkRewardedTap);
        // Five taps a second add twice the speed, against a loss of 0.4 of it, so the boost stays
        // near its cap.
        Every(0, 0.2f, autoTap);
        After(60, resetRewardedTap);
        rewardedTapButton.Hide();
    }

    public void letRewardedCustomerPay()
    {
        var customer = World.Tagged(cablecrazeCustomer.RewardedTag).Get<cablecrazeCustomer>();
        customer.pay();
        customer.rewardedButtonParent.Hide();
        Every(50, 1, spawnRewardedCustomer);
    }

    void checkRewardedTap()
    {
        if (rewardedTapTime >= TapOfferWait)
            rewardedTapButton.Show();
        else if (!rewardedTapButton.Active)
            rewardedTapTime++;
    }

    void autoTap() => speedUp();

    void resetRewardedTap()
    {
        Cancel(autoTap);
        Every(1, 1, checkRewardedTap);
    }

    void spawnRewardedCustomer()
    {
        // From 0, eleven calls raise the count to 11 and the twelfth can spawn, unless a rewarded
        // customer is still about.
        if (rewardedCustomerTime <= CustomerOfferWait || World.FindTagged(cablecrazeCustomer.RewardedTag) != null)
        {
            rewardedCustomerTime++;
            return;
        }
        Cancel(spawnRewardedCustomer);
        rewardedCustomerTime = 0;
        spawner[0].spawnRewardedCustomer();
    }
}
