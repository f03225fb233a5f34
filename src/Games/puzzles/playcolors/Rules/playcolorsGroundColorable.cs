namespace Fairground.Games.Puzzles.PlayColors;

/// <summary>A floor tile that takes the colour of each figure that walks onto it.</summary>
public sealed class playcolorsGroundColorable : Behaviour
{
    public const int PaintSlot = 0;

    protected override void TouchBegan(Node other)
    {
        if (other.Tag == "good" && other.Find<playcolorsGuy>() is { } guy)
            Node.Get<Renderer>().SetMaterial(guy.mesh.Material(People.ShirtSlot), PaintSlot);
    }
}
