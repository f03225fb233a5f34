namespace Fairground.Games.Merge.MergeCars;

/// <summary>A burst in the car's colour where a car joins the convoy, whether picked up or merged.</summary>
sealed class Arrival(Colour colour) : Behaviour
{
    protected override void Start() => World.Play(Effects.Burst(colour, 0.9f), Node.Position + Axis.Up * 0.5f);
}
