namespace Fairground.Engine;

/// <summary>A tree of nodes that never runs and is never found, kept to be copied.</summary>
public sealed class Template
{
    internal Template(Node root) => Node = root;

    /// <summary>The tree itself: read it, or change what later copies start with.</summary>
    public Node Node { get; }

    /// <summary>A running copy. What is not given stays as in the template, relative to the parent if there is one.</summary>
    public Node Copy(Vector3? at = null, Quaternion? turn = null, Node? parent = null) => Node.Copy(at, turn, parent);
}
