namespace Fairground.Kit;

/// <summary>
/// Picking things up in the world with the pointer, carrying them over a board and merging pairs of them. What a
/// piece is and what it merges into is the game's; these only find, carry, seat and merge.
/// </summary>
public static class Picking
{
    /// <summary>
    /// The nearest collider under the pointer, triggers included. Nothing while the pointer is over a button or
    /// panel of the interface, or while no camera is shown.
    /// </summary>
    public static RayHit? Pointed(this World world) =>
        world.Camera is { } camera && world.Interface.GraphicAt(world.Pointer.Position) == null
            ? world.Physics.Cast(camera.RayThrough(world.Pointer.Position))
            : null;

    /// <summary>The nearest collider under the pointer, over the interface too.</summary>
    public static RayHit? PointedThrough(this World world) =>
        world.Camera is { } camera ? world.Physics.Cast(camera.RayThrough(world.Pointer.Position)) : null;

    /// <summary>Carries a node under the pointer, keeping its distance from the camera, at that height.</summary>
    public static void HoldUnderPointer(this Node node, float height)
    {
        if (node.World.Camera is not { } camera)
            return;
        node.Position = camera.ToWorld(node.World.Pointer.Position, camera.DepthOf(node.Position)) with { Y = height };
    }

    /// <summary>Puts a node under the pointer, keeping its distance from the camera, at whatever height that is.</summary>
    public static void SetUnderPointer(this Node node)
    {
        if (node.World.Camera is not { } camera)
            return;
        node.Position = camera.ToWorld(node.World.Pointer.Position, camera.DepthOf(node.Position));
    }

    /// <summary>
    /// The held-object drag of a merge board, run once a frame. While the pointer is down and carrying is allowed,
    /// a piece of that tag under it is picked if nothing is held (a pick of anything else ends the frame's handling),
    /// and the held piece is carried at the hold height; when the pointer goes up it is set down at the drop height
    /// (with none, where it is let go, at the depth at which it was carried) and let go. Gives the piece held after
    /// this frame; a held piece that has been removed counts as none.
    /// </summary>
    public static Node? CarryPiece(
        this World world,
        Node? held,
        string tag,
        float holdHeight,
        float? dropHeight,
        bool canCarry,
        Action<Node>? picked = null
    ) => world.CarryPiece(held, node => node.Tag == tag, holdHeight, dropHeight, canCarry, picked);

    /// <summary>
    /// The held-object drag of <see cref="CarryPiece(World, Node?, string, float, float, bool, Action{Node}?)"/>, for
    /// a board whose rule for what can be picked is more than a tag; <paramref name="dropped"/> hears of each piece
    /// that is set down.
    /// </summary>
    public static Node? CarryPiece(
        this World world,
        Node? held,
        Func<Node, bool> canPick,
        float holdHeight,
        float? dropHeight,
        bool canCarry,
        Action<Node>? picked = null,
        Action<Node>? dropped = null
    )
    {
        if (!Node.Exists(held))
            held = null;
        if (world.Pointer.IsDown && canCarry)
        {
            if (held == null && world.Pointed() is { } hit)
            {
                if (!canPick(hit.Node))
                    return null;
                held = hit.Node;
                picked?.Invoke(held);
            }
            held?.HoldUnderPointer(holdHeight);
        }
        if (world.Pointer.WentUp && held != null)
        {
            if (dropHeight is { } height)
                held.HoldUnderPointer(height);
            else
                held.SetUnderPointer();
            dropped?.Invoke(held);
            held = null;
        }
        return held;
    }

    /// <summary>Where the pointer's ray meets level ground at that height; null if it looks away from it.</summary>
    public static Vector3? PointerOnGround(this World world, float height = 0)
    {
        if (world.Camera is not { } camera)
            return null;
        var ray = camera.RayThrough(world.Pointer.Position);
        if (MathF.Abs(ray.Direction.Y) < 1e-5f)
            return null;
        var distance = (height - ray.Origin.Y) / ray.Direction.Y;
        return distance < 0 ? null : ray.Origin + ray.Direction * distance;
    }

    /// <summary>Sets a dropped piece down on the slot that it touched, facing the way the slot faces.</summary>
    public static void Seat(this Node piece, Node slot, float height = 0)
    {
        piece.Position = slot.Position + Axis.Up * height;
        piece.Rotation = slot.Rotation;
    }

    /// <summary>
    /// Merges a pair: makes the next level where the kept one stands, with a puff and a pop, and removes both. A pair
    /// of which either is already gone does not merge again, so two touches in one step make one piece. Gives the new
    /// piece, or null.
    /// </summary>
    public static Node? MergeInto(this Node dropped, Node kept, Template next, Colour? puff = null)
    {
        if (!dropped.CanMergeWith(kept))
            return null;
        var (at, turn) = (kept.Position, kept.Rotation);
        dropped.Remove();
        kept.Remove();
        var made = next.Copy(at, turn);
        made.World.Play(Effects.Smoke(0.8f), at + Axis.Up * 0.4f);
        if (puff is { } colour)
            made.World.Play(Effects.Burst(colour, 0.8f), at + Axis.Up * 0.6f);
        made.Add(new Popping());
        return made;
    }

    /// <summary>
    /// Merges a pair into the kept one, which takes the next level itself: the other is removed, with a puff, and the
    /// kept one pops. Like <see cref="MergeInto"/>, a pair of which either is already gone does not merge again. Gives
    /// whether it merged.
    /// </summary>
    public static bool Absorb(this Node kept, Node other, Colour? puff = null)
    {
        if (!kept.CanMergeWith(other))
            return false;
        other.Remove();
        var at = kept.Position;
        kept.World.Play(Effects.Smoke(0.8f), at + Axis.Up * 0.4f);
        if (puff is { } colour)
            kept.World.Play(Effects.Burst(colour, 0.8f), at + Axis.Up * 0.6f);
        kept.Add(new Popping());
        return true;
    }

    /// <summary>Two pieces can merge only while both are there, and a piece never with itself.</summary>
    public static bool CanMergeWith(this Node piece, Node other) => !piece.IsGone && !other.IsGone && piece != other;

    /// <summary>A round badge over a piece with its level, which reads from any distance.</summary>
    public static Label LevelBadge(this Node piece, int level, Colour colour, float above = 1.2f, float scale = 1)
    {
        var badge = piece.Sign(Axis.Up * above, scale).Panel(new(96), colour);
        (badge.Border, badge.BorderColour) = (6, Palette.White);
        return badge.Node.Text(level.Text(), 56, new(0, 3));
    }
}

/// <summary>Swells a new piece and lets it settle back, once.</summary>
public sealed class Popping : Behaviour
{
    const float Seconds = 0.25f;

    Vector3 size;
    float age;

    protected override void Start()
    {
        size = Node.Scale;
        Node.Scale = size * 0.6f;
    }

    protected override void Frame()
    {
        age += FrameTime;
        var t = MathF.Min(age / Seconds, 1);
        Node.Scale = size * (1 + 0.35f * MathF.Sin(t * MathF.PI) - 0.4f * (1 - t) * (1 - t));
        if (t >= 1)
        {
            Node.Scale = size;
            Enabled = false;
        }
    }
}
