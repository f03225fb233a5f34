namespace Fairground.Games.Puzzles.Floor;

/// <summary>A square of the board, covered while a piece lies on it. Any piece that leaves uncovers it.</summary>
public sealed class floorChecker : Behaviour
{
    public bool collided;

    protected override void TouchBegan(Node other)
    {
        if (other.Tag == "drag")
            collided = true;
    }

    protected override void TouchEnded(Node other)
    {
        if (other.Tag == "drag")
            collided = false;
    }
}
