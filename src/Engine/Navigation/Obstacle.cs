namespace Fairground.Engine;

/// <summary>
/// A footprint that agents keep their radius away from, at any height. It follows its node's pose and scale, and
/// counts while it is on and shown. Switch it off before an agent on the same node sets out.
/// </summary>
public sealed class Obstacle : Component
{
    readonly Vector2 size;
    readonly Vector3 centre;
    readonly bool isRound;

    Obstacle(Vector2 size, Vector3 centre, bool isRound) =>
        (this.size, this.centre, this.isRound) = (size, centre, isRound);

    /// <summary>
    /// Keeps agents out at every step as well, and pushes aside those that it comes at, where the walkable area would
    /// catch up with it only a few steps late: for a vehicle that drives among walkers.
    /// </summary>
    public bool KeepsOut { get; set; }

    internal Footprint Footprint => new(Node, centre, size, isRound);
    internal override bool WatchesPose => true;

    public static Obstacle Box(float width, float depth, Vector3 centre = default) =>
        new(new(width, depth), centre, isRound: false);

    public static Obstacle Disc(float radius, Vector3 centre = default) => new(new(radius * 2), centre, isRound: true);

    internal override void Joined() => World.Navigation.ObstacleSwitched();

    internal override void Left() => World.Navigation.ObstacleSwitched();

    internal override void Moved()
    {
        if (IsLive)
            World.Navigation.ObstacleMoved();
    }
}
