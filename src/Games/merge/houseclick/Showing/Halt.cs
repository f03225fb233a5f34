namespace Fairground.Games.Merge.HouseClick;

/// <summary>
/// Stops the zombies' march a little beyond the last gate, so that they never walk into the gates or the houses,
/// and lets them stand there.
/// </summary>
sealed class Halt(float farthest, Animator[] walkers) : Behaviour
{
    protected override void LateFrame()
    {
        if (Node.LocalPosition.Z > -farthest)
            return;
        Node.LocalPosition = Node.LocalPosition with { Z = -farthest };
        foreach (var walker in walkers)
            (walker.Clip, walker.Speed) = (Clips.Idle, 1);
    }
}
