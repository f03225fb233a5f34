namespace Fairground.Games.Startup;

// Hooks for an advertising layer. No service stands behind them, and they do nothing that a player can see.

public sealed class ads : Behaviour;

public sealed class adsInterstitial : Behaviour;

public sealed class adsBanner : Behaviour
{
    const float FirstAdDelay = 4;

    protected override void Start()
    {
        Node.OutlivesScene = true;
        After(FirstAdDelay, showAd);
    }

    public void showInterstitial() { }

    void RequestBanner() { }

    void RequestInterstitial() { }

    void showAd() { }

    void destroyInterstitial() { }
}
