namespace Fairground.Games.Toys.Magnet;

/// <summary>Marks a loose thing in the arena, one that the repeller pushes and a collecting zone takes.</summary>
public sealed class magnetCube : Behaviour;
