using System.Diagnostics.CodeAnalysis;

namespace Fairground.Engine;

/// <summary>A thing in the world: a pose in a tree, a name, a tag, and the components it carries.</summary>
public sealed partial class Node : IOrdered
{
    public const string NoTag = "Untagged";

    List<Node>? children;
    Component[] components = [];
    string name;
    string tag = NoTag;
    bool active = true;
    bool hasPoseWatchers;

    internal Node(World world, string name) => (World, this.name, Order) = (world, name, world.NextOrder());

    public World World { get; }
    public Node? Parent { get; private set; }
    public IReadOnlyList<Node> Children => children ?? (IReadOnlyList<Node>)[];
    public Node Root => Parent?.Root ?? this;

    public string Name
    {
        get => name;
        set => Rekey(World.Names, ref name, value);
    }

    public string Tag
    {
        get => tag;
        set => Rekey(World.Tags, ref tag, value);
    }

    /// <summary>The node's own switch. It is only shown while every node above it is active too.</summary>
    public bool Active
    {
        get => active;
        set
        {
            if (active == value)
                return;
            active = value;
            RefreshTree();
            World.OpenBehaviours();
        }
    }

    /// <summary>True while the node takes part in the world: it runs, touches, is drawn and is found.</summary>
    public bool IsShown { get; private set; }

    /// <summary>True once removed or unloaded. The node stays readable.</summary>
    public bool IsGone { get; private set; }

    /// <summary>True for interface elements: <see cref="World.Canvas"/> and everything under it.</summary>
    public bool IsOnCanvas => Root == World.Canvas;

    /// <summary>Set on a node without a parent to carry it through scene loads.</summary>
    public bool OutlivesScene { get; set; }

    long IOrdered.Order => Order;
    internal long Order { get; }
    internal bool IsTemplate { get; private set; }

    /// <summary>False until the scene or the copy that the node belongs to is complete.</summary>
    internal bool IsPlaced { get; set; }

    /// <summary>Every callback that some behaviour of this node overrides.</summary>
    internal Callback Listens { get; private set; }

    internal ReadOnlySpan<Component> Components => components;

    /// <summary>This node's copy, while its tree is being copied.</summary>
    internal Node? Twin { get; set; }

    /// <summary>True for a node that is set and not gone.</summary>
    public static bool Exists([NotNullWhen(true)] Node? node) => node is { IsGone: false };

    public void Show() => Active = true;

    public void Hide() => Active = false;

    public T Add<T>()
        where T : Component, new() => Add(new T());

    public T Add<T>(T component)
        where T : Component
    {
        Carry([.. components, component], from: components.Length);
        if (component is Behaviour behaviour && (behaviour.Listens & (Roles.Touches | Roles.Collisions)) != 0)
            Physics.Review(this);
        component.Refresh();
        World.OpenBehaviours();
        return component;
    }

    /// <summary>The component of that type, which must be there.</summary>
    public T Get<T>()
        where T : Component => Find<T>() ?? throw new InvalidOperationException($"{this} has no {typeof(T).Name}.");

    public T? Find<T>()
        where T : Component
    {
        foreach (var component in components)
            if (component is T found)
                return found;
        return null;
    }

    /// <summary>The first component of that type that fits, such as a collider of one kind among several.</summary>
    public T? Find<T>(Func<T, bool> fits)
        where T : Component
    {
        foreach (var component in components)
            if (component is T found && fits(found))
                return found;
        return null;
    }

    /// <summary>The component on this node or on the nearest one above it.</summary>
    public T? FindAbove<T>()
        where T : Component => Find<T>() ?? Parent?.FindAbove<T>();

    /// <summary>The components of that type on this node and all below it, hidden ones included.</summary>
    public IEnumerable<T> AllBelow<T>()
        where T : Component => components.OfType<T>().Concat(Children.SelectMany(child => child.AllBelow<T>()));

    /// <summary>The first node of that name anywhere below this one, which must be there.</summary>
    public Node Child(string name) =>
        FindChild(name) ?? throw new InvalidOperationException($"{this} has no child \"{name}\".");

    /// <summary>Moves the node to the end of another's children, or with null to the top of the world.</summary>
    public void SetParent(Node? parent, bool keepLocalPose = false)
    {
        if (IsGone || parent == Parent)
            return;
        if (parent != null && parent.IsWithin(this))
            throw new InvalidOperationException($"{this} cannot be put under itself.");
        var (position, rotation, scale) = (Position, Rotation, WorldScale);
        Link(parent);
        if (!keepLocalPose)
            SetWorldPose(position, rotation, scale);
        if (parent is { IsGone: true })
            Remove();
        TellReparented();
        RefreshTree();
        World.OpenBehaviours();
    }

