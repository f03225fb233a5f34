using Fairground.Games.Merge.HouseClick;

namespace Fairground.Games.Merge.MergeAnimals;

// A cleared farm goes on in the house-tap game's streets, which read the board and money it leaves.
public sealed partial class mergeanimalsPlayer
{
    public void checkWin()
    {
        objectives = [.. World.AllTagged("wc")];
        if (objectives.Count > 0 || done)
            return;
        done = true;
        winPar.Show();
        After(houseclickPlayer.NextSceneDelay, gonext);
    }

    public void gonext()
    {
        var (needed, scene) = houseclickPlayer.NextAfter(level);
        Store.SetInt("p needed", needed);
        World.Load(scene);
        Store.SetInt("level", level + 1);
    }
}
