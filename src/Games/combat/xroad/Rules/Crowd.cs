namespace Fairground.Games.Combat.XRoad;

/// <summary>What the two crowds' fighters share: how they pick a foe from their last look, and how they fall.</summary>
static class Crowd
{
    /// <summary>Where a fallen fighter is put while it waits to be taken away, far from the field.</summary>
    public static readonly Vector3 OutOfPlay = new(500, -500, 500);

    public const float TakenAwayAfter = 0.25f;

    /// <summary>
    /// Of the foes seen at the last look, the last one nearer to where the fighter stood than the squared limit, or
    /// the one it had; the agent is switched on and sent there. Without any, it keeps its way.
    /// </summary>
    public static Node? Begin(
        Agent agent,
        Animator animator,
        Clip walk,
        IReadOnlyList<Node> targets,
        Vector3 pos,
        float limit,
        Node? closest
    )
    {
        var isFound = false;
        foreach (var target in targets)
            if (Vector3.DistanceSquared(target.Position, pos) < limit)
                (closest, isFound) = (target, true);
        agent.Enabled = true;
        if (isFound)
            agent.Destination = closest!.Position;
        animator.Clip = walk;
        return closest;
    }

    /// <summary>A fighter falls: its agent stops, it bursts, and it is put out of play until it is taken away.</summary>
    public static void Fall(Behaviour fighter, Agent agent, Template destroyPar)
    {
        agent.Enabled = false;
        destroyPar.Copy(fighter.Node.Position, Turn.None);
        fighter.Node.Position = OutOfPlay;
    }
}
