namespace Fairground.Games.Merge.HouseClick;

// Winning a level and moving on to the next, with a larger block.
public sealed partial class houseclickPlayer
{
    public const float NextSceneDelay = 3;

    /// <summary>By the level just finished: the hits of the next block and its scene; any other level takes the last row.</summary>
    public static readonly (int Needed, string Scene)[] Next =
    [
        (1250, "house click2"),
        (10000, "house click3"),
        (100000, "house click4"),
    ];

    public static (int Needed, string Scene) NextAfter(int level) =>
        Next[level is 1 or 2 ? level - 1 : Next.Length - 1];

    public void checkWin()
    {
        objectives = [.. World.AllTagged("wc")];
        if (objectives.Count > 0 || done)
            return;
        done = true;
        winPar.Show();
        After(NextSceneDelay, gonext);
    }

    public void gonext()
    {
        var (needed, scene) = NextAfter(level);
        Store.SetInt("p needed", needed);
        World.Load(scene);
        Store.SetInt("level", level + 1);
    }
}
