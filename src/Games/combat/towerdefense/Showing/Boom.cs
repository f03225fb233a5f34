namespace Fairground.Games.Combat.TowerDefense;

/// <summary>A large explosion each time its node is shown.</summary>
sealed class Boom(float size) : Behaviour
{
    protected override void Shown() => World.Explosion(Node.Position, size);
}
