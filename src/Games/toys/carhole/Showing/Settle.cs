namespace Fairground.Games.Toys.CarHole;

/// <summary>A puff of dust where a piece of the house goes up.</summary>
public sealed class Settle : Behaviour
{
    protected override void Shown()
    {
        var bounds = Node.Get<Renderer>().Mesh.Bounds;
        World.Play(Effects.Dust(0.7f), Node.Position + bounds.Centre);
    }
}
