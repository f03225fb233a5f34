/*
 * Plays the numberrun clip, in which a spawn gate gives the runner a crowd of number blocks that
 * gates and enemies then count up or down. Most tests start from WithCrowd and move a gate or an
 * enemy onto the runner, while the spawn and chase tests open the scene themselves. A block's
 * value, the digit it shows, its parent and its place in curNumbers do not all change at the same
 * moment, so the asserts follow that order.
 */
using Fairground.Games.Runners.NumberRun;

namespace Fairground.Games.Tests;

public class NumberRunTests
{
    /// <summary>The clip with a crowd of ten blocks from its spawn gate, the runner standing.</summary>
    static (Play, numberrunPlayer) WithCrowd()
    {
        var play = new Play("numberrun").Wait(0.1f);
        var player = play.The<numberrunPlayer>();
        Meet(play, play.World.AllTagged("trigger 3")[0]);
        play.Wait(0.8f);
        return (play, player);
    }

    /// <summary>Brings a thing's trigger onto the runner, as if the runner had run into it.</summary>
    static void Meet(Play play, Node thing)
    {
        // Shifts by the collider's centre and keeps the height, as the trigger may lie off its
        // node.
        thing.Position += (play.Mover.Position - thing.Get<Collider>().Bounds.Centre) * new Vector3(1, 0, 1);
        play.Tick();
    }

    /// <summary>
    /// The index of the digit that is on equals the number shown; -1 means that none is on.
    /// </summary>
    static int Shows(numberrunNumber block) => Array.FindIndex(block.numbers, digit => digit.Active);

    [Fact]
    public void ASpawnGateAddsTenBlocksOverThreeQuartersOfASecondAndGoes()
    {
        var play = new Play("numberrun").Wait(0.1f);
        var player = play.The<numberrunPlayer>();
        var gate = play.World.AllTagged("trigger 3")[0];

        Meet(play, gate);
        Assert.False(gate.Active);
        // The first block comes at once and nine follow about 0.08 s apart. Around six are there
        // after 0.4 s, and all ten after 0.9 s.
        Assert.Single(player.curNumbers);
        play.Wait(0.4f);
        Assert.InRange(player.curNumbers.Count, 5, 7);
        play.Wait(0.5f);
        Assert.Equal((10, 0), (player.curNumbers.Count, player.countToSpawn));
        Assert.All(player.curNumbers, block => Assert.True(block.Node.Parent == player.Node && Shows(block) == 1));
    }

    /// <summary>
    /// One gate adds 8 and the other takes 3. A block stays while it is from 1 to 9: 1 becomes 9
    /// and stays, 2 becomes 10 and leaves, 4 becomes 1 and stays, 3 becomes 0 and leaves.
    /// </summary>
    [Theory]
    [InlineData("trigger", 1, 9, false)]
    [InlineData("trigger", 2, 10, true)]
    [InlineData("trigger 2", 4, 1, false)]
    [InlineData("trigger 2", 3, 0, true)]
    public void AGateCountsEveryBlockAndOneCountedOutOfOneToNineDropsOut(string tag, int from, int to, bool leaves)
    {
        var (play, player) = WithCrowd();
        // The second block keeps its starting 1, to show that the gate counts the whole crowd: it
        // becomes 9 or -2.
        var (block, other) = (player.curNumbers[3], player.curNumbers[4]);
        block.value = from;
        // The value alone does not change the digit, so the block is redrawn to match.
        block.redraw();

        Meet(play, play.World.AllTagged(tag)[0]);
        Assert.Equal(to, block.value);
        Assert.Equal(tag == "trigger" ? 9 : -2, other.value);
        // A block that leaves shows 0, even when it was counted up to 10.
        Assert.Equal(leaves ? 0 : to, Shows(block));
        Assert.Equal(leaves, block.Node.Parent == null);
        play.Wait(0.3f);
        // The block is cut loose from the runner at once but may stay in the list a little longer,
        // hence the wait before this check.
        Assert.Equal(leaves, !player.curNumbers.Contains(block));
        Assert.True(block.Node.Active);
    }

    [Fact]
    public void AnEnemyInTheCrowdHitsOnceASecondAndFallsWhenItsHitsAreSpent()
    {
        var (play, player) = WithCrowd();
        var enemy = player.firstEnemies[0];
        var before = player.curNumbers.Sum(block => block.value);

        enemy.Node.Position = player.Node.Position;
        play.Wait(0.1f);
        // The first hit falls on contact and costs both sides one. The enemy had 3 hits, and ten
        // blocks of 1 drop from 10 to 9.
        Assert.Equal((2, before - 1), (enemy.hp, player.curNumbers.Sum(block => block.value)));
        // At 0.95 s no second hit may have come; at 1.05 s it must have. The third is over by 2.15
        // s.
        play.Wait(0.85f);
        Assert.Equal(2, enemy.hp);
        play.Wait(0.1f);
        Assert.Equal(1, enemy.hp);
        play.Wait(1.1f);
        Assert.True(enemy.dead && !enemy.Node.Active && enemy.hp == 0);
        // Sums all blocks in the scene, not curNumbers, since a block hit down to 0 leaves that
        // list.
        Assert.Equal(before - 3, play.All<numberrunNumber>().Sum(block => block.value));
    }

    [Fact]
    public void ASetOnEnemyWalksAtTheRunnerAndStopsResendingOnceDead()
    {
        var play = new Play("numberrun").Wait(0.1f);
        var player = play.The<numberrunPlayer>();
        var enemy = player.secondEnemies[^1];
        var from = enemy.Node.DistanceTo(player.Node);

        // This key halts the runner and sets the enemy on it. With the runner still, the shrinking
        // distance is the enemy's doing alone.
        play.Type(Key.A).Wait(1);
        Assert.True(!player.canMove && enemy.agent.HasDestination && enemy.IsPending(enemy.attack));
        Assert.True(enemy.Node.DistanceTo(player.Node) < from - 2);
        // Spends the hits directly. The enemy notices on its own within the second and stops
        // scheduling attack.
        enemy.hp = 0;
        play.Wait(1);
        Assert.True(enemy.dead && !enemy.IsPending(enemy.attack));
        play.Type(Key.Q);
        Assert.True(player.canMove);
    }
}
