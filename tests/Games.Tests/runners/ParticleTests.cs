/*
 * Plays the particle yards, where gates set the rate of the runner's spray, its drops wear blocks
 * down, and a wall or the finish ends the run. The runner's rateSpeed is the value the tests set
 * and read, and the emitter parSt must follow it. Meet brings a gate, wall or finish to the
 * runner, while BlockAhead stands a block in the spray at some distance.
 */
using Fairground.Games.Runners.ParticleRun;

namespace Fairground.Games.Tests;

public class ParticleTests
{
    static (Play, particlePlayer) Open(int level = 1, string scene = "particle")
    {
        var play = new Play(scene, host => host.Store.SetInt("level", level)).Wait(0.1f);
        return (play, play.The<particlePlayer>());
    }

    /// <summary>Brings the next thing of the tag ahead of the runner onto it.</summary>
    static Node Meet(Play play, string tag)
    {
        // The margin of 1 passes over things already at the runner, so repeated calls bring new
        // ones. MinBy gives null when nothing is left ahead, and the next line then throws.
        var node = play.World.AllTagged(tag).Where(node => node.Z > play.Mover.Z + 1).MinBy(node => node.Z)!;
        node.Position += (play.Mover.Position - node.Get<Collider>().Bounds.Centre) * new Vector3(1, 0, 1);
        play.Tick(2);
        return node;
    }

    /// <summary>Stands the nearest block a few steps ahead of the runner, square in the spray.</summary>
    static particleCube BlockAhead(Play play, int hp)
    {
        // Hits are set here, so a test does not depend on the number the yard gave the block.
        var block = play.All<particleCube>().MinBy(block => block.Node.Z)!;
        block.Node.Position = play.Mover.Position + Axis.Forward * 4;
        block.hp = hp;
        return block;
    }

    [Fact]
    public void GatesTurnTheSprayUpAndDownAndABadGateLeavesNoDebt()
    {
        var (play, runner) = Open();
        Assert.Equal((0f, 0f), (runner.rateSpeed, runner.parSt.Rate));

        var bad = Meet(play, "bad");
        Assert.False(bad.Active);
        // The rate stops at 0. If the 5 taken by the bad gate were carried as debt, the next good
        // gate would give -1 and not 4.
        Assert.Equal(0f, runner.rateSpeed);
        Meet(play, "good");
        Assert.Equal((4f, 4f), (runner.rateSpeed, runner.parSt.Rate));
        Meet(play, "good");
        Meet(play, "bad");
        // 4 + 4 - 5 = 3.
        Assert.Equal(3f, runner.rateSpeed);
    }

    [Fact]
    public void ABlockOfTwentyNeedsTwentyDropsAndTakesSixFromTheRate()
    {
        var (play, runner) = Open();
        // High enough that the loss cannot reach 0, where the floor would hide the cost of single
        // drops.
        runner.rateSpeed = 30;
        var block = BlockAhead(play, 20);

        play.Wait(until: () => !block.Node.Active, within: 5);

        // Drops already on their way may strike it before the frame that sees it worn down.
        Assert.InRange(block.hp, -3, 0);
        // Each drop that strikes costs 0.3 of the rate, including those that strike after the
        // block is spent. Twenty drops leave 24; with hits at -3, 23 drops leave 23.1.
        Assert.Equal(30 - (20 - block.hp) * 0.3f, runner.rateSpeed, 3);
        Assert.Equal(runner.rateSpeed, runner.parSt.Rate, 3);
        // Some drops must still be in flight, but no more than 40.
        Assert.InRange(runner.parSt.Count, 1, 40);
    }

    [Fact]
    public void DropsFromAnyOtherEmitterLeaveABlockAlone()
    {
        var (play, runner) = Open();
        // The runner's own rate is still 0 here, so a hit on this block could only come from the
        // hose.
        var block = BlockAhead(play, 5);
        var hose = play.World.NewNode("hose");
        hose.Position = play.Mover.Position + Axis.Up * 1.2f;
        hose.Rotation = Turn.Of(90, 0, 0);
        // The hose does report its hits, so the block has to tell emitters apart and cannot rely
        // on silence. Neither its hits nor the runner's rate may change.
        hose.Add(
            new Emitter(Cubes.Cube(Palette.White, 0.1f))
            {
                Burst = 10,
                Spread = 1,
                StartSpeed = 16,
                ReportsHits = true,
            }
        );

        play.Wait(1);

        Assert.Equal((5, 0f, true), (block.hp, runner.rateSpeed, block.Node.Active));
    }

    [Fact]
    public void SpaceTurnsTheSprayDownByOne()
    {
        var (play, runner) = Open();
        runner.rateSpeed = 2.5f;

        play.Type(Key.Space).Tick(1);
        Assert.Equal(1.5f, runner.rateSpeed);
        // Two more presses take 1.5 to 0.5 and then to 0, not to -0.5.
        play.Type(Key.Space).Type(Key.Space).Tick(1);
        Assert.Equal(0f, runner.rateSpeed);
    }

    [Fact]
    public void AWallLosesAndFreezesTime()
    {
        var (play, runner) = Open();
        play.Press("Start");

        Meet(play, "wc");

        Assert.Equal((0f, true, false), (play.World.TimeScale, runner.failButton.Active, runner.winButton.Active));
        Assert.Equal(1, play.Store.Int("level"));
        // Retry has to work while time is frozen, and must set time running again as well as load
        // the yard.
        play.Press("Retry").Wait(0.1f);
        Assert.Equal((1f, "particle"), (play.World.TimeScale, play.World.SceneName));
    }

    /// <summary>
    /// Unlike a choice by level, both yards are allowed for all three levels, including level 0.
    /// </summary>
    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(0)]
    public void TheFinishStoresTheNextLevelAndNextLoadsEitherYardWhateverTheLevel(int level)
    {
        var (play, runner) = Open(level, "particle2");

        Meet(play, "finish");

        Assert.Equal((0f, true, true), (play.World.TimeScale, runner.winButton.Active, runner.winPar.Active));
        Assert.Equal(level + 1, play.Store.Int("level"));
        play.Press("Next").Wait(0.1f);
        Assert.Contains(play.World.SceneName, new[] { "particle", "particle2" });
        // The yard that loads may be the one already open, so a new player object is the proof
        // that it was loaded.
        Assert.NotSame(runner, play.The<particlePlayer>());
    }
}
