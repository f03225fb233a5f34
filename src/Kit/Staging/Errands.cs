namespace Fairground.Kit;

/// <summary>What the yards share in which the player runs errands on foot.</summary>
public static class Errands
{
    /// <summary>A person tagged "Player", who is moved by position writes and held by walls.</summary>
    /// <param name="at">Its height is that of the pivot over the floor.</param>
    public static Node ErrandRunner(this Stage stage, Look look, Vector3 at, float size = 1)
    {
        var hull = Collider.Capsule(0.35f * size, 1.7f * size, Axis.Up * (0.95f * size - at.Y));
        hull.Friction = 0;
        return stage
            .Person(look, at, pivot: at.Y, size)
            .Tagged("Player")
            .Solid(hull)
            .With(new Body { Frozen = Frozen.Turning | Frozen.MoveY, HasGravity = false });
    }

    /// <summary>Hidden copies of a model, layer upon layer, to be shown as they are picked up.</summary>
    public static Node[] HiddenLoad(
        this Node foot,
        Mesh mesh,
        int count,
        Vector3 pitch,
        int columns = 1,
        int rows = 1
    ) =>
        [
            .. from index in Enumerable.Range(0, count)
            let cell = new Vector3(index % columns, index / (columns * rows), index / columns % rows)
            select foot.Place(mesh, pitch * (cell - new Vector3(columns - 1, 0, rows - 1) / 2)).Hidden(),
        ];

    /// <summary>An arrow on the floor before a walker that points to the next errand, if there is one.</summary>
    public static void ErrandArrow(this Stage stage, Node walker, Func<Node?> next)
    {
        var guide = stage.Empty("guide");
        var needle = guide.Place(Props.Arrow(Palette.Lime), new(0, 0.3f, 1.6f)).Turned(-90, 0, 0).Scaled(0.65f);
        var compass = new Compass { Needle = needle.Shadowless(), HidesWithin = 1.9f };
        guide.Add(new Readout(() => (guide.Position, compass.Target) = (walker.Position.Flat(), next())));
        guide.Add(compass);
    }
}
