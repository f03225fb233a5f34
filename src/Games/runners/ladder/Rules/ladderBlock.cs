namespace Fairground.Games.Runners.LadderRun;

/// <summary>A wall across the lane that a ladder of enough rungs climbs.</summary>
public sealed class ladderBlock : Behaviour
{
    /// <summary>The rungs needed to climb it: 6, 11 or 16.</summary>
    public int value;
}
