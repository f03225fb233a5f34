/*
 * Checks that things sink under the roller, and that the street is won when the last of them is
 * down.
 */
using Fairground.Games.Fields.Silindir;

namespace Fairground.Games.Tests;

public class SilindirTests
{
    [Fact]
    public void AThingSinksOnlyUnderTheRollerAndCountsOnce()
    {
        var play = new Play("silindir");
        var roller = play.The<silindirPlayer>();
        var thing = play
            .World.NewNode("thing")
            .At(0, 1.02f, 1)
            .Trigger(Collider.Box(new(1, 3, 1)))
            .With(new silindirObject());

        play.Tick(5);
        // Moved away after five ticks, the thing must stop partway and stay there uncounted.
        thing.X = 20;
        play.Tick(2);
        var left = thing.Y;
        play.Wait(2);
        Assert.InRange(left, 0.6f, 0.9f);
        Assert.Equal((left, 0), (thing.Y, roller.doneCount));

        // Back under the roller it sinks to 0.05. The count stays at 1 although it goes on lying
        // there.
        thing.X = 0;
        play.Wait(3);
        Assert.Equal((0.05f, 1), (thing.Y, roller.doneCount));
    }

    [Fact]
    public void TheStreetIsWonOnlyOnceTheLastThingIsDownAndThenOpensAgain()
    {
        var play = new Play("silindir").Wait(0.1f);
        var roller = play.The<silindirPlayer>();
        var press = play.World.Tagged("bluff");
        foreach (var (index, thing) in roller.allObj.Index())
        {
            var counted = roller.doneCount;
            thing.Position = press.Position with { Y = thing.Y };
            play.Wait(until: () => roller.doneCount > counted, within: 5);
            // Moved out of the way, so a thing already counted cannot be under the press along
            // with the next.
            thing.X += 40;
            // The last thing is left out because pressing it may win at once.
            if (index < roller.allObj.Length - 1)
                Assert.False(
                    roller.done || roller.winMenu.IsShown,
                    $"won with {roller.allObj.Length - index - 1} left"
                );
        }

        play.Tick();
        Assert.True(roller.winMenu.IsShown && roller.done);
        play.WaitForLoad("silindir", within: 2);
    }
}
