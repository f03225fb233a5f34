namespace Fairground.Games.Merge.HouseClick;

/// <summary>A target that goes bursts in its colour, so that its end is seen.</summary>
sealed class Falling(Colour colour, float size, float height) : Behaviour
{
    protected override void Hidden() =>
        World.Play(Effects.Burst(colour, size, count: 24), Node.Position + Axis.Up * height);
}
