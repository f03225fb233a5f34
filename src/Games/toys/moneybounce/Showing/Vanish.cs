namespace Fairground.Games.Toys.MoneyBounce;

/// <summary>A glint where a bill vanishes, so that its last bounce is seen.</summary>
public sealed class Vanish : Behaviour
{
    protected override void Hidden() => World.Play(Effects.Sparkle(0.5f), Node.Position + Axis.Up * 0.1f);
}
