namespace Fairground.Games.Shops.Wipe;

/// <summary>Aims its node's compass at the basin while the sponge is full, and at the last specks near the end.</summary>
sealed class Guide(wipePlayer player, Node basin) : Behaviour
{
    const int LastSpecks = 150;

    protected override void Frame()
    {
        Node.Position = player.Node.Position;
        var specks = World.AllTagged("dirt");
        var last = specks.Count <= LastSpecks && !player.done ? specks.Nearest(Node.Position) : null;
        Node.Get<Compass>().Target = player.HasRoom ? last : basin;
    }
}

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

/// <summary>Throws up water when the sponge goes in.</summary>
sealed class Splashing : Behaviour
{
    protected override void TouchBegan(Node other)
    {
        if (other.Tag == "Player")
            World.Play(Effects.Splash(1.5f), Node.Position);
    }
}
