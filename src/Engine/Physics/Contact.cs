namespace Fairground.Engine;

/// <summary>A touch or a collision between two colliders, from its begin to its end. Then it is used again.</summary>
internal sealed class Contact
{
    /// <summary>Solids collide from this near, and until twice as far, so that resting on one never flickers.</summary>
    public const float Skin = 0.01f;

    public static readonly Comparison<Contact> InNodeOrder = (a, b) => a.Rank.CompareTo(b.Rank);

    public Presence Older { get; private set; } = null!;
    public Presence Newer { get; private set; } = null!;
    public bool IsTouch { get; private set; }
    public bool IsOver { get; set; }

    /// <summary>True while it is on the list of those that get stays.</summary>
    public bool IsListed { get; set; }

    public long CheckedAt { get; set; }

    public Callback Began => IsTouch ? Callback.TouchBegan : Callback.CollisionBegan;
    public Callback Stays => IsTouch ? Callback.TouchStays : Callback.CollisionStays;
    public Callback Ended => IsTouch ? Callback.TouchEnded : Callback.CollisionEnded;

    public bool IsStayHeard => !IsOver && ((Older.Listens | Newer.Listens) & Stays) != 0;

    public bool HasParted =>
        Older.Shelf == null
        || Newer.Shelf == null
        || !(IsTouch ? Older.Form.Overlaps(Newer.Form) : Older.Form.IsWithin(2 * Skin, Newer.Form));

    (long, long, long, long) Rank => (Older.Node.Order, Newer.Node.Order, Older.Order, Newer.Order);

    public void Open(Presence older, Presence newer, bool isTouch, long step) =>
        (Older, Newer, IsTouch, CheckedAt, IsOver) = (older, newer, isTouch, step, false);

    /// <summary>Tells both sides, whatever the first does about it.</summary>
    public void Tell(World world, Callback callback)
    {
        if (Older.HasLeft || Newer.HasLeft)
            return;
        var (olderBody, newerBody) = (Older.Body?.Node, Newer.Body?.Node);
        TellSide(Older.Node, olderBody, Newer.Node);
        TellSide(Newer.Node, newerBody, Older.Node);

        void TellSide(Node node, Node? body, Node other)
        {
            world.Send(node, callback, other);
            if (body != null && body != node)
                world.Send(body, callback, other);
        }
    }
}
