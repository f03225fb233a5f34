namespace Fairground.Games.Shops.Suck;

/// <summary>Marks the parent of one bed of loose objects.</summary>
public sealed class suckSpawner : Behaviour;