    /// <summary>Makes the node the last of its siblings, so that on the canvas it draws and hits on top.</summary>
    public void BringToFront()
    {
        if (!IsGone)
            Link(Parent);
    }

    /// <summary>
    /// The node's place among its parent's children, from 0; on the canvas later ones draw and hit on top. A place
    /// below 0 or past the last makes it the last. A node without a parent reads 0 and stays where it is.
    /// </summary>
    public int SiblingIndex
    {
        get => Parent?.children!.IndexOf(this) ?? 0;
        set
        {
            if (IsGone || Parent?.children is not { } siblings)
                return;
            siblings.Remove(this);
            siblings.Insert(value < 0 || value > siblings.Count ? siblings.Count : value, this);
        }
    }

    /// <summary>True for that node itself and for everything below it.</summary>
    public bool IsWithin(Node other) => this == other || (Parent?.IsWithin(other) ?? false);

    /// <summary>Ends the node and all below it at once. It leaves its parent at the end of the tick.</summary>
    public void Remove()
    {
        if (IsGone)
            return;
        MarkGone();
        World.QueueRemoval(this);
    }

    public void RemoveAfter(float seconds) => World.Timers.Arm(this, null, Remove, seconds, period: null);

    /// <summary>Takes the node out of the world for good, to be copied from.</summary>
    public Template AsTemplate()
    {
        Link(null);
        IsTemplate = true;
        RefreshTree();
        return new(this);
    }

    /// <summary>A copy of the node and all below it, as active as this one. What is not given stays as it is here.</summary>
    public Node Copy(Vector3? at = null, Quaternion? turn = null, Node? parent = null)
    {
        var copy = Copier.Copy(this);
        copy.Link(parent);
        if (parent == null && Parent != null)
            copy.SetWorldPose(Position, Rotation, WorldScale);
        if (at is { } position)
            copy.Position = position;
        if (turn is { } rotation)
            copy.Rotation = rotation;
        World.Place(copy);
        return copy;
    }

    public override string ToString() => Parent == null ? $"\"{name}\"" : $"\"{name}\" in {Parent}";

    /// <summary>A bare node with this one's settings and local pose.</summary>
    internal Node CloneBare() =>
        new(World, name)
        {
            tag = tag,
            active = active,
            IsPlaced = true,
            localPosition = localPosition,
            localRotation = localRotation,
            localScale = localScale,
        };

    internal void Carry(Component[] all, int from)
    {
        components = all;
        foreach (var component in all.AsSpan(from))
        {
            component.AttachTo(this);
            hasPoseWatchers |= component.WatchesPose;
            Listens |= (component as Behaviour)?.Listens ?? Callback.None;
        }
        World.Listens |= Listens;
    }

    internal void Link(Node? parent)
    {
        Parent?.children!.Remove(this);
        Parent = parent;
        if (parent != null)
            (parent.children ??= []).Add(this);
        else
            World.AddRoot(this);
        Invalidate();
    }

    internal void Unlink() => Parent?.children!.Remove(this);

    internal void MarkGone()
    {
        IsGone = true;
        RefreshSelf();
        for (var i = 0; i < children?.Count; i++)
            children[i].MarkGone();
    }

    internal void RefreshTree()
    {
        if (!RefreshSelf())
            return;
        for (var i = 0; i < children?.Count; i++)
            children[i].RefreshTree();
    }

    bool RefreshSelf()
    {
        var isShown = active && IsPlaced && !IsGone && !IsTemplate && (Parent?.IsShown ?? true);
        if (isShown == IsShown)
            return false;
        IsShown = isShown;
        World.Reindex(this);
        foreach (var component in components)
            component.Refresh();
        return true;
    }

    void TellReparented()
    {
        foreach (var component in components)
            component.Reparented();
        for (var i = 0; i < children?.Count; i++)
            children[i].TellReparented();
    }

    Node? FindChild(string name) =>
        Children
            .Select(child => child.name == name ? child : child.FindChild(name))
            .FirstOrDefault(found => found != null);

    void Rekey(NodeIndex index, ref string key, string value)
    {
        if (key == value)
            return;
        if (IsShown)
            index.Leave(this);
        key = value;
        if (IsShown)
            index.Enter(this);
    }
}
