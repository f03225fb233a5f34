namespace Fairground.Engine;

/// <summary>
/// A floor for agents, whose centres can go up to its edge. It takes its node's pose and scale, so it can be a
/// platform or a ramp. Floors that meet join up; where they overlap, the highest counts.
/// Showing or hiding one changes the area; after moving one, call <see cref="Navigation.Rebuild"/>.
/// </summary>
public sealed class Walkable : Component
{
    readonly Vector2 size;
    readonly Vector3 centre;
    readonly bool isRound;

    Walkable(Vector2 size, Vector3 centre, bool isRound) =>
        (this.size, this.centre, this.isRound) = (size, centre, isRound);

    internal Footprint Footprint => new(Node, centre, size, isRound);

    public static Walkable Rectangle(float width, float depth, Vector3 centre = default) =>
        new(new(width, depth), centre, isRound: false);

    public static Walkable Disc(float radius, Vector3 centre = default) => new(new(radius * 2), centre, isRound: true);

    internal override void Joined() => World.Navigation.Rebuild();

    internal override void Left() => World.Navigation.Rebuild();
}
