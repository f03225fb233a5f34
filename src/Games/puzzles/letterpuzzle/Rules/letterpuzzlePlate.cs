namespace Fairground.Games.Puzzles.LetterPuzzle;

/// <summary>One plate of the rack, tagged "plate": its place on the rack, and whether a rack tile stands on it.</summary>
public sealed class letterpuzzlePlate : Behaviour
{
    public bool isCollided;
    public int row;
}
