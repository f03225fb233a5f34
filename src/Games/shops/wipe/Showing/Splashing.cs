namespace Fairground.Games.Shops.Wipe;

/// <summary>Throws up water when the sponge goes in.</summary>
sealed class Splashing : Behaviour
{
    protected override void TouchBegan(Node other)
    {
        if (other.Tag == "Player")
            World.Play(Effects.Splash(1.5f), Node.Position);
    }
}
