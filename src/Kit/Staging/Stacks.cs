namespace Fairground.Kit;

/// <summary>Loads that lie in rows and layers. One whose pieces come and go as copies is a <see cref="Heap"/>.</summary>
public static class Stacks
{
    /// <summary>Where a piece lies, from the middle of the lowest layer. A row is filled first, then a layer.</summary>
    /// <param name="pitch">From one place to the next on each axis.</param>
    public static Vector3 PlaceOf(int index, Vector3 pitch, int columns = 1, int rows = 1)
    {
        var cell = new Vector3(index % columns, index / (columns * rows), index / columns % rows);
        return pitch * (cell - new Vector3(columns - 1, 0, rows - 1) / 2);
    }

    /// <summary>Hidden copies of a model in those places, for <see cref="Displays.ShowFirst"/> to show.</summary>
    public static Node[] HiddenStack(
        this Node foot,
        Mesh mesh,
        int count,
        Vector3 pitch,
        int columns = 1,
        int rows = 1
    ) =>
        [
            .. Enumerable
                .Range(0, count)
                .Select(index => foot.Place(mesh, PlaceOf(index, pitch, columns, rows)).Hidden()),
        ];
}

/// <summary>
/// A load that sorts itself into layers on this node, and settles when some of it is removed. What joins it must
/// have the same parent as this node.
/// </summary>
/// <param name="pitch">From one place to the next on each axis.</param>
public sealed class Heap(int columns, int rows, int layers, Vector3 pitch) : Behaviour
{
    const float SettleSpeed = 6;

    readonly List<Node> members = [];

    int Places => columns * rows * layers;

    protected override void Frame()
    {
        members.RemoveAll(member => member.IsGone);
        for (var index = 0; index < Math.Min(members.Count, Places); index++)
        {
            var spot = Node.LocalPosition + Stacks.PlaceOf(index, pitch, columns, rows);
            members[index].LocalPosition = members[index].LocalPosition.Toward(spot, SettleSpeed * FrameTime);
            members[index].Get<Renderer>().Enabled = true;
        }
    }

    /// <summary>Put it on a template whose copies are to join the heap. One that finds no place waits unseen.</summary>
    public sealed class Member(Heap heap) : Behaviour
    {
        protected override void Start()
        {
            Node.Get<Renderer>().Enabled = heap.members.Count < heap.Places;
            heap.members.Add(Node);
        }
    }
}
