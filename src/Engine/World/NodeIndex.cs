namespace Fairground.Engine;

/// <summary>The shown nodes by one of their strings: the tag or the name.</summary>
internal sealed class NodeIndex(Func<Node, string> keyOf)
{
    readonly Dictionary<string, Roster<Node>> rosters = [];
    (string Key, Roster<Node> Roster) last;

    public Node[] this[string key] => rosters.TryGetValue(key, out var roster) ? roster.Members : [];

    public IEnumerable<IRoster> Rosters => rosters.Values;

    public void Enter(Node node) => RosterOf(keyOf(node)).Add(node);

    public void Leave(Node node) => RosterOf(keyOf(node)).MarkStale();

    // Nodes come and go in runs that share one string, so the last answer saves most look-ups.
    Roster<Node> RosterOf(string key)
    {
        if (ReferenceEquals(key, last.Key))
            return last.Roster;
        if (!rosters.TryGetValue(key, out var roster))
            rosters[key] = roster = NewRoster(key);
        last = (key, roster);
        return roster;
    }

    Roster<Node> NewRoster(string key) => new(node => node.IsShown && keyOf(node) == key);
}
