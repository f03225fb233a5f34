namespace Fairground.Games.Toys.Paddling;

/// <summary>Marks an oar of the boat; it has no rules of its own, and the scene swings it.</summary>
public sealed class paddlingPaddle : Behaviour;
