namespace Fairground.Engine;

/// <summary>
/// A world's walkable area and the agents on it. The area is every <see cref="Walkable"/> less every
/// <see cref="Obstacle"/>, worked out when it is next needed. Without any, agents stand still.
/// </summary>
public sealed class Navigation(World world)
{
    /// <summary>Agents whose radii round to the same multiple of this share a map.</summary>
    const float RadiusGrain = 0.1f;

    /// <summary>Obstacles that move are looked at again once in so many steps.</summary>
    const int ObstacleLag = 10;

    readonly Dictionary<int, WalkMap?> maps = [];
    readonly Crowd crowd = new();
    readonly List<Footprint> keptOut = [];
    FloorGrid? grid;
    bool hasObstacleMoved;

    internal PathSearch Search { get; } = new();
    internal long Steps { get; private set; }

    /// <summary>This step's obstacles that keep agents out as they move.</summary>
    internal List<Footprint> KeptOut => keptOut;

    /// <summary>Takes the floors and obstacles as they now stand. Agents on their way look for a new one.</summary>
    public void Rebuild()
    {
        grid = null;
        maps.Clear();
    }

    /// <summary>
    /// The corners of a way round the obstacles, without its start. The last is as near to the target as can be
    /// reached. Without an area the way is straight.
    /// </summary>
    public Vector3[] Path(Vector3 from, Vector3 to, float radius = Agent.UsualRadius)
    {
        if (MapFor(radius) is not { } map)
            return [to];
        List<Vector2> corners = [];
        map.FindPath(Footprint.Plan(from), Footprint.Plan(to), corners, Search);
        return [.. corners.Select(map.Raised)];
    }

    internal WalkMap? MapFor(float radius)
    {
        var size = (int)MathF.Round(radius / RadiusGrain);
        return maps.TryGetValue(size, out var map) ? map : maps[size] = NewMap(size * RadiusGrain);
    }

    internal void ObstacleSwitched() => maps.Clear();

    internal void ObstacleMoved() => hasObstacleMoved = true;

    internal void Step()
    {
        if (++Steps % ObstacleLag == 0 && hasObstacleMoved)
        {
            hasObstacleMoved = false;
            maps.Clear();
        }
        keptOut.Clear();
        foreach (var obstacle in world.Live<Obstacle>())
            if (obstacle.KeepsOut && obstacle.Footprint is { HasArea: true } footprint)
                keptOut.Add(footprint);
        crowd.Clear();
        foreach (var agent in world.Live<Agent>())
            if (agent.TakeBearings())
            {
                agent.HoldBody();
                crowd.Add(agent);
            }
        crowd.Move();
    }

    internal void SceneEnded()
    {
        Rebuild();
        crowd.Clear();
    }

    static IEnumerable<Footprint> WithArea(IEnumerable<Footprint> all) => all.Where(footprint => footprint.HasArea);

    WalkMap? NewMap(float radius)
    {
        if (
            grid == null
            && WithArea(world.Live<Walkable>().Select(floor => floor.Footprint)).ToArray() is [_, ..] floors
        )
            grid = new(floors);
        if (grid == null)
            return null;
        var map = new WalkMap(grid, WithArea(world.Live<Obstacle>().Select(obstacle => obstacle.Footprint)), radius);
        return map.IsEmpty ? null : map;
    }
}
