namespace Fairground.Games.Runners.Balljump;

/// <summary>Marks the camera that follows the ball; it has no rules of its own.</summary>
public sealed class balljumpCamera : Behaviour;
