using System.Runtime.InteropServices;

namespace Fairground.Desktop;

/// <summary>
/// Finds the signs in a world. A sign is the outermost node that carries a graphic or has a child that does;
/// all graphics below it are its layers.
/// </summary>
sealed class SignOrder
{
    readonly HashSet<Node> holders = [];
    readonly List<(float Depth, int Found, Node Node)> signs = [];

    public ReadOnlySpan<(float Depth, int Found, Node Node)> FarthestFirst(World world, in Eye eye)
    {
        signs.Clear();
        foreach (var image in world.Each<Image>())
            Note(image.Node);
        foreach (var label in world.Each<Label>())
            Note(label.Node);
        foreach (var holder in holders)
            if (IsOutermost(holder))
                signs.Add((eye.DepthOf(holder.Position), signs.Count, holder));
        holders.Clear();
        signs.Sort(static (a, b) => (b.Depth, a.Found).CompareTo((a.Depth, b.Found)));
        return CollectionsMarshal.AsSpan(signs);
    }

    void Note(Node node)
    {
        if (!node.IsOnCanvas)
            holders.Add(node.Parent ?? node);
    }

    bool IsOutermost(Node holder)
    {
        for (var above = holder.Parent; above != null; above = above.Parent)
            if (holders.Contains(above))
                return false;
        return true;
    }
}
