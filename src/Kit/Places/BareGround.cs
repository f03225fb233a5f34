namespace Fairground.Kit;

/// <summary>Marks the middle of a floor, under which no ground need be drawn. The floor must not move.</summary>
public sealed class Cover(float width, float depth) : Behaviour
{
    /// <summary>Keeps the hole clear of round corners and of what a low camera sees past the floor's edge.</summary>
    const float Margin = 0.6f;

    /// <summary>The hole, in the space of the ground; none for a floor that is raised or askew.</summary>
    internal Area? HoleIn(Node ground)
    {
        var middle = ground.ToLocal(Node.Position);
        var hole = new Area(width * Node.WorldScale.X, depth * Node.WorldScale.Z, middle).Grown(-Margin);
        return middle.Y is >= 0 and < 0.1f && MathF.Abs(Node.Forward.Z) > 0.99999f && hole is { Width: > 0, Depth: > 0 }
            ? hole
            : null;
    }
}

/// <summary>
/// The plain ground, with holes cut under the largest floors. Without a graphics card a hidden layer costs as much
/// to draw as one that is seen.
/// </summary>
public sealed class BareGround(Area whole, Colour colour) : Behaviour
{
    const int MostHoles = 4;

    IReadOnlyList<Cover>? cutFor;

    protected override void Start() => Cut();

    protected override void LateFrame()
    {
        if (World.All<Cover>() != cutFor)
            Cut();
    }

    void Cut()
    {
        cutFor = World.All<Cover>();
        Area[] holes =
        [
            .. cutFor
                .Select(cover => cover.HoleIn(Node))
                .OfType<Area>()
                .OrderByDescending(hole => hole.Width * hole.Depth)
                .Take(MostHoles),
        ];
        float[] across =
        [
            .. holes.Append(whole).SelectMany(area => new[] { area.Left, area.Right }).Distinct().Order(),
        ];
        float[] along = [.. holes.Append(whole).SelectMany(area => new[] { area.Near, area.Far }).Distinct().Order()];

        // One grid through every hole's edges, so that neighbouring cells share their corners and leave no crack.
        Vertex[] corners =
        [
            .. from z in along from x in across select new Vertex(new(x, Heights.Ground, z), Axis.Up, colour),
        ];
        List<int> triangles = [];
        for (var row = 0; row + 1 < along.Length; row++)
        for (var column = 0; column + 1 < across.Length; column++)
        {
            var near = row * across.Length + column;
            var far = near + across.Length;
            var middle = (corners[near].Position + corners[far + 1].Position) / 2;
            if (!holes.Any(hole => hole.Contains(middle)))
                triangles.AddRange([near, far, far + 1, near, far + 1, near + 1]);
        }
        Node.Get<Renderer>().Mesh = new(corners, [.. triangles]);
    }
}
