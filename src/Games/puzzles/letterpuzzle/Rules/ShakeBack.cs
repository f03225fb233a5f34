namespace Fairground.Games.Puzzles.LetterPuzzle;

/// <summary>
/// The shake of a tile whose slide was blocked: it dips 0.1, rises 0.2, dips 0.1 and then stands exactly where it was
/// tapped. A tile starts it with its count at 3 and the first dip made, then calls <see cref="Step"/> at each delay.
/// </summary>
static class ShakeBack
{
    /// <summary>Takes one step; gives the delay before the next, or none once the tile is back in its place.</summary>
    public static float? Step(Node tile, ref int shakeCount, Vector3 lastpos)
    {
        switch (shakeCount)
        {
            case 3:
                tile.LocalPosition += new Vector3(0, 0.2f, 0);
                shakeCount = 2;
                return 0.1f;
            case 2:
                tile.LocalPosition += new Vector3(0, -0.1f, 0);
                shakeCount = 1;
                return 0.05f;
            default:
                tile.LocalPosition = lastpos;
                shakeCount = 0;
                return null;
        }
    }
}
