using Jitter2.Collision;
using Jitter2.LinearMath;

namespace Fairground.Engine;

/// <summary>
/// The colliders of one role, kept for finding by place. Those at rest are filed in a tree. Those on the move lie
/// loose and are simply gone through, which is cheaper than filing them anew each step unless many searches come.
/// </summary>
internal sealed class Shelf(Role role)
{
    const int StepsToRest = 10;
    const int MostFiledInAStep = 200;
    const int SearchesWorthFiling = 150;
    const float MostRoom = 0.4f;

    readonly List<Presence> loose = [];
    readonly List<IDynamicTreeProxy> hits = [];
    DynamicTree? tree;
    int filedCount;
    int searches;

    public Role Role => role;

    /// <summary>A bit for each layer that has had a collider here, so that searches from layers that meet none pass by.</summary>
    public uint Layers { get; private set; }

    public void Add(Presence presence)
    {
        (presence.Shelf, presence.LooseIndex) = (this, loose.Count);
        loose.Add(presence);
        Layers |= 1u << presence.Collider.Layer;
    }

    public void Remove(Presence presence)
    {
        presence.Shelf = null;
        if (presence.LooseIndex >= 0)
        {
            TakeFromLoose(presence);
            return;
        }
        tree!.RemoveProxy(presence);
        filedCount--;
    }

    public void NoteMove(Presence presence)
    {
        Layers |= 1u << presence.Collider.Layer;
        if (presence.LooseIndex >= 0 || presence.FiledBounds.Holds(presence.Bounds))
            return;
        Remove(presence);
        Add(presence);
    }

    /// <summary>Files some of those that have come to rest.</summary>
    public void Tidy(long step)
    {
        searches = 0;
        for (int i = loose.Count - 1, filed = 0; i >= 0 && filed < MostFiledInAStep; i--)
        {
            if (step - loose[i].ChangedAt < StepsToRest)
                continue;
            File(loose[i]);
            filed++;
        }
    }

    /// <summary>Adds those whose bounds meet the box.</summary>
    public void Collect(in Bounds box, List<Presence> found)
    {
        CountSearch();
        foreach (var presence in loose)
            if (presence.Bounds.Meets(box))
                found.Add(presence);
        if (filedCount == 0)
            return;
        hits.Clear();
        tree!.Query(hits, new JBoundingBox(box.Min, box.Max));
        foreach (Presence presence in hits)
            if (presence.Bounds.Meets(box))
                found.Add(presence);
    }

    /// <summary>Adds those whose bounds the ray passes through.</summary>
    public void Collect(Ray ray, List<Presence> found)
    {
        CountSearch();
        hits.Clear();
        if (filedCount > 0)
            tree!.Query(hits, ray.Origin, ray.Direction);
        foreach (var presence in loose)
            hits.Add(presence);
        foreach (Presence presence in hits)
            if (presence.Bounds.Entry(ray) != null)
                found.Add(presence);
    }

    void CountSearch()
    {
        if (++searches % SearchesWorthFiling == 0)
            while (loose.Count > 0)
                File(loose[^1]);
    }

    void File(Presence presence)
    {
        TakeFromLoose(presence);
        presence.FiledBounds = presence.Bounds.Grown(MathF.Min(presence.Form.Thickness, MostRoom));
        tree ??= new(static (_, _) => false);
        tree.AddProxy(presence, active: false);
        filedCount++;
    }

    void TakeFromLoose(Presence presence)
    {
        var last = loose[presence.LooseIndex] = loose[^1];
        last.LooseIndex = presence.LooseIndex;
        loose.RemoveAt(loose.Count - 1);
        presence.LooseIndex = -1;
    }
}
