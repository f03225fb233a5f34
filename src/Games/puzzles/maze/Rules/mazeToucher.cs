namespace Fairground.Games.Puzzles.Maze;

/// <summary>A probe one cell ahead of the piece, or under it: it tells whether its cell can be entered.</summary>
public sealed class mazeToucher : Behaviour
{
    public bool free;
    public bool wallCollide;

    /// <summary>The cell under the probe.</summary>
    public Node? collideObj;

    public Node player;

    protected override void TouchBegan(Node other) => Touching(other);

    protected override void TouchStays(Node other) => Touching(other);

    void Touching(Node other)
    {
        if (IsWall(other))
        {
            free = false;
            wallCollide = true;
        }
        else if (other.Tag == "ground" && !wallCollide)
        {
            collideObj = other;
            free = other.Get<mazeGround>().color == 0;
        }
    }

    protected override void TouchEnded(Node other)
    {
        if (IsWall(other))
        {
            free = true;
            wallCollide = false;
        }
        else if (other.Tag == "ground")
            free = true;
    }

    static bool IsWall(Node other) => other.Tag is "wallupdown" or "wallleftright";
}
