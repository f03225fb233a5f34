using Fairground.Games.Toys.PlaneAsmr;

namespace Fairground.Games.Tests;

public class PlaneAsmrTests
{
    [Fact]
    public void A_hoop_met_within_a_quarter_second_of_the_last_is_not_counted()
    {
        var play = new Play("planeasmr").Wait(0.1f);
        var plane = play.The<planeasmrPlayer>().p.Get<planeasmrPlane>();
        var start = plane.targetIndex;
        play.Wait(() => plane.targetIndex != start, within: 5);
        Assert.False(plane.canCollide);

        // Carried at once through the next hoop, the plane is still settling and keeps its target.
        var next = plane.ts[plane.targetIndex];
        plane.Node.Position = next.Position;
        play.Tick(2);
        Assert.Equal((start + 1) % plane.ts.Length, plane.targetIndex);
        play.Wait(0.25f);
        Assert.True(plane.canCollide);
    }
}
