namespace Fairground.Engine;

/// <summary>A touch or a collision between two colliders, from its begin to its end.</summary>
internal sealed class Contact(Presence older, Presence newer, bool isTouch)
{
    /// <summary>Solids collide from this near, and until twice as far, so that resting on one never flickers.</summary>
    public const float Skin = 0.01f;

    public static readonly Comparison<Contact> InNodeOrder = (a, b) => a.Rank.CompareTo(b.Rank);

    public Presence Older => older;
    public Presence Newer => newer;
    public bool IsTouch => isTouch;
    public bool IsOver { get; set; }

    /// <summary>True while it is on the list of those that get stays.</summary>
    public bool IsListed { get; set; }

    public long CheckedAt { get; set; } = -1;

    public Callback Began => isTouch ? Callback.TouchBegan : Callback.CollisionBegan;
    public Callback Stays => isTouch ? Callback.TouchStays : Callback.CollisionStays;
    public Callback Ended => isTouch ? Callback.TouchEnded : Callback.CollisionEnded;

    public bool IsStayHeard => !IsOver && ((older.Listens | newer.Listens) & Stays) != 0;

    public bool HasParted =>
        older.Shelf == null
        || newer.Shelf == null
        || !(isTouch ? older.Form.Overlaps(newer.Form) : older.Form.IsWithin(2 * Skin, newer.Form));

    (long, long, long, long) Rank => (older.Node.Order, newer.Node.Order, older.Order, newer.Order);

    /// <summary>Tells both sides, whatever the first does about it.</summary>
    public void Tell(World world, Callback callback)
    {
        if (older.HasLeft || newer.HasLeft)
            return;
        var (olderBody, newerBody) = (older.Body?.Node, newer.Body?.Node);
        TellSide(older.Node, olderBody, newer.Node);
        TellSide(newer.Node, newerBody, older.Node);

        void TellSide(Node node, Node? body, Node other)
        {
            world.Send(node, callback, other);
            if (body != null && body != node)
                world.Send(body, callback, other);
        }
    }
}
