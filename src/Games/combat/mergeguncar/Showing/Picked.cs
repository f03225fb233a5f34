namespace Fairground.Games.Combat.MergeGunCar;

/// <summary>A crate that the car picks up: it sparkles as it goes.</summary>
sealed class Picked : Behaviour
{
    protected override void Hidden() => World.Play(Effects.Sparkle(0.8f), Node.Position + Axis.Up * 0.4f);
}
