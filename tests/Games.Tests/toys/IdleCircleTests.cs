/*
 * Presses Space 300 times in a row, which takes the spawn point below −50, then checks that 14
 * rings are left 0.1 s later.
 */
using Fairground.Games.Toys.IdleCircle;

namespace Fairground.Games.Tests;

public class IdleCircleTests
{
    [Fact]
    public void Rings_made_by_endless_presses_are_taken_in_even_below_the_ground()
    {
        var play = new Play("idlecircle");
        for (var press = 0; press < 300; press++)
            play.Type(Key.Space);
        var tower = play.The<idlecirclePlayer>();
        Assert.True(tower.spawnpos.Y < -50);
        play.Wait(0.1f);
        Assert.Equal(14, play.All<idlecircleCircle>().Count);
    }
}
