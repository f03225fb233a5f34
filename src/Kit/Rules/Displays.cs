namespace Fairground.Kit;

/// <summary>Count displays and scale pops.</summary>
public static class Displays
{
    /// <summary>Shows the first so many nodes of a row and hides the rest. Any count is safe.</summary>
    public static void ShowFirst(this IReadOnlyList<Node> row, int count)
    {
        for (var i = 0; i < row.Count; i++)
            row[i].Active = i < count;
    }

    /// <summary>
    /// One step of a count that moves a unit at a time: shows the node that the count has reached and hides the one
    /// after it, by <paramref name="hide"/> if given. A count outside 0 to the row's length changes nothing.
    /// </summary>
    public static void StepTo(this IReadOnlyList<Node> row, int count, Action<Node>? hide = null)
    {
        if (count < 0 || count > row.Count)
            return;
        if (count >= 1)
            row[count - 1].Show();
        if (count < row.Count)
            (hide ?? (node => node.Hide()))(row[count]);
    }

    /// <summary>Shows the node at that index and hides the others; an index outside the row hides them all.</summary>
    public static void ShowOnly(this IReadOnlyList<Node> row, int index)
    {
        for (var i = 0; i < row.Count; i++)
            row[i].Active = i == index;
    }

    /// <summary>Grows the behaviour's node by an amount on each axis, and takes that back after the seconds.</summary>
    public static void Pop(this Behaviour owner, Vector3 growth, float seconds) =>
        owner.Pop(owner.Node, growth, seconds);

    /// <summary>Grows a node by an amount on each axis, and takes that back after the seconds.</summary>
    public static void Pop(this Behaviour owner, Node node, Vector3 growth, float seconds)
    {
        node.Scale += growth;
        owner.After(seconds, () => node.Scale -= growth);
    }
}
