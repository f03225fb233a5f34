using static Fairground.Engine.Tests.Physical.Props;

namespace Fairground.Engine.Tests.Physical;

/// <summary>A wall of cubes and a few balls made at one point inside a bin whose walls are thin.</summary>
public sealed class HeapTests
{
    const int Cubes = 250;
    const int Balls = 50;
    const float Wall = 0.3f;
    static readonly Vector2 Inside = new(3.7f, 6.5f);

    /// <param name="madeATick">How many are made in each tick: one, as a wall is built, or all at once.</param>
    /// <param name="restsWithin">Seconds from the first until all lie still; 0 where only the walls are tried.</param>
    [Theory]
    [InlineData(1, 16)]
    [InlineData(Cubes + Balls, 0)]
    public void A_heap_made_at_one_point_stays_inside_thin_walls_and_comes_to_rest(int madeATick, float restsWithin)
    {
        var (test, made) = Bin(8, new(0, 4.2f, 0.5f));
        var ticks = (int)MathF.Round(MathF.Max(restsWithin, 8) / World.TickLength);
        for (var tick = 0; tick < ticks; tick++)
        {
            Make(made, madeATick);
            var places = made.Nodes.ConvertAll(node => node.Position);
            test.Tick();
            Assert.All(
                made.Nodes,
                node => Assert.True(IsInside(node.Position), $"{node} at {node.Position}, tick {tick}")
            );
            var isAtRest =
                made.Nodes.Count == Cubes + Balls
                && made.Nodes.Select((node, i) => node.Position == places[i] && node.Get<Body>().Velocity == default)
                    .All(still => still);
            if (restsWithin > 0 && isAtRest)
                return;
        }
        Assert.True(restsWithin == 0, $"Still moving after {restsWithin} s.");
    }

    /// <summary>A bin as low as the heap, which spills over and wedges cubes between itself and a wall.</summary>
    [Fact]
    public void A_heap_in_a_low_bin_comes_to_rest()
    {
        var (test, made) = Bin(4, new(0, 3.6f, 0.5f));
        for (var tick = 0; tick < 16 / World.TickLength; tick++)
        {
            Make(made, 1);
            var places = made.Nodes.ConvertAll(node => node.Position);
            test.Tick();
            if (
                made.Nodes.Count == Cubes + Balls
                && made.Nodes.Select((node, i) => node.Position == places[i]).All(still => still)
            )
                return;
        }
        Assert.Fail("Still moving after 16 s.");
    }

    sealed record Made(Template Cube, Template Ball, Vector3 Drop, List<Node> Nodes);

    static (TestWorld, Made) Bin(float height, Vector3 drop)
    {
        var test = new TestWorld(world => world.Floor());
        foreach (var (at, size) in BinWalls(height))
            test.World.Thing("wall", at, Collider.Box(size));
        var cube = test.World.Thing("cube", default, Cube(0.6f), new Body()).AsTemplate();
        var ball = test.World.Thing("ball", default, Collider.Sphere(0.2f), new Body { Mass = 0.5f }).AsTemplate();
        return (test, new(cube, ball, drop, []));
    }

    static void Make(Made made, int count)
    {
        for (var i = 0; i < count && made.Nodes.Count < Cubes + Balls; i++)
            made.Nodes.Add((made.Nodes.Count < Cubes ? made.Cube : made.Ball).Copy(made.Drop));
    }

    /// <summary>True while the middle is clear of the walls' inner faces, below the height of the highest bin.</summary>
    static bool IsInside(Vector3 at) =>
        MathF.Abs(at.X) < Inside.X / 2 && MathF.Abs(at.Z) < Inside.Y / 2 && at.Y is > 0 and < 8;

    static IEnumerable<(Vector3 At, Vector3 Size)> BinWalls(float height)
    {
        var (x, z) = (Inside.X / 2 + Wall / 2, Inside.Y / 2 + Wall / 2);
        yield return (new(-x, height / 2, 0), new(Wall, height, Inside.Y + 2 * Wall));
        yield return (new(x, height / 2, 0), new(Wall, height, Inside.Y + 2 * Wall));
        yield return (new(0, height / 2, -z), new(Inside.X, height, Wall));
        yield return (new(0, height / 2, z), new(Inside.X, height, Wall));
    }
}
