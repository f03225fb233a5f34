namespace Fairground.Engine;

// Searches see shown nodes only, in creation order, and return snapshots.
public sealed partial class World
{
    readonly Dictionary<Type, IRoster> rostersByType = [];
    long orders;

    /// <summary>How many nodes are shown.</summary>
    public int ShownCount { get; private set; }

    internal NodeIndex Tags { get; } = new(node => node.Tag);
    internal NodeIndex Names { get; } = new(node => node.Name);

    public IReadOnlyList<Node> AllTagged(string tag) => Tags[tag];

    /// <summary>The oldest node with the tag, or null.</summary>
    public Node? FindTagged(string tag) => Tags[tag] is [var first, ..] ? first : null;

    /// <summary>The oldest node with the tag, which must be there.</summary>
    public Node Tagged(string tag) =>
        FindTagged(tag) ?? throw new InvalidOperationException($"Nothing is tagged \"{tag}\".");

    /// <summary>The oldest node of the name, or null.</summary>
    public Node? FindNamed(string name) => Names[name] is [var first, ..] ? first : null;

    /// <summary>The oldest node of the name, which must be there.</summary>
    public Node Named(string name) =>
        FindNamed(name) ?? throw new InvalidOperationException($"Nothing is named \"{name}\".");

    /// <summary>Every live component of exactly this class.</summary>
    public IReadOnlyList<T> All<T>()
        where T : Component => Live<T>();

    /// <summary>As <see cref="All"/>, for loops that must not allocate.</summary>
    public ReadOnlySpan<T> Each<T>()
        where T : Component => Live<T>();

    internal T[] Live<T>()
        where T : Component => ((Roster<T>)RosterOf(typeof(T))).Members;

    internal long NextOrder() => ++orders;

    internal IRoster RosterOf(Type type)
    {
        if (rostersByType.TryGetValue(type, out var roster))
            return roster;
        Func<Component, bool> isLive = component => component.IsLive;
        return rostersByType[type] = (IRoster)Activator.CreateInstance(typeof(Roster<>).MakeGenericType(type), isLive)!;
    }

    internal void Reindex(Node node)
    {
        ShownCount += node.IsShown ? 1 : -1;
        if (node.IsShown)
        {
            Tags.Enter(node);
            Names.Enter(node);
        }
        else
        {
            Tags.Leave(node);
            Names.Leave(node);
        }
    }
}
