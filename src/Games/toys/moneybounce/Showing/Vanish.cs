namespace Fairground.Games.Toys.MoneyBounce;

/// <summary>A glint where a bill vanishes, so that its last bounce is seen; a small one, as bills vanish by the dozen.</summary>
public sealed class Vanish : Behaviour
{
    const int Stars = 6;

    protected override void Hidden()
    {
        var glint = Effects.Sparkle(0.5f);
        glint.Burst = Stars;
        World.Play(glint, Node.Position + Axis.Up * 0.1f);
    }
}
