/*
 * Takes the colliders that the space lists as changed, closes those of their contacts that have
 * parted, looks on the shelves for new ones, and only then sends callbacks. An open contact is
 * recorded in three places, by its key in known and in the list of either side, so opening and
 * closing must change all three. Closed contacts wait until delivery is over before they are used
 * again, since ended, begun and staying may still hold them.
 */
namespace Fairground.Engine;

/// <summary>
/// Finds and delivers touches and collisions, looking only round the colliders that changed. A contact lasts until
/// its colliders part: while a flag, a layer or a shared body rules it out, it only falls silent.
/// </summary>
internal sealed class Contacts(World world, Space space, Layers layers)
{
    readonly HashSet<(long Older, long Newer, bool IsTouch)> known = [];
    readonly List<Presence> near = [];
    readonly List<Contact> ended = [];
    readonly List<Contact> begun = [];
    readonly List<Contact> staying = [];
    readonly List<Contact> closed = [];
    readonly Stack<Contact> spareContacts = [];
    readonly Stack<List<Contact>> spareLists = [];
    bool isStayingSorted = true;

    public void Step()
    {
        space.Refresh();
        foreach (var presence in space.ForContacts)
        {
            // Cleared before the search, so that of two changed colliders the later one finds the
            // earlier, and the pair is tried once.
            presence.AwaitsContacts = false;
            if (presence.HasLeft)
                continue;
            CheckOld(presence);
            if (presence.Shelf != null)
                FindNew(presence);
        }
        space.ForContacts.Clear();
        space.EndStep();
        Deliver();
    }

    /// <summary>Drops a collider's contacts without a word.</summary>
    public void Forget(Presence presence)
    {
        while (presence.Contacts is [.., var last])
            Close(last);
    }

    /// <summary>Lets go of the last scene's colliders, once all have been forgotten.</summary>
    public void Clear()
    {
        near.Clear();
        staying.Clear();
        closed.Clear();
        // Spare contacts still refer to the colliders they last joined, so they go too; spare
        // lists are empty and can stay.
        spareContacts.Clear();
    }

    void CheckOld(Presence presence)
    {
        // Runs backwards, because Close takes the contact out of this list and drops the list when
        // it empties.
        for (var i = (presence.Contacts?.Count ?? 0) - 1; i >= 0; i--)
        {
            var contact = presence.Contacts![i];
            // Already checked from its other side, or opened in this step.
            if (contact.CheckedAt == space.Steps)
                continue;
            contact.CheckedAt = space.Steps;
            if (!contact.HasParted)
            {
                ListForStays(contact);
                continue;
            }
            Close(contact);
            ended.Add(contact);
        }
    }

    void FindNew(Presence presence)
    {
        near.Clear();
        foreach (var shelf in space.Shelves)
        {
            if (!layers.MeetsAny(presence.Collider.Layer, shelf.Layers))
                continue;
            if (presence.Role.CanTouch(shelf.Role))
                shelf.Collect(presence.Bounds, near);
            else if (presence.Role.CanCollide(shelf.Role))
                shelf.Collect(presence.Bounds.Grown(Contact.Skin), near);
        }
        // One that still awaits its turn will find this one then.
        foreach (var other in near)
            if (!other.AwaitsContacts && AreStrangers(presence, other))
                TryOpen(presence, other);
    }

    /// <summary>
    /// Two colliders without a body compare equal too, so a contact needs a body on at least one
    /// side, and a collider never meets itself.
    /// </summary>
    bool AreStrangers(Presence a, Presence b) => a.Body != b.Body && layers.Meet(a.Collider, b.Collider);

    void TryOpen(Presence a, Presence b)
    {
        // The order is the same whichever side found the other, so a pair has one key for each
        // kind. A touch and a collision of one pair can both be known, after a trigger flag has
        // changed.
        var (older, newer) = (a.Node.Order, a.Order).CompareTo((b.Node.Order, b.Order)) < 0 ? (a, b) : (b, a);
        var isTouch = a.Role.CanTouch(b.Role);
        var key = (older.Order, newer.Order, isTouch);
        if (known.Contains(key))
            return;
        if (!(isTouch ? older.Form.Overlaps(newer.Form) : older.Form.IsWithin(Contact.Skin, newer.Form)))
            return;
        var contact = spareContacts.Count > 0 ? spareContacts.Pop() : new();
        contact.Open(older, newer, isTouch, space.Steps);
        known.Add(key);
        Attach(contact, a);
        Attach(contact, b);
        begun.Add(contact);
        if (!isTouch)
            Rebound.AtMeeting(a, b);
    }

    void Attach(Contact contact, Presence side) =>
        (side.Contacts ??= spareLists.Count > 0 ? spareLists.Pop() : []).Add(contact);

    void Detach(Contact contact, Presence side)
    {
        // A side's list is either null or holds something, and a null list is what ends the loop
        // in Forget.
        side.Contacts!.RemoveAt(side.Contacts.LastIndexOf(contact));
        if (side.Contacts.Count > 0)
            return;
        spareLists.Push(side.Contacts);
        side.Contacts = null;
    }

    void Close(Contact contact)
    {
        contact.IsOver = true;
        known.Remove((contact.Older.Order, contact.Newer.Order, contact.IsTouch));
        Detach(contact, contact.Older);
        Detach(contact, contact.Newer);
        closed.Add(contact);
    }

    void ListForStays(Contact contact)
    {
        if (contact.IsListed || !contact.IsStayHeard)
            return;
        (contact.IsListed, isStayingSorted) = (true, false);
        staying.Add(contact);
    }

    /// <summary>
    /// Guards stays alone: a contact that is ruled out for now still gets its end when the
    /// colliders part.
    /// </summary>
    bool Holds(Contact contact)
    {
        var (a, b) = (contact.Older, contact.Newer);
        return AreStrangers(a, b) && (contact.IsTouch ? a.Role.CanTouch(b.Role) : a.Role.CanCollide(b.Role));
    }

    void Deliver()
    {
        ended.Sort(Contact.InNodeOrder);
        begun.Sort(Contact.InNodeOrder);
        foreach (var contact in ended)
            contact.Tell(world, contact.Ended);
        foreach (var contact in begun)
            contact.Tell(world, contact.Began);

        // Stays start with the step of the begin, after every begin of that step.
        foreach (var contact in begun)
            ListForStays(contact);
        if (!isStayingSorted)
            staying.Sort(Contact.InNodeOrder);
        isStayingSorted = true;
        foreach (var contact in staying)
            if (!contact.IsOver && Holds(contact))
                contact.Tell(world, contact.Stays);

        // Comes before the reuse below, or a contact opened again could still stand in this list
        // from its last use. The assignment also unmarks those dropped, so that ListForStays can
        // add them later.
        staying.RemoveAll(static contact => !(contact.IsListed = contact.IsStayHeard));
        foreach (var contact in closed)
            spareContacts.Push(contact);
        ended.Clear();
        begun.Clear();
        closed.Clear();
    }
}
