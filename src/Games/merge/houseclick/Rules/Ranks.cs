namespace Fairground.Games.Merge.HouseClick;

/// <summary>
/// Keeps the soldiers of a template within what the game can carry. When one more starts, a soldier whose target
/// has fallen makes room; if all are still on their way, the newcomer stands down, so that those about to strike
/// are never the ones to go.
/// </summary>
public sealed class Ranks(int most) : Behaviour
{
    // A copy shares any object that is neither a node, a component nor a collection, so all copies share this one.
    readonly Roster roster = new();

    protected override void Start()
    {
        var live = roster.Live;
        live.RemoveAll(node => node.IsGone);
        if (live.Count >= most)
        {
            var idle = live.FindIndex(IsIdle);
            if (idle < 0)
            {
                Node.Remove();
                return;
            }
            live[idle].Remove();
            live.RemoveAt(idle);
        }
        live.Add(Node);
    }

    static bool IsIdle(Node soldier) => soldier.Get<houseclickSoldier>().target is not { Active: true, IsGone: false };

    sealed class Roster
    {
        public readonly List<Node> Live = [];
    }
}
