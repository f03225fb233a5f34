namespace Fairground.Kit;

/// <summary>Searches over what a tag search returned, by rules that keep a tie's winner fixed.</summary>
public static class Searches
{
    /// <summary>
    /// The last of the nodes, in their order, that lies within a squared distance of a point: not the nearest.
    /// Null if none does.
    /// </summary>
    public static Node? LastWithin(this IReadOnlyList<Node> nodes, Vector3 point, float squaredReach)
    {
        Node? last = null;
        foreach (var node in nodes)
            if (Vector3.DistanceSquared(node.Position, point) < squaredReach)
                last = node;
        return last;
    }
}
