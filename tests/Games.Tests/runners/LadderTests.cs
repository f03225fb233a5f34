/*
 * Plays the ladder game and checks how gates change the ladder's height and width, what walls,
 * cracks and holes do to the carrier, and how a run ends. Open sets up a ladder of a given size,
 * and Meet brings a gate, wall or crack onto the carrier and ticks twice. Much of what follows is
 * spread over time, as rungs and width change step by step and a fall loses only after a delay, so
 * tests check, wait and check again. Height and width each have a count and a visible form that
 * must agree.
 */
using Fairground.Games.Runners.Fat;
using Fairground.Games.Runners.LadderRun;

namespace Fairground.Games.Tests;

public class LadderTests
{
    static (Play, ladderPlayer) Open(int rungs = 1, int width = 1)
    {
        var play = new Play("ladder").Wait(0.1f);
        var carrier = play.The<ladderPlayer>();
        carrier.ladderCount = rungs;
        carrier.ladders.ShowFirst(rungs);
        // Width 1 is the plain scale, and each step adds `Widening`, so width 10 gives 1 + 9 *
        // Widening. Count and scale are set together because later steps start from them.
        carrier.totalWidth = width;
        carrier.Node.Scale = new(1 + ladderPlayer.Widening * (width - 1), 1, 1);
        return (play, carrier);
    }

    static Node Meet(Play play, Node thing)
    {
        thing.Position = play.Mover.Position;
        play.Tick(2);
        return thing;
    }

    /// <summary>
    /// A gate's tag says whether it adds or takes away, and its value which measure it changes: 1
    /// the rungs, 2 the width.
    /// </summary>
    static Node Gate(Play play, string tag, int value) =>
        play.All<fatGate>().First(gate => gate.Node.Tag == tag && gate.value == value).Node;

    static int Shown(ladderPlayer carrier) => carrier.ladders.Count(rung => rung.Active);

    [Theory]
    [InlineData("good", 1, 5, 12, 1)]
    [InlineData("good", 2, 5, 5, 10)]
    [InlineData("bad", 1, 15, 5, 1)]
    [InlineData("bad", 2, 5, 5, -7)]
    public void GatesStepTheRungsAndTheWidthATenthOfASecondApart(
        string tag,
        int value,
        int rungs,
        int rungsAfter,
        int widthAfter
    )
    {
        var (play, carrier) = Open(rungs);

        Meet(play, Gate(play, tag, value));
        // Just after the meeting only one or two steps may have been made, which shows that the
        // change is not applied all at once.
        Assert.InRange(Math.Abs(carrier.ladderCount - rungs) + Math.Abs(carrier.totalWidth - 1), 1, 2);
        // Long enough for the largest change here, ten rungs at a tenth of a second each.
        play.Wait(1.2f);

        Assert.Equal((rungsAfter, widthAfter), (carrier.ladderCount, carrier.totalWidth));
        Assert.Equal(rungsAfter, Shown(carrier));
        Assert.Equal(1 + ladderPlayer.Widening * (widthAfter - 1), carrier.Node.Scale.X, 1e-4f);
        Assert.False(carrier.failButton.Active);
    }

    [Fact]
    public void ATallLadderStopsGrowingAtItsLastRung()
    {
        var (play, carrier) = Open(rungs: 26);

        Meet(play, Gate(play, "good", 1));
        play.Wait(1);

        // The gate gives seven rungs but only four fit between 26 and 30, so three remain owed in
        // `heightToIncrease`.
        Assert.Equal((30, 30, 3), (carrier.ladderCount, Shown(carrier), carrier.heightToIncrease));
    }

    [Fact]
    public void ARedHeightGateEmptiesAShortLadderRungByRungAndFailsAtNone()
    {
        var (play, carrier) = Open(rungs: 3);

        // This gate takes ten rungs, more than the three there are, so the count must stop at 0
        // and lose.
        Meet(play, Gate(play, "bad", 1));
        play.Wait(0.1f);
        Assert.True(carrier.ladderCount > 0 && !carrier.failButton.Active);
        play.Wait(0.3f);

        Assert.Equal((0, 0), (carrier.ladderCount, Shown(carrier)));
        Assert.True(carrier.done && carrier.failButton.Active && play.World.TimeScale == 0);
    }

