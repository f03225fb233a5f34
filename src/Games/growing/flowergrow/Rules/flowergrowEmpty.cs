namespace Fairground.Games.Growing.FlowerGrow;

/// <summary>A spot in the bed where a yellow flower grows.</summary>
public sealed class flowergrowEmpty : Behaviour
{
    public Template flowerYellow;

    protected override void Start() => flowerYellow.Copy(Node.Position, flowerYellow.Node.Rotation);
}
