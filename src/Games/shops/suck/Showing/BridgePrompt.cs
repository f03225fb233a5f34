namespace Fairground.Games.Shops.Suck;

/// <summary>The prompt has to be shown for the level to find it; its line appears only when its time has come.</summary>
sealed class BridgePrompt(suckPlayer player, Node line) : Behaviour
{
    protected override void Shown() => line.Active = player.tutComplete == 2;
}
