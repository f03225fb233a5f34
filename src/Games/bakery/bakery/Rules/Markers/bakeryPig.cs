namespace Fairground.Games.Bakery.Farm;

/// <summary>Marks a pig, which needs no rules.</summary>
public sealed class bakeryPig : Behaviour;
