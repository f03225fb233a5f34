namespace Fairground.Engine;

/// <summary>Where the live colliders are. Changes are only noted, and caught up with when somebody asks.</summary>
internal sealed class Space
{
    /// <summary>A ray up to this long is looked up by the box round it.</summary>
    const float ShortRay = 4;

    readonly List<Presence> stale = [];
    readonly List<Presence> found = [];

    public List<Shelf> Shelves { get; } = [];

    /// <summary>How many steps have ended.</summary>
    public long Steps { get; private set; }

    /// <summary>The colliders that changed since contacts were last looked for.</summary>
    public List<Presence> ForContacts { get; } = [];

    /// <summary>The solids that changed since the solver last looked; null while there is no solver.</summary>
    public List<Presence>? ForSolver { get; set; }

    public void MarkStale(Presence presence)
    {
        if (presence.IsStale)
            return;
        presence.IsStale = true;
        stale.Add(presence);
    }

    public void Refresh()
    {
        foreach (var presence in stale)
        {
            presence.IsStale = false;
            if (presence.IsTurnedInPlace())
                continue;
            presence.ChangedAt = Steps;
            if (!presence.HasLeft)
                presence.Read();
            Shelve(presence);
            if (!presence.AwaitsContacts && !presence.HasLeft)
            {
                presence.AwaitsContacts = true;
                ForContacts.Add(presence);
            }
            if (ForSolver != null && !presence.AwaitsSolver && (presence.IsSolid || presence.Solid != null))
            {
                presence.AwaitsSolver = true;
                ForSolver.Add(presence);
            }
        }
        stale.Clear();
    }

    public void EndStep()
    {
        Steps++;
        foreach (var shelf in Shelves)
            shelf.Tidy(Steps);
    }

    /// <summary>The colliders whose bounds meet the box, in creation order. The list holds until the next search.</summary>
    public List<Presence> Near(in Bounds box, Role with = Role.None, Role without = Role.None)
    {
        Refresh();
        found.Clear();
        foreach (var shelf in Shelves)
            if ((shelf.Role & (with | without)) == with)
                shelf.Collect(box, found);
        found.Sort(Presence.InCreationOrder);
        return found;
    }

    /// <summary>The colliders that the ray may hit, in creation order. The list holds until the next search.</summary>
    public List<Presence> Along(Ray ray, float reach, Role without)
    {
        if (reach <= ShortRay)
            return Near(Bounds.Around([ray.Origin, ray.At(reach)]), without: without);
        Refresh();
        found.Clear();
        foreach (var shelf in Shelves)
            if ((shelf.Role & without) == 0)
                shelf.Collect(ray, found);
        found.Sort(Presence.InCreationOrder);
        return found;
    }

    /// <summary>Forgets every collider at once, which is far quicker than one by one.</summary>
    public void Clear()
    {
        stale.Clear();
        found.Clear();
        Shelves.Clear();
        ForContacts.Clear();
        ForSolver = null;
    }

    void Shelve(Presence presence)
    {
        var belongs = !presence.HasLeft && presence.Form.IsSound;
        if (belongs && presence.Shelf?.Role == presence.Role)
        {
            presence.Shelf.NoteMove(presence);
            return;
        }
        presence.Shelf?.Remove(presence);
        if (belongs)
            ShelfFor(presence.Role).Add(presence);
    }

    Shelf ShelfFor(Role role)
    {
        foreach (var shelf in Shelves)
            if (shelf.Role == role)
                return shelf;
        Shelves.Add(new(role));
        return Shelves[^1];
    }
}
