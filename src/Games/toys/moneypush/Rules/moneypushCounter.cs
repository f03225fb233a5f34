namespace Fairground.Games.Toys.MoneyPush;

/// <summary>The vault chute: a bill or a gold bar pushed into it is taken, and the bulldozer shows what it earned.</summary>
public sealed class moneypushCounter : Behaviour
{
    public moneypushPlayer player;

    protected override void TouchBegan(Node other)
    {
        if (other.Tag is not ("wc" or "bluff"))
            return;
        other.Hide();
        player.spawnText();
    }
}
