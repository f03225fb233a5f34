namespace Fairground.Games.Puzzles.Floor;

/// <summary>The inset core of a piece, which must not meet another piece's core or the board's edge while it lands.</summary>
public sealed class floorInner : Behaviour
{
    public floorObj parent;

    protected override void TouchBegan(Node other)
    {
        if (other.Tag == "bluff" && parent.groundTime < 1)
            parent.moveStart();
    }
}
