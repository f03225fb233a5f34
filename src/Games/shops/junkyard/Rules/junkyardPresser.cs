namespace Fairground.Games.Shops.Junkyard;

/// <summary>Marks a plate of the press.</summary>
public sealed class junkyardPresser : Behaviour;
