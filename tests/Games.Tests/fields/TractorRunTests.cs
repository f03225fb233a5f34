/*
 * Plays the tractorRun scene to check what obstacles and animals take from the hay stack, how the
 * run ends and where the next level leads. Every test starts from Open, which stores a level
 * before the scene loads and then forces a bale count. Meet brings a thing to the player instead
 * of driving to it, so a contact happens at a chosen moment.
 */
using Fairground.Games.Fields.TractorRun;

namespace Fairground.Games.Tests;

public class TractorRunTests
{
    static (Play, playerTractorRun) Open(int bales, int level = 1)
    {
        var play = new Play("tractorRun", host => host.Store.SetInt("level", level)).Wait(0.1f);
        var tractor = play.The<playerTractorRun>();
        // The count is written straight to the field, so checkHay has to come after it to see the
        // new number.
        tractor.hayCount = bales;
        tractor.checkHay();
        return (play, tractor);
    }

    static void Meet(Play play, Node thing)
    {
        thing.Position = play.Mover.Position;
        play.Tick(2);
    }

    [Fact]
    public void AnObstacleCannotTakeTheStackBelowNothingSoTheRunStillEnds()
    {
        var (play, tractor) = Open(bales: 1);

        Meet(play, play.World.Tagged("obstacle"));
        Meet(play, play.World.Tagged("finish"));

        Assert.True(tractor.done);
        Assert.InRange(tractor.finalScore, 0, 5);
    }

    [Fact]
    public void ASecondObstacleWithinASecondTakesNothing()
    {
        var (play, tractor) = Open(bales: 10);

        Meet(play, play.World.Tagged("obstacle"));
        Meet(play, play.World.Tagged("obstacle"));

        // One hit takes 10 down to 7. The shown bales are counted as well, so the number and the
        // visible stack must agree.
        Assert.Equal((7, 7), (tractor.hayCount, tractor.hays.Count(bale => bale.Active)));
    }

    /// <summary>
    /// Food is not simply the bales lost: from 2 bales the animal still reaches its hunger of 3 and
    /// the run goes on, while from 1 it stops at 2 and the run is lost.
    /// </summary>
    [Theory]
    [InlineData(22, 19, 3, false)]
    [InlineData(2, 0, 3, false)]
    [InlineData(1, 0, 2, true)]
    public void AnAnimalEatsFromAStackOfAtMost22(int bales, int left, int eaten, bool isLost)
    {
        var (play, tractor) = Open(bales);
        var animal = play.The<baleAnimal>();
        animal.hunger = 3;
        tractor.hay = 101;

        Meet(play.Wait(0.1f), animal.Node);
        play.Wait(1.3f);

        Assert.Equal((left, eaten), (tractor.hayCount, animal.food));
        Assert.Equal((isLost, isLost), (tractor.failButton.Active, tractor.animalCollide));
    }

    [Fact]
    public void ALevelBelowOneStillLeadsOn()
    {
        var (play, tractor) = Open(bales: 0, level: 0);

        tractor.next();
        play.Tick();

        Assert.Matches("tractorRun[234]", play.World.SceneName);
    }

    [Fact]
    public void AFedAnimalThatIsBumpedAgainDoesNotHoldTheTractor()
    {
        var (play, tractor) = Open(bales: 10);
        var animal = play.The<baleAnimal>().Node;
        Meet(play, animal);
        play.Wait(until: () => !tractor.animalCollide, within: 2);

        // Moving the animal away for a tick ends the first contact, so the next Meet counts as a
        // new bump.
        animal.X = 20;
        play.Tick();
        Meet(play, animal);

        Assert.False(tractor.animalCollide);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(3)]
    public void TheGatesOutlastAFullStackAtFullSpeedEvenAfterReversing(float secondsForward)
    {
        var (play, tractor) = Open(bales: 22);
        var finish = play.World.Tagged("finish").Z;
        // Starting two units short makes finished come soon, and the same two units bound how far
        // reversing may carry the tractor back.
        tractor.Node.Z = finish - 2;
        play.Press("Start").Wait(until: () => tractor.finished).Push(Vector2.UnitY).Wait(secondsForward);

        play.Push(-Vector2.UnitY).Wait(20);
        Assert.InRange(tractor.Node.Z, finish - 2, finish);
        play.Push(Vector2.UnitY).Wait(until: () => tractor.done, within: 8);
    }
}
