namespace Fairground.Engine;

/// <summary>The shown nodes by one of their strings: the tag or the name.</summary>
internal sealed class NodeIndex(Func<Node, string> keyOf)
{
    readonly Dictionary<string, Roster<Node>> rosters = [];

    public Node[] this[string key] => rosters.TryGetValue(key, out var roster) ? roster.Members : [];

    public void Enter(Node node)
    {
        var key = keyOf(node);
        if (!rosters.TryGetValue(key, out var roster))
            rosters[key] = roster = NewRoster(key);
        roster.Add(node);
    }

    public void Leave(Node node) => rosters[keyOf(node)].MarkStale();

    Roster<Node> NewRoster(string key) => new(node => node.IsShown && keyOf(node) == key);
}