    [Theory]
    [InlineData(6, 6, 1, 1)]
    [InlineData(11, 14, 4, 2)]
    [InlineData(16, 16, 1, 3)]
    public void AWallIsClimbedByItsRungsAndLeavesAPieceBehind(int wall, int rungs, int left, float lift)
    {
        var (play, carrier) = Open(rungs);
        var block = play.All<ladderBlock>().First();
        // Sets the wall's height on whichever block comes first, so the cases need no such wall in
        // the scene.
        block.value = wall;

        Meet(play, block.Node);
        // A wall costs one rung less than its value and lifts the carrier by a fifth of that cost:
        // 11 costs 10, so 14 rungs leave 4 and the lift is 2.
        Assert.Equal(ladderPlayer.LaneHeight + lift, carrier.Node.Y, 1e-4f);
        Assert.Single(play.World.AllTagged("ladder piece"));
        play.Wait(0.3f);
        Assert.Equal((left, left), (carrier.ladderCount, Shown(carrier)));
        play.Wait(0.3f);

        // The lift is only for the climb, and the carrier is back at lane height about 0.6 seconds
        // after the meeting.
        Assert.Equal(ladderPlayer.LaneHeight, carrier.Node.Y);
        Assert.False(carrier.failButton.Active || carrier.done);
    }

    [Theory]
    [InlineData(6, 5)]
    [InlineData(11, 10)]
    public void AWallTallerThanTheLadderLosesAtOnce(int wall, int rungs)
    {
        var (play, carrier) = Open(rungs);
        var block = play.All<ladderBlock>().First(block => block.value == wall);

        Meet(play, block.Node);

        Assert.True(carrier.done && carrier.failButton.Active && play.World.TimeScale == 0);
        Assert.Empty(play.World.AllTagged("ladder piece"));
    }

    [Fact]
    public void AWideEnoughLadderSpansTheCrack()
    {
        // 10 is the smallest width that spans the crack, and the next test falls in with 9.
        var (play, carrier) = Open(width: 10);
        play.Press("Start");

        Meet(play, play.The<ladderFall>().Node);
        play.Wait(1.5f);

        Assert.True(!carrier.fell && !carrier.done && play.World.TimeScale == 1);
        Assert.Equal(ladderPlayer.LaneHeight, carrier.Node.Y);
    }

    [Fact]
    public void ANarrowLadderDropsIntoTheCrackStopsThenLoses()
    {
        var (play, carrier) = Open(width: 9);
        play.Press("Start");
        Meet(play, play.The<ladderFall>().Node);
        Assert.True(carrier.fell && carrier.Node.Y < ladderPlayer.LaneHeight);

        play.Wait(0.1f);
        Meet(play, play.World.AllTagged("wc")[0]);
        // A hole met during a fall into the crack is ignored, so `wc` stays false.
        Assert.False(carrier.wc);
        play.Wait(0.4f);
        var stopped = carrier.Node.Position;
        // About half a second into the fall the carrier is done and stops going forward, but the
        // loss is not shown until later, while it goes on dropping.
        Assert.True(carrier.done && !carrier.failButton.Active);
        play.Wait(0.75f);

        Assert.True(carrier.failButton.Active && play.World.TimeScale == 0);
        Assert.True(stopped.Z == carrier.Node.Z && carrier.Node.Y < ladderPlayer.LaneHeight - 2);
    }

    [Fact]
    public void LeavingTheCrackStopsTheDropButNotTheLoss()
    {
        var (play, carrier) = Open(width: 1);
        var crack = Meet(play, play.The<ladderFall>().Node);
        play.Wait(0.1f);

        // Moves the crack far ahead, so that the carrier is no longer touching it.
        crack.Position += Axis.Forward * 20;
        play.Tick(2);
        var held = carrier.Node.Y;
        play.Wait(0.5f);
        Assert.True(!carrier.fell && carrier.Node.Y == held && !carrier.failButton.Active);
        // The loss was already on its way when the fall began, and leaving the crack does not call
        // it off.
        play.Wait(0.6f);

        Assert.True(carrier.failButton.Active);
    }

