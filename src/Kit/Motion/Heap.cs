namespace Fairground.Kit;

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
            var (layer, place) = Math.DivRem(index, columns * rows);
            var (row, column) = Math.DivRem(place, columns);
            var spot =
                Node.LocalPosition + pitch * new Vector3(column - (columns - 1) / 2f, layer, row - (rows - 1) / 2f);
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
