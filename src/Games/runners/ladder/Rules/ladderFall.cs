namespace Fairground.Games.Runners.LadderRun;

/// <summary>A crack in the lane that only a wide enough ladder spans.</summary>
public sealed class ladderFall : Behaviour
{
    /// <summary>The width needed to cross.</summary>
    public int value;
}
