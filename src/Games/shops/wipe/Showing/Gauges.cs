namespace Fairground.Games.Shops.Wipe;

/// <summary>Shows the level, how clean the surface is and how full the sponge.</summary>
sealed class Gauges(wipePlayer player, Label level, Image clean, Image load) : Behaviour
{
    int spilt = 1;

    protected override void LateFrame()
    {
        var left = World.AllTagged("dirt").Count - wipePlayer.Overlooked;
        spilt = Math.Max(spilt, left);
        level.Text = "LEVEL " + player.level;
        clean.Fill = 1 - (float)left / spilt;
        load.Fill = (float)player.dirt / player.maxDirt;
    }
}
