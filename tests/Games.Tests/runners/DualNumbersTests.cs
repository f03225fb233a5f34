/*
 * Checks two number carriers that count up or down at gates and fight numbered walls. SetTo puts a
 * carrier at a known number, Gate turns one of the scene's gates into the kind a test wants, and
 * Meet brings a trigger onto a carrier for one tick. The first step of a count happens in that
 * tick and the others follow on a timer, so tests wait between checks. Shown reads the visible
 * digit, which stays at nine when the number goes higher.
 */
using Fairground.Games.Runners.DualNumbers;

namespace Fairground.Games.Tests;

public class DualNumbersTests
{
    static (Play, dualnumbersPlayer) Open()
    {
        var play = new Play("dualnumbers").Wait(0.1f);
        return (play, play.The<dualnumbersPlayer>());
    }

    /// <summary>Shows the carrier at that number, as the scene would have.</summary>
    static void SetTo(dualnumbersNumber carrier, int number)
    {
        // The current number is used directly as an index, so this must be called while the
        // carrier still stands at nine or less.
        carrier.n[carrier.number].Hide();
        carrier.number = number;
        carrier.n[Math.Min(number, 9)].Show();
    }

    /// <summary>Brings a thing's trigger onto the carrier, as if the carrier had run into it.</summary>
    static void Meet(Play play, Node thing, dualnumbersNumber carrier)
    {
        thing.Position += (carrier.Node.Position - thing.Get<Collider>().Bounds.Centre) * new Vector3(1, 0, 1);
        // A single tick is enough for the first step and too short for the second, which lets
        // tests see exactly one.
        play.Tick();
    }

    static dualnumbersGate Gate(Play play, string tag, int number)
    {
        // A used gate is hidden, so a later call gets another one. Overwriting the tag and number
        // frees the tests from the scene's own values.
        var gate = play.All<dualnumbersGate>().First(gate => gate.Node.Active);
        (gate.Node.Tag, gate.number) = (tag, number);
        return gate;
    }

    static int Shown(dualnumbersNumber carrier) => Array.FindIndex(carrier.n, digit => digit.Active);

    [Theory]
    [InlineData("trigger", 1, 2)]
    [InlineData("trigger", 2, 8)]
    [InlineData("trigger 2", 1, 8)]
    [InlineData("trigger 2", 2, 2)]
    [InlineData("trigger 3", 1, 8)]
    [InlineData("trigger 3", 2, 8)]
    public void AGateCountsACarrierUpOrDownByItsTagAndTheCarriersType(string tag, int type, int after)
    {
        var (play, player) = Open();
        var carrier = type == 1 ? player.leftNumber : player.rightNumber;
        SetTo(carrier, 5);
        var gate = Gate(play, tag, 3);

        Meet(play, gate.Node, carrier);
        Assert.False(gate.Node.Active);
        Assert.Equal(after < 5 ? 4 : 6, carrier.number);
        play.Wait(0.5f);
        Assert.Equal((after, after), (carrier.number, Shown(carrier)));
        Assert.Single(carrier.n, digit => digit.Active);
    }

    [Fact]
    public void ACarrierCountsOnPastNineWithTheNineShownAndComesBackDownToIt()
    {
        var (play, player) = Open();
        var carrier = player.leftNumber;
        SetTo(carrier, 8);

        Meet(play, Gate(play, "trigger 2", 4).Node, carrier);
        play.Wait(0.6f);
        Assert.Equal((12, 9), (carrier.number, Shown(carrier)));

        Meet(play, Gate(play, "trigger", 4).Node, carrier);
        play.Wait(0.2f);
        // Going down from 12, the contact gives 11 and the next step 10, still shown as nine. Two
        // more steps reach 8, where digit and number agree again.
        Assert.Equal((10, 9), (carrier.number, Shown(carrier)));
        play.Wait(0.3f);
        Assert.Equal((8, 8), (carrier.number, Shown(carrier)));
    }

    [Fact]
    public void AGateThatTakesMoreThanACarrierHoldsLosesAtZeroWithStepsStillToGo()
    {
        var (play, player) = Open();
        var carrier = player.rightNumber;
        SetTo(carrier, 2);

        Meet(play, Gate(play, "trigger 2", 5).Node, carrier);
        play.Wait(0.2f);
        // Two of the gate's five steps bring the carrier to 0 and lose at once, leaving 5 - 2 = 3
        // untaken. Stopped time keeps the count there.
        Assert.Equal((0, 0, 3), (carrier.number, Shown(carrier), carrier.numberToRemove));
        Assert.True(player.failText.Active && play.World.TimeScale == 0);
        play.Wait(0.5f);
        Assert.Equal(0, carrier.number);
    }

    [Fact]
    public void AWallStopsTheRunnerAndGoesAStepAfterTheCarriersLastStepDown()
    {
        var (play, player) = Open();
        var carrier = player.rightNumber;
        SetTo(carrier, 8);
        var wall = play.All<dualnumbersObstacle>().First(obstacle => obstacle.number == 5);
        // The run has not been started, so movement is switched on by hand to let the wall be seen
        // stopping it.
        player.canMove = true;

        Meet(play, wall.Node, carrier);
        Assert.True(!player.canMove && carrier.obstacle == wall);
        Assert.Equal((7, 4), (carrier.number, wall.number));
        play.Wait(0.7f);
        // One step came on contact and four more within 0.7 seconds: the carrier goes from 8 to 3
        // and the wall from 5 to 0. The wall stays for one further step, so it is still active
        // here and gone 0.1 seconds later.
        Assert.Equal((3, 0, true), (carrier.number, wall.number, wall.Node.Active));
        play.Wait(0.1f);
        Assert.True(!wall.Node.Active && player.canMove && carrier.obstacle == null);
        Assert.Equal(3, Shown(carrier));
    }

    [Fact]
    public void ACarrierSwungOutOfAWallAndBackInEndsTheFightOnceWithoutFault()
    {
        var (play, player) = Open();
        var carrier = player.rightNumber;
        SetTo(carrier, 9);
        var wall = play.All<dualnumbersObstacle>().First(obstacle => obstacle.number == 6);

        Meet(play, wall.Node, carrier);
        var inside = carrier.Node.Position;
        // Leaving the wall for a tick makes the return a second entry, which takes another step:
        // the wall goes from 6 to 5 and then to 4.
        carrier.Node.Position += Axis.Back * 2;
        play.Tick();
        carrier.Node.Position = inside;
        play.Tick();
        Assert.Equal(4, wall.number);

        // Two chains now count the wall down; the first to end the fight leaves the other nothing to read.
        play.Wait(1.5f);
        Assert.True(!wall.Node.Active && carrier.obstacle == null && player.canMove);
        Assert.False(carrier.IsPending(carrier.obstacleFight));
        // Even with two chains the carrier pays the wall's number once, 9 - 6 = 3.
        Assert.Equal((3, 3), (carrier.number, Shown(carrier)));
    }
}
