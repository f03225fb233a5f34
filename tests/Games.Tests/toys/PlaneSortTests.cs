/*
 * Sends a plane forward with its current mark cleared and checks that the stop line alone ends the
 * movement, leaving the mark null and the plane at rest where it stopped.
 */
using Fairground.Games.Toys.PlaneSort;

namespace Fairground.Games.Tests;

public class PlaneSortTests
{
    [Fact]
    public void A_stop_line_met_before_any_mark_halts_the_plane_where_it_is()
    {
        var play = new Play("planesort").Wait(0.1f);
        var plane = play.All<planesortPlane>()[0];
        plane.curPlace = null;
        plane.isMovingForward = true;
        play.Wait(() => !plane.isMovingForward, within: 3);
        var stopped = plane.Node.Position;
        play.Wait(0.2f);
        Assert.Null(plane.curPlace);
        Assert.Equal(stopped, plane.Node.Position);
        Assert.True(stopped.Z > 1, "halted at the stop line, not set back");
    }
}
