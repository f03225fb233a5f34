namespace Fairground.Engine;

internal interface IOrdered
{
    /// <summary>The place in the order of creation.</summary>
    long Order { get; }
}

internal interface IRoster
{
    void Add(IOrdered member);

    /// <summary>Says that some member no longer belongs.</summary>
    void MarkStale();

    /// <summary>Lets go of those that no longer belong.</summary>
    void Settle();
}

/// <summary>
/// A set in creation order that is cheap to change and cheap to read: changes are only noted, and the next read
/// settles them into a new snapshot. Snapshots are never written to, so they can be walked while the set changes.
/// </summary>
internal sealed class Roster<T>(Func<T, bool> belongs) : IRoster
    where T : class, IOrdered
{
    const int SmallestBacklog = 256;

    readonly List<T> added = [];
    readonly List<T> merged = [];
    T[] snapshot = [];
    bool isStale;
    bool isAddedInOrder = true;

    public T[] Members
    {
        get
        {
            if (isStale)
                Settle();
            return snapshot;
        }
    }

    public void Add(IOrdered member)
    {
        isAddedInOrder &= added.Count == 0 || added[^1].Order <= member.Order;
        added.Add((T)member);
        isStale = true;
        // A roster that nobody reads must still let go of its dead.
        if (added.Count > snapshot.Length + SmallestBacklog)
            Settle();
    }

    public void MarkStale() => isStale = true;

    public void Settle()
    {
        if (!isAddedInOrder)
            added.Sort(static (a, b) => a.Order.CompareTo(b.Order));
        for (int old = 0, fresh = 0; old < snapshot.Length || fresh < added.Count; )
        {
            var takeOld = fresh == added.Count || (old < snapshot.Length && snapshot[old].Order <= added[fresh].Order);
            var next = takeOld ? snapshot[old++] : added[fresh++];
            if ((merged.Count == 0 || merged[^1] != next) && belongs(next))
                merged.Add(next);
        }
        snapshot = merged.ToArray();
        merged.Clear();
        added.Clear();
        (isStale, isAddedInOrder) = (false, true);
    }
}
