/*
 * Waits for a chunk that the vacuum has caught, moves it out of reach and checks that its body
 * turns from kinematic flight back to falling under gravity.
 */
using Fairground.Games.Toys.MineCrusher;

namespace Fairground.Games.Tests;

public class MineCrusherTests
{
    [Fact]
    public void Rubble_taken_out_of_the_vacuums_reach_stops_flying_and_falls_again()
    {
        var play = new Play("minecrusher");
        var point = play.World.FindTagged("trigger 3")!;
        minecrusherCube? flying = null;
        play.Wait(
            () => (flying = play.All<minecrusherCube>().FirstOrDefault(chunk => chunk.shallFly)) != null,
            within: 3
        );
        var body = flying!.Node.Get<Body>();
        Assert.True(body.IsKinematic && !body.HasGravity);

        // Six units aside puts the chunk beyond the vacuum's reach, and the two ticks give it time
        // to let go.
        flying.Node.Position = point.Position + new Vector3(6, 1, 0);
        play.Tick(2);
        Assert.False(flying.shallFly);
        Assert.True(!body.IsKinematic && body.HasGravity);
        var height = flying.Node.Y;
        play.Wait(0.2f);
        Assert.True(flying.Node.Y < height - 0.1f);
    }
}
