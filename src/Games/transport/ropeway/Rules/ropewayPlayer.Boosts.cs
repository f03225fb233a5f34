/*
 * Keeps one bonus, speedup, which taps raise in steps and the gift overwrites. Timers bring back
 * the tap hint, end the gift's bonus and offer the gift again.
 */
namespace Fairground.Games.Transport.Ropeway;

// The bonus speed from taps and from the gift.
public sealed partial class ropewayPlayer
{
    const float TapBoost = 0.2f;
    const float MostTapBoost = 1.5f;
    const float TrailBoost = 0.75f;
    const int HintRepeats = 2;
    const int LongestCount = 50;

    public float speedup;
    public int interstitialTime;
    public int tapTextShown;
    public Node speedUpText;
    public Node rewardedSpeedMenu;

    public bool ShowsTrails => speedup > TrailBoost;
    public bool IsGiftRunning => IsPending(rewardedSpeedExpire);

    public void speedUp()
    {
        if (speedup >= MostTapBoost)
            return;
        // From 0, seven taps give about 1.4 and the eighth is cut to 1.5.
        speedup = MathF.Min(speedup + TapBoost, MostTapBoost);
        speedUpText.Hide();
        // Restarts the wait, so that the hint counts its 4.5 seconds from the last tap.
        Cancel(displaySpeedUpText);
        if (tapTextShown < HintRepeats)
            After(4.5f, displaySpeedUpText);
    }

    public void rewardSpeed()
    {
        speedup = speed;
        // Comes five seconds after the bonus is cleared; a tap in between leaves speedup above 0,
        // and the menu is not shown.
        After(25, checkRewardedSpeed);
        After(20, rewardedSpeedExpire);
        Every(1, 1, checkInterstitial);
    }

    public void showRewarded()
    {
        rewardedSpeedMenu.Hide();
        Cancel(checkInterstitial);
    }

    // Hooks for an advertising layer and a settings panel, neither of which this game has.
    public void loadNewInterstitial() { }

    public void openSettings() { }

    void displaySpeedUpText()
    {
        speedUpText.Show();
        tapTextShown++;
    }

    void rewardedSpeedExpire() => speedup = 0;

    void checkRewardedSpeed()
    {
        if (speedup == 0)
            rewardedSpeedMenu.Show();
    }

    /// <summary>
    /// Counts from 0 to 50, then starts again at 0.
    /// </summary>
    void checkInterstitial() => interstitialTime = (interstitialTime + 1) % (LongestCount + 1);
}
