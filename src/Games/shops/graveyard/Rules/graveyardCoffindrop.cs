namespace Fairground.Games.Shops.Graveyard;

/// <summary>The zone from which coffins are thrown into a grave.</summary>
public sealed class graveyardCoffindrop : Behaviour
{
    public graveyardGrave grave;
}
