namespace Fairground.Games.Bakery.Farm;

/// <summary>Marks a finished unit's arrival on its table with a few stars.</summary>
sealed class Arrival : Behaviour
{
    protected override void Start() => World.Play(Effects.Sparkle(0.6f), Node.Position + Axis.Up * 0.5f);
}
