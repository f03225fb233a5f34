/*
 * Presses S and then A many times over and checks that the speed reaches every spout, while the
 * two counters go on rising by one a press.
 */
using Fairground.Games.Toys.IdleParticle;

namespace Fairground.Games.Tests;

public class IdleParticleTests
{
    [Fact]
    public void Faster_reaches_the_closed_fountains_too_and_both_keys_go_on_counting_past_the_last()
    {
        var play = new Play("idleparticle");
        var fountains = play.The<idleparticlePlayer>();
        for (var press = 0; press < 9; press++)
            play.Type(Key.S);
        Assert.Equal(10, fountains.parSpeed);
        Assert.All(fountains.g, segment => Assert.True(segment.Active));
        Assert.All(fountains.p, spout => Assert.Equal(10, spout.Rate));
        // With a single fountain open, the rates checked above must also have been set on spouts
        // of closed ones.
        Assert.Single(fountains.s, fountain => fountain.Active);

        for (var press = 0; press < 8; press++)
            play.Type(Key.A);
        Assert.Equal(9, fountains.systemCount);
        Assert.All(fountains.s, fountain => Assert.True(fountain.Active));
        play.Wait(2);
        Assert.All(fountains.p, spout => Assert.InRange(spout.Count, 10, 20));
    }
}
