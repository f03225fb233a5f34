namespace Fairground.Engine;

/// <summary>
/// An upright box on the canvas that follows its node's position and scale. Two that overlap touch if either is a
/// trigger and collide if neither is. They need no body, push nothing, and never meet the world's colliders.
/// </summary>
public sealed class FlatCollider(Vector2 size) : Component
{
    public Vector2 Size { get; set; } = size;
    public bool IsTrigger { get; set; }

    /// <summary>Counts its showings, so that a contact does not outlast being hidden between two steps.</summary>
    internal int Showing { get; private set; }

    internal override void Joined() => Showing++;
}

/// <summary>Finds and tells the contacts between flat colliders. A canvas holds few, so every pair is tried.</summary>
internal sealed class FlatContacts(World world)
{
    readonly List<(Vector2 Centre, Vector2 Half)> boxes = [];
    OrderedDictionary<Pair, bool> current = [];
    OrderedDictionary<Pair, bool> previous = [];

    public void Step()
    {
        (previous, current) = (current, previous);
        FindPairs();
        foreach (var (pair, isTouch) in previous)
            if (!current.ContainsKey(pair))
                Tell(pair, isTouch ? Callback.TouchEnded : Callback.CollisionEnded);
        foreach (var (pair, isTouch) in current)
            if (!previous.ContainsKey(pair))
                Tell(pair, isTouch ? Callback.TouchBegan : Callback.CollisionBegan);
        foreach (var (pair, isTouch) in current)
            if (previous.ContainsKey(pair))
                Tell(pair, isTouch ? Callback.TouchStays : Callback.CollisionStays);
    }

    public void Clear() => current.Clear();

    void FindPairs()
    {
        current.Clear();
        boxes.Clear();
        var colliders = world.Live<FlatCollider>();
        foreach (var collider in colliders)
            boxes.Add(
                (
                    collider.Node.Position.AsVector2(),
                    Vector2.Abs(collider.Size * collider.Node.WorldScale.AsVector2()) / 2
                )
            );
        for (var i = 0; i < colliders.Length; i++)
        for (var j = i + 1; j < colliders.Length; j++)
        {
            var (a, b) = (colliders[i], colliders[j]);
            var overlap = boxes[i].Half + boxes[j].Half - Vector2.Abs(boxes[i].Centre - boxes[j].Centre);
            if (overlap is { X: > 0, Y: > 0 } && a.Node != b.Node)
                current.Add(new(a, a.Showing, b, b.Showing), a.IsTrigger || b.IsTrigger);
        }
    }

    void Tell(Pair pair, Callback callback)
    {
        if (!pair.IsUnbroken)
            return;
        var (a, b) = (pair.A.Node, pair.B.Node);
        var (older, younger) = a.Order < b.Order ? (a, b) : (b, a);
        world.Send(older, callback, younger);
        world.Send(younger, callback, older);
    }

    readonly record struct Pair(FlatCollider A, int ShowingOfA, FlatCollider B, int ShowingOfB)
    {
        public bool IsUnbroken => A.IsLive && B.IsLive && A.Showing == ShowingOfA && B.Showing == ShowingOfB;
    }
}
