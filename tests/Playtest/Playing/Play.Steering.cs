using System.Runtime.CompilerServices;

namespace Fairground.Playtest;

// The stick, which is pushed by dragging the pointer as a player does.
public sealed partial class Play
{
    /// <summary>Within this distance of its goal the mover is steered more gently, so that it does not overshoot.</summary>
    const float EasingDistance = 0.6f;
    const float GentlestPush = 0.35f;

    /// <summary>How far from obstacles a walk keeps.</summary>
    const float Berth = 0.6f;

    /// <summary>Where a thumb tries to find the stick, from the most usual place outward.</summary>
    static readonly Vector2[] ThumbSpots =
    [
        .. from y in new[] { -300, 0, -550, 300, -800, 550 } from x in new[] { 0, -330, 330 } select new Vector2(x, y),
    ];

    (Joystick Stick, Vector2 Centre)? grip;

    /// <summary>Finds what the stick moves: the node tagged "Player", unless a pilot says otherwise.</summary>
    public Func<Node>? Steers { get; set; }

    public Node Mover => Steers?.Invoke() ?? World.Tagged("Player");

    /// <summary>Holds the stick at a push of length 1 at most, for one tick and from then on.</summary>
    public Play Push(Vector2 push)
    {
        if (grip is not { Stick.IsLive: true })
            Grab();
        var (stick, centre) = grip!.Value;
        FeedPointer(centre + push / MathF.Max(1, push.Length()) * stick.Reach, isDown: true);
        Tick();
        return this;
    }

    /// <summary>Pushes the stick, for one tick, the way that a world direction looks on screen.</summary>
    public Play Steer(Vector3 direction, float strength = 1)
    {
        var right = World.Camera!.Node.Right.Flat().Unit();
        var way = direction.Flat().Unit() * strength;
        return Push(new(Vector3.Dot(way, right), Vector3.Dot(way, Vector3.Cross(right, Axis.Up))));
    }

    /// <summary>Pushes the stick fully, for one tick, toward a place.</summary>
    public Play SteerAt(Vector3 place) => Steer(place - Mover.Position);

    /// <summary>Steers straight for a place, asked for anew each tick, until something holds; then lets go.</summary>
    public Play Drive(
        Func<Vector3> toward,
        Func<bool> until,
        float within = 60,
        [CallerArgumentExpression(nameof(until))] string what = ""
    ) => Repeat(() => SteerFor(toward()), until, within, what).LetGo();

    /// <inheritdoc cref="Drive(Func{Vector3}, Func{bool}, float, string)"/>
    public Play Drive(
        Node toward,
        Func<bool> until,
        float within = 60,
        [CallerArgumentExpression(nameof(until))] string what = ""
    ) => Drive(() => toward.Position, until, within, what);

    /// <summary>Steers straight to a place and stops there.</summary>
    public Play DriveTo(Vector3 place, float near = 0.3f, float within = 60) =>
        Drive(() => place, () => DistanceTo(place) <= near, within, $"arrival at {place}");

    public Play DriveTo(Node place, float near = 0.3f, float within = 60) =>
        Drive(place, () => DistanceTo(place.Position) <= near, within, $"arrival at {place}");

    /// <summary>Steers past each point of a route in turn and stops at the last.</summary>
    public Play DriveAlong(params IEnumerable<Vector3> route)
    {
        foreach (var point in route)
            Repeat(() => SteerFor(point), () => DistanceTo(point) <= 0.3f, what: $"arrival at {point}");
        return LetGo();
    }

    /// <summary>Follows the walkable area round its obstacles to a place, and stops there or once something holds.</summary>
    public Play WalkTo(Vector3 place, Func<bool>? until = null)
    {
        foreach (var corner in World.Navigation.Path(Mover.Position, place, Berth).DefaultIfEmpty(place))
            Repeat(
                () => SteerFor(corner),
                () => DistanceTo(corner) <= 0.2f || until?.Invoke() == true,
                what: $"arrival at {corner} on the way to {place}"
            );
        return LetGo();
    }

    public Play WalkTo(Node place, Func<bool>? until = null) => WalkTo(place.Position, until);

    /// <summary>Walks to the nearest of the things until it is gone, and then to the next, until something holds.</summary>
    public Play Gather(
        Func<IEnumerable<Node>> things,
        Func<bool> until,
        [CallerArgumentExpression(nameof(until))] string what = ""
    ) =>
        Repeat(
            () =>
            {
                if (Nearest(things()) is { } thing)
                    WalkTo(thing, until: () => !thing.IsShown || until());
            },
            until,
            what: what
        );

    /// <summary>How far the mover is from a place, over the ground.</summary>
    public float DistanceTo(Vector3 place) => (place - Mover.Position).Flat().Length();

    /// <summary>The one of the nodes that is nearest to the mover, or null if there is none.</summary>
    public Node? Nearest(IEnumerable<Node> nodes) => nodes.Nearest(Mover.Position);

    /// <summary>The nearest of the nodes, which must be there: without one the play fails, saying what it expected.</summary>
    public Node NearestOf(IEnumerable<Node> nodes, string what) =>
        Nearest(nodes) ?? throw Failure($"expected {what}, but there is none left");

    /// <summary>The one that is nearest to a point so far before the mover, where a machine has its tool.</summary>
    public Node? NearestAhead(IEnumerable<Node> nodes, float lead) =>
        nodes.Nearest(Mover.Position + Mover.Forward * lead);

    void SteerFor(Vector3 place) =>
        Steer(place - Mover.Position, Math.Clamp(DistanceTo(place) / EasingDistance, GentlestPush, 1));

    void Grab()
    {
        LetGo();
        foreach (var spot in ThumbSpots)
        {
            if (World.Interface.GraphicAt(spot)?.Node.FindAbove<Joystick>() is not { IsLive: true } stick)
                continue;
            PointerDown(spot);
            grip = (stick, spot);
            return;
        }
        throw Failure("the stick is hidden or covered");
    }
}
