namespace Fairground.Games.Bakery.Farm;

/// <summary>Marks the ground that the grass grows on.</summary>
public sealed class bakeryGrass : Behaviour;
