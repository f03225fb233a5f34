namespace Fairground.Kit;

/// <summary>Fences, walls, and where agents may walk.</summary>
public static class Yards
{
    const float TriggerDepth = 1;
    const float WallDepth = 3;

    /// <summary>From a yard's edge to its solid wall, so that whatever the wall holds is touching the fence.</summary>
    public const float WallGap = 0.15f;

    const float BoundsHeight = 2.5f;
    const float BoundsBelow = 1;

    /// <summary>How far outside an area its fence or its room's walls stand.</summary>
    const float FenceOffset = 0.2f;

    /// <summary>
    /// Fences an area in. From each edge outward lies a trigger, named and tagged "fenceUp" (the +z edge), "fenceDown",
    /// "fenceLeft" or "fenceRight", and just behind it a thick solid wall, which holds dynamic bodies only.
    /// </summary>
    /// <param name="style">The theme's unless given; <see cref="FenceStyle.None"/> leaves the bounds unseen.</param>
    /// <param name="isTagged">False leaves the triggers out.</param>
    /// <param name="wallHeight">How high the walls reach, for a yard into which things fall from above them.</param>
    public static Node Yard(
        this Stage stage,
        Area area,
        FenceStyle? style = null,
        bool isTagged = true,
        float wallHeight = BoundsHeight
    )
    {
        var yard = stage.Empty("yard");
        foreach (var (tag, outward) in Sides)
        {
            var (middle, length) = Edge(area, outward);
            if (isTagged)
                Slab(tag, 0, TriggerDepth, BoundsHeight).Tagged(tag).Get<Collider>().IsTrigger = true;
            Slab("wall", WallGap, WallDepth, wallHeight);
            var (from, to) = Ends(area.Grown(FenceOffset), outward);
            stage.Fence(from, to, style).Under(yard);

            Node Slab(string name, float gap, float depth, float height)
            {
                var size =
                    Vector3.Abs(outward * depth + Along(outward) * (length + 2 * depth))
                    + Axis.Up * (height + BoundsBelow);
                return yard.Empty(name, middle + outward * (gap + depth / 2))
                    .Solid(Collider.Box(size, Axis.Up * (height - BoundsBelow) / 2));
            }
        }
        return yard;
    }

    /// <summary>A straight run of fence, for the eye alone, in the theme's style unless given.</summary>
    public static Node Fence(this Stage stage, Vector3 from, Vector3 to, FenceStyle? style = null)
    {
        var (run, length) = (Run(stage, "fence", from, to), Vector3.Distance(from, to));
        if (style == FenceStyle.None)
            return run;
        var count = Area.Fitting(length, Props.FenceLength);
        foreach (var spot in new Area(length, 0).Grid(count, 1))
            run.Place(Props.Fence(style ?? stage.Theme.Fence), spot).Scaled(length / count / Props.FenceLength, 1, 1);
        return run;
    }

    /// <summary>A straight wall with a skirting and a coping, 0.4 thick: solid, and an obstacle.</summary>
    public static Node Wall(this Stage stage, Vector3 from, Vector3 to, Colour? colour = null, float height = 2.6f)
    {
        var mesh = Model.Of(
            (Length: Vector3.Distance(from, to), Height: height, Paint: colour ?? Palette.Sky),
            (m, wall) =>
            {
                var skirting = MathF.Min(0.8f, wall.Height * 0.4f);
                m.Block(wall.Paint, wall.Length + 0.3f, wall.Height, 0.3f).At(0, wall.Height / 2 - 0.05f, 0);
                m.Block(wall.Paint.Darker(0.15f), wall.Length + 0.36f, skirting, 0.36f).At(0, skirting / 2 - 0.05f, 0);
                m.Box(Palette.White, wall.Length + 0.44f, 0.16f, 0.44f).At(0, wall.Height - 0.08f, 0);
            }
        );
        return Run(stage, "wall", from, to).Showing(mesh).Blocking();
    }

    /// <summary>Four walls round an area, the near one low so that the camera sees in.</summary>
    public static Node Room(this Stage stage, Area area, Colour? colour = null, float height = 2.6f)
    {
        const float LowWall = 0.6f;
        var room = stage.Empty("room");
        foreach (var (_, outward) in Sides)
        {
            var (from, to) = Ends(area.Grown(FenceOffset), outward);
            stage.Wall(from, to, colour, outward == Axis.Back ? LowWall : height).Under(room);
        }
        return room;
    }

    /// <summary>Lets agents walk in an area, keeping their usual radius from its edges.</summary>
    public static Node WalkableFloor(this Stage stage, Area area)
    {
        var inside = area.Grown(-Agent.UsualRadius);
        return stage.Empty("walkable", area.Centre).With(Walkable.Rectangle(inside.Width, inside.Depth));
    }

    /// <summary>Makes the box round the node's model solid, and an obstacle that agents walk round.</summary>
    public static Node Blocking(this Node node)
    {
        var bounds = node.Get<Renderer>().Mesh.Bounds;
        return node.Solid().With(Obstacle.Box(bounds.Size.X, bounds.Size.Z, bounds.Centre));
    }

    /// <summary>The same for an upright cylinder, such as a tree's trunk.</summary>
    public static Node Blocking(this Node node, float radius, float height = 2) =>
        node.Solid(Collider.Cylinder(radius, height, Axis.Up * height / 2)).With(Obstacle.Disc(radius));

    /// <summary>The same for a box of a given footprint, too high to get over.</summary>
    public static Node BlockingBox(this Node node, float width, float depth) =>
        node.Solid(Collider.Box(new(width, 4, depth))).With(Obstacle.Box(width, depth));

    /// <summary>The tag of each side's fence, and the way out through it.</summary>
    public static IReadOnlyList<(string Tag, Vector3 Outward)> Sides =>
        [("fenceUp", Axis.Forward), ("fenceDown", Axis.Back), ("fenceLeft", Axis.Left), ("fenceRight", Axis.Right)];

    static Vector3 Along(Vector3 outward) => new(outward.Z, 0, -outward.X);

    static (Vector3 Middle, float Length) Edge(Area area, Vector3 outward)
    {
        var size = new Vector3(area.Width, 0, area.Depth);
        return (area.Centre + outward * size / 2, (Along(outward) * size).Length());
    }

    static (Vector3 From, Vector3 To) Ends(Area area, Vector3 outward)
    {
        var (middle, length) = Edge(area, outward);
        return (middle - Along(outward) * length / 2, middle + Along(outward) * length / 2);
    }

    /// <summary>A node midway between two points, with its x axis along them.</summary>
    static Node Run(Stage stage, string name, Vector3 from, Vector3 to) =>
        stage.Empty(name, (from + to) / 2).Turned(float.RadiansToDegrees(MathF.Atan2(from.Z - to.Z, to.X - from.X)));
}
