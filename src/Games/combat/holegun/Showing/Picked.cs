namespace Fairground.Games.Combat.HoleGun;

/// <summary>A stack of money that the gun picks up: it sparkles as it goes.</summary>
sealed class Picked : Behaviour
{
    protected override void Hidden() => World.Play(Effects.Money(), Node.Position + Axis.Up * 0.4f);
}
