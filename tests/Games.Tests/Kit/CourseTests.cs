/*
 * Builds a course above lower land and checks that scenery and skyline stand on that land, with
 * the scenery alongside kept clear of the course's edges.
 */
namespace Fairground.Games.Tests;

public sealed class CourseTests
{
    [Fact]
    public void A_course_raised_over_its_land_sets_the_scenery_and_skyline_down_on_it_and_clear_of_its_edges()
    {
        var course = new Course(4, 60);
        var look = new CourseLook { Floor = -3, Clearance = 4 };
        var world = new World(new HeadlessHost(), _ => built => new Stage(built).Course(course, look), seed: 1);
        world.Open("course");
        var scenery = world.Roots.Single(root => root.Name == "scenery").Children;
        var beside = scenery.Where(thing => thing.Position.Z > course.Area.Near && thing.Position.Z < course.Area.Far);

        // Assert.All passes on an empty list, so without this the checks on the scenery could
        // prove nothing.
        Assert.NotEmpty(beside);
        Assert.All(scenery, thing => Assert.Equal(-3, thing.Position.Y, 0.01f));
        Assert.All(beside, thing => Assert.True(MathF.Abs(thing.Position.X) > course.Width / 2 + look.Clearance));
        Assert.All(
            world.Roots.Single(root => root.Name == "skyline").Children,
            peak => Assert.Equal(-3, peak.Position.Y, 0.01f)
        );
    }
}
