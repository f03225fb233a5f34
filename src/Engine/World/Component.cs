namespace Fairground.Engine;

/// <summary>Something a node carries: a behaviour, a renderer, a collider, a label.</summary>
public abstract class Component : IOrdered
{
    bool enabled = true;
    IRoster? roster;

    private protected Component() { }

    public Node Node { get; private set; } = null!;
    public World World => Node.World;

    /// <summary>The component's own switch. It can be off while its node is shown.</summary>
    public bool Enabled
    {
        get => enabled;
        set
        {
            enabled = value;
            if (Node is null)
                return;
            Refresh();
            World.OpenBehaviours();
        }
    }

    /// <summary>True while the component is on and its node is shown.</summary>
    public bool IsLive { get; private set; }

    public bool IsGone => Node.IsGone;

    long IOrdered.Order => Order;
    internal long Order { get; private set; }

    /// <summary>This component's copy, while its tree is being copied.</summary>
    internal Component? Twin { get; set; }

    /// <summary>The component became live.</summary>
    internal virtual void Joined() { }

    /// <summary>The component stopped being live: switched off, hidden, removed or unloaded.</summary>
    internal virtual void Left() { }

    /// <summary>Asks for <see cref="Moved"/>.</summary>
    internal virtual bool WatchesPose => false;

    /// <summary>The world pose changed for the first time since it was last read. Must not read it here.</summary>
    internal virtual void Moved() { }

    /// <summary>The node, or one above it, got another parent.</summary>
    internal virtual void Reparented() { }

    /// <summary>This is a fresh field-by-field copy: forget whatever belongs to the running source.</summary>
    internal virtual void Copied() { }

    internal void AttachTo(Node node) => (Node, Order) = (node, node.World.NextOrder());

    internal virtual void Refresh()
    {
        var isLive = enabled && Node.IsShown;
        if (isLive == IsLive)
            return;
        IsLive = isLive;
        roster ??= World.RosterOf(GetType());
        if (isLive)
        {
            roster.Add(this);
            Joined();
        }
        else
        {
            roster.MarkStale();
            Left();
        }
    }

    internal Component Clone()
    {
        var clone = (Component)MemberwiseClone();
        clone.IsLive = false;
        clone.Copied();
        return clone;
    }
}
