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
        thing.X = 20;
        play.Tick(2);
        var left = thing.Y;
        play.Wait(2);
        Assert.InRange(left, 0.6f, 0.9f);
        Assert.Equal((left, 0), (thing.Y, roller.doneCount));

        thing.X = 0;
        play.Wait(3);
        Assert.Equal((0.05f, 1), (thing.Y, roller.doneCount));
    }
}
