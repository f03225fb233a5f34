namespace Fairground.Games.Puzzles.MoneySort;

/// <summary>Shows a tray's count going up: a flash of stars and the gain rising from the tray.</summary>
sealed class TrayCheer : Behaviour
{
    public required moneysortCalculator tray;
    int shown;

    protected override void Frame()
    {
        if (tray.value == shown)
            return;
        if (tray.value > shown)
        {
            var at = tray.Node.Position + Axis.Up * 0.3f;
            World.Play(Effects.Sparkle(0.7f), at);
            World.Gain("+$" + (tray.value - shown), at + Axis.Up * 0.6f);
        }
        shown = tray.value;
    }
}
