namespace Fairground.Games.Transport.CableCraze;

/// <summary>Greys the button that asks again while an answer is awaited.</summary>
sealed class RetryLock(cablecrazePlayer player) : Behaviour
{
    protected override void LateFrame() => Node.Get<Button>().Interactable = !player.IsCheckingConnection;
}
