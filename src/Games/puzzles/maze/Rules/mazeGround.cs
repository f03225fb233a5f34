namespace Fairground.Games.Puzzles.Maze;

/// <summary>A cell of the maze. The piece's marker paints it as it passes, and then it is closed to the piece.</summary>
public sealed class mazeGround : Behaviour
{
    /// <summary>The material slot of the cell's top, which takes <see cref="pink"/>.</summary>
    public const int TopSlot = 1;

    /// <summary>0 while free, 1 once visited.</summary>
    public int color;

    public Colour pink;

    protected override void TouchBegan(Node other)
    {
        if (other.Tag != "kiwi")
            return;
        Node.Get<Renderer>().SetMaterial(pink, TopSlot);
        color = 1;
    }
}
