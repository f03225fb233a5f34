namespace Fairground.Games.Shops.Wipe;

/// <summary>One of the thousands of specks that make up the stains.</summary>
public sealed class wipeDirt : Behaviour
{
    wipePlayer player;

    protected override void Start()
    {
        Node.Tag = "dirt";
        player = World.Tagged("Player").Get<wipePlayer>();
    }

    protected override void TouchBegan(Node other)
    {
        if (other.Tag == "sponge" && player.HasRoom)
            Node.Remove();
    }
}