    [Fact]
    public void AHoleDropsTheCarrierAtOnceAndItsPitFloorStopsTheFall()
    {
        var (play, carrier) = Open(width: 1);
        play.Press("Start");
        var hole = play.World.AllTagged("wc")[0];
        // Moves the carrier to the hole rather than the hole to the carrier, and starts it half a
        // unit short so that it runs in.
        carrier.Node.Position = new(hole.X, ladderPlayer.LaneHeight, hole.Z - 0.5f);
        play.Tick(2);
        Assert.True(carrier.wc && carrier.done);

        Meet(play, play.The<ladderFall>().Node);
        play.Wait(0.5f);

        Assert.False(carrier.fell || carrier.wc);
        // The fall ends near height 0 instead of going on until the loss.
        Assert.InRange(carrier.Node.Y, -0.4f, 0.2f);
        play.Wait(0.8f);
        Assert.True(carrier.failButton.Active);
    }

    [Fact]
    public void TheFinishWinsStoresNothingAndNextReloads()
    {
        var (play, carrier) = Open();

        Meet(play, play.World.Tagged("Finish"));
        Assert.True(carrier.winButton.Active && carrier.winPar.Active && play.World.TimeScale == 0);
        // -1 is the default for a missing entry, so this shows that no level was written.
        Assert.Equal(-1, play.Store.Int("level", -1));

        var loads = play.World.SceneLoads;
        carrier.next();
        play.Tick();
        // The same scene is loaded again, so the counter proves the load, and time runs once more
        // after the win had stopped it.
        Assert.Equal((loads + 1, "ladder", 1f), (play.World.SceneLoads, play.World.SceneName, play.World.TimeScale));
    }

    [Fact]
    public void TheCarrierSteersBeforeTheStartAndTheStartActsOnce()
    {
        var (play, carrier) = Open();
        var start = carrier.Node.Position;

        play.Type(Key.Left, heldFor: 0.5f);
        // Steering reaches the left edge while the forward position stays put, as running waits
        // for the start.
        Assert.True(carrier.Node.X == ladderPlayer.XMin && carrier.Node.Z == start.Z && !carrier.began);

        play.Press("Start").Wait(1);
        Assert.InRange(carrier.Node.Z - start.Z, 3.3f, 3.8f);
        Assert.False(carrier.beginText.Active);
    }

    [Fact]
    public void RecordingKeysStepTheLadder()
    {
        var (play, carrier) = Open(rungs: 6);

        play.Type(Key.Space).Type(Key.R).Wait(0.2f);
        // Space adds a rung and R a step of width.
        Assert.Equal((7, 2), (carrier.ladderCount, carrier.totalWidth));
        play.Type(Key.S).Type(Key.G).Wait(0.5f);

        // S takes one step of width and G four rungs, so 7 becomes 3 and nothing is left owing.
        Assert.Equal((3, 1, 0), (carrier.ladderCount, carrier.totalWidth, carrier.heightToDecrease));
    }

    [Fact]
    public void TheWidthMayFallBelowNothingAndTheCarrierStillRuns()
    {
        var (play, carrier) = Open();
        foreach (var _ in Enumerable.Range(0, 30))
            play.Type(Key.S);
        // Thirty presses queue up thirty steps of a tenth of a second, so this waits for three
        // seconds and a margin.
        play.Wait(3.5f);
        Assert.Equal((-29, 0), (carrier.totalWidth, carrier.widthToDecrease));
        // Width -29 is thirty steps below 1, and the scale follows the same formula with no lower
        // limit.
        Assert.Equal(1 - 30 * ladderPlayer.Widening, carrier.Node.Scale.X, 1e-4f);

        play.Press("Start");
        Meet(play, Gate(play, "good", 1));
        play.Wait(1);

        Assert.Equal(8, carrier.ladderCount);
        Assert.True(carrier.Node.Z > 3 && !carrier.failButton.Active);
    }
}
