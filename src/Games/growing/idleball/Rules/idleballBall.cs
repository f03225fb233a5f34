namespace Fairground.Games.Growing.IdleBall;

/// <summary>A fired ball. A copy made by the gate is marked, so that the gate does not copy it again.</summary>
public sealed class idleballBall : Behaviour
{
    public bool multiplied;
}
