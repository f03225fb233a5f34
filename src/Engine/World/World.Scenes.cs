namespace Fairground.Engine;

// Making nodes, ending them, and replacing them all with another scene's.
public sealed partial class World
{
    /// <summary>A scene that only hands over to another is never seen, but a loop of them cannot hang a tick.</summary>
    const int MostLoadsInARow = 3;

    readonly Func<string, Action<World>?> scenes;
    readonly Roster<Node> roots = new(node => node is { Parent: null, IsGone: false });
    readonly List<Node> removals = [];
    List<Node>? unplaced;
    string? requestedScene;

    public string SceneName { get; private set; } = "";

    /// <summary>How many scenes have been loaded, reloads included.</summary>
    public int SceneLoads { get; private set; }

    /// <summary>Every node without a parent, hidden ones and templates included.</summary>
    public IReadOnlyList<Node> Roots => roots.Members;

    internal bool IsLoadRequested => requestedScene != null;

    /// <summary>An empty node. Those that a scene builds come to life together, once it is complete.</summary>
    public Node NewNode(string name, Node? parent = null)
    {
        var node = new Node(this, name);
        node.Link(parent);
        Place(node);
        return node;
    }

    /// <summary>Asks for a scene at the end of this tick. The caller runs on, and the last request wins.</summary>
    public void Load(string scene) =>
        requestedScene = scenes(scene) != null ? scene : throw new ArgumentException($"There is no scene \"{scene}\".");

    public void Reload() => Load(SceneName);

    /// <summary>Loads a scene at once. For hosts, between ticks; games use <see cref="Load"/>.</summary>
    public void Open(string scene)
    {
        Load(scene);
        LoadRequested();
    }

    internal void AddRoot(Node node) => roots.Add(node);

    internal void QueueRemoval(Node node) => removals.Add(node);

    internal void Place(Node node)
    {
        if (unplaced != null)
        {
            HoldBack(node, unplaced);
            return;
        }
        node.IsPlaced = true;
        if (node.Parent is { IsGone: true })
            node.Remove();
        node.RefreshTree();
        OpenBehaviours();
    }

    // Every node of a copy waits by itself, since the scene may yet take it out of that copy.
    static void HoldBack(Node node, List<Node> waiting)
    {
        node.IsPlaced = false;
        waiting.Add(node);
        for (var i = 0; i < node.Children.Count; i++)
            HoldBack(node.Children[i], waiting);
    }

    void FinishRemovals()
    {
        // All leave their parents first, so that none is told twice. A last callback may remove further nodes.
        for (int told = 0, unlinked = 0; told < removals.Count; told++)
        {
            while (unlinked < removals.Count)
                removals[unlinked++].Unlink();
            TellRemoved(removals[told]);
        }
        removals.Clear();
    }

    void TellRemoved(Node node)
    {
        Send(node, Callback.Removed);
        for (var i = 0; i < node.Children.Count; i++)
            TellRemoved(node.Children[i]);
    }

    void LoadRequested()
    {
        for (var loads = 0; requestedScene is { } scene && loads < MostLoadsInARow; loads++)
        {
            requestedScene = null;
            Unload();
            Build(scene);
        }
    }

    void Unload()
    {
        foreach (var root in roots.Members)
            if (!root.OutlivesScene)
                root.MarkGone();
        // One dead node left in a roster would keep its whole scene in memory.
        foreach (
            var roster in rostersByType.Values.Concat([
                roots,
                steppers,
                framers,
                lateFramers,
                .. Tags.Rosters,
                .. Names.Rosters,
            ])
        )
            roster.Settle();
        removals.Clear();
        Timers.DropDead();
        Physics.SceneEnded();
        Navigation.SceneEnded();
        Interface.SceneEnded();
        Host.SaveStore();
    }

    void Build(string scene)
    {
        SceneName = scene;
        SceneLoads++;
        Lighting = new();
        var built = unplaced = [];
        Canvas = NewNode("canvas");
        try
        {
            scenes(scene)!(this);
        }
        finally
        {
            unplaced = null;
        }
        foreach (var node in built)
            node.IsPlaced = true;
        foreach (var node in built)
            node.RefreshTree();
        OpenBehaviours();
        StartQueued();
    }
}
