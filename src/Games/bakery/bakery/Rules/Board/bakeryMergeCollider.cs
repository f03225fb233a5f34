namespace Fairground.Games.Bakery.Farm;

/// <summary>A cell of the board, numbered from 1 row by row.</summary>
public sealed class bakeryMergeCollider : Behaviour
{
    public int row;
}
