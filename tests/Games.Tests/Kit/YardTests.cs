/*
 * Checks a fenced yard and the scenery around it in a headless world built anew for each test. One
 * test drives a ball against each side of the fence and looks at what it touched and where it
 * stopped; the other scatters scenery and looks for any inside the areas to be kept free.
 */
namespace Fairground.Games.Tests;

public sealed class YardTests
{
    static readonly Area Yard = new(8, 12, new(20, 0, -5));

    [Theory]
    [InlineData("fenceUp", 0, 1)]
    [InlineData("fenceDown", 0, -1)]
    [InlineData("fenceLeft", -1, 0)]
    [InlineData("fenceRight", 1, 0)]
    public void A_runner_touches_the_fence_on_its_side_and_is_held_by_the_wall(string tag, float x, float z)
    {
        // At 0.14 a step, 200 ticks would carry the runner 28 units, far out of the yard, if
        // nothing held it.
        var runner = new Runner(new Vector3(x, 0, z) * 0.14f);
        var world = Open(stage =>
        {
            stage.Ground();
            stage.Yard(Yard);
            stage.Empty("runner", Yard.Centre + Axis.Up * 0.5f).Solid(Collider.Sphere(0.5f)).Dynamic().Add(runner);
        });
        for (var i = 0; i < 200; i++)
            world.Tick();

        Assert.Equal([tag], runner.Touched);
        Assert.True(Yard.Contains(runner.Node.Position));
        Assert.Equal(0.5f, runner.Node.Y, 0.1f);
    }

    [Fact]
    public void Scenery_stays_out_of_the_yard_and_of_what_is_kept_clear()
    {
        var road = new Area(60, 4, new(20, 0, 8));
        var world = Open(stage => stage.Scatter(Yard, keepClear: road));
        var scenery = world.Roots.Single(root => root.Name == "scenery").Children;

        // Without this an empty scatter would pass the next check.
        Assert.True(scenery.Count > 50);
        Assert.DoesNotContain(scenery, thing => Yard.Contains(thing.Position) || road.Contains(thing.Position));
    }

    static World Open(Action<Stage> build)
    {
        var world = new World(new HeadlessHost(), _ => built => build(new(built)), seed: 1);
        world.Open("yard");
        return world;
    }

    sealed class Runner(Vector3 stride) : Behaviour
    {
        public HashSet<string> Touched { get; } = [];

        /// <summary>
        /// Moves the node directly, so only the physics of the wall can push it back.
        /// </summary>
        protected override void Step() => Node.Position += stride;

        protected override void TouchBegan(Node other) => Touched.Add(other.Tag);
    }
}
