/*
 * Starts a cube's shrink chain by hand with a chosen number of steps, then counts the hits that
 * bring its hp to zero or below.
 */
using Fairground.Games.Toys.IdleCubeCrush;

namespace Fairground.Games.Tests;

public class IdleCubeCrushTests
{
    /// <summary>
    /// Each further step takes 0.5 off the settled hp, and a hit takes up to 1: 5.5 needs 6 hits, 5
    /// needs 5.
    /// </summary>
    [Theory]
    [InlineData(9, 5.5f, 6)]
    [InlineData(10, 5f, 5)]
    [InlineData(11, 4.5f, 5)]
    [InlineData(12, 4f, 4)]
    [InlineData(13, 3.5f, 4)]
    public void A_cube_settles_by_its_shrink_steps_and_takes_its_points_rounded_up_in_soldiers(
        int steps,
        float settled,
        int hits
    )
    {
        var play = new Play("idlecubecrush");
        var cube = play.All<idlecubecrushCube>()[0];
        const float First = 3;
        // Pending calls are dropped first, so that only the chain started below changes the hp.
        cube.CancelAll();
        (cube.hp, cube.startDecrease, cube.decreaseVal) = (idlecubecrushCube.FullHp, steps, First / 20);
        cube.Node.Scale = cube.Node.Scale with { Y = First };
        cube.decreaseStart();
        // The slice of a hit is set only by the step that comes due after the last shrink.
        while (cube.startDecrease > 0)
            play.Tick();
        Assert.Equal(First / 20, cube.decreaseVal, 1e-4f);
        play.Wait(0.1f);
        Assert.Equal((0, settled), (cube.startDecrease, cube.hp));
        Assert.Equal(First / 10, cube.decreaseVal, 1e-4f);

        var taken = 0;
        while (!cube.Node.IsGone)
        {
            // A hit is seen as a fall in hp across one tick.
            var hp = cube.hp;
            play.Tick();
            if (cube.hp < hp)
                taken++;
        }
        Assert.Equal(hits, taken);
        Assert.True(cube.hp <= 0);
    }
}
