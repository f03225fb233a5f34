/*
 * Checks the money runner and its cup tables by driving the scene's own methods and clock. A table
 * is made ready, its cups drop over the bill and swap once a second, and then a pick pays the
 * runner; the runner's bill count drives both the visible stack and the sum at the finish. The cup
 * test depends on exact waits, so a change to the table's timing has to be matched there.
 */
using Fairground.Games.Runners.Findmoney;

namespace Fairground.Games.Tests;

public class FindmoneyTests
{
    /// <summary>
    /// The table returned is the first along the course.
    /// </summary>
    static (Play, findmoneyPlayer, findmoneyController) Open()
    {
        var play = new Play("findmoney").Wait(0.1f);
        var table = play.World.AllTagged("spawner").MinBy(node => node.Z)!;
        return (play, play.The<findmoneyPlayer>(), table.Get<findmoneyController>());
    }

    [Fact]
    public void TheBillsCupSwapsEveryTurnAndEndsOnTheSlotItIsFollowedTo()
    {
        var (play, _, table) = Open();
        // getReady comes first, so the standing positions are taken before startMove begins to
        // lower the cups.
        table.getReady();
        var cups = new[] { table.cup, table.cup2, table.cup3 };
        var standing = cups.Select(cup => cup.Node.Position).ToArray();
        table.startMove();
        // The three come straight down over the bill, a unit in the second before the first swap.
        play.Wait(1.1f);
        for (var index = 0; index < cups.Length; index++)
            Assert.True(Vector3.Distance(standing[index] - Axis.Up, cups[index].Node.Position) < 0.05f);
        // This makes 1.45 seconds since startMove, just short of a swap. Each pass of the loop
        // then waits 0.05 seconds to catch the swap and 0.95 to stop just before the next.
        play.Wait(0.35f);
        var slots = new List<int>();
        for (var turn = 0; turn < 5; turn++)
        {
            var before = table.cup.pos;
            play.Wait(0.05f);
            Assert.NotEqual(before, table.cup.pos);
            // The bill's cup moves by one slot a turn, never from one end to the other.
            Assert.Contains(table.cup.pos - before, new[] { -1, 1 });
            // The bill rides in the cup that holds it.
            Assert.Same(table.cup.Node, table.money.Parent);
            play.Wait(0.95f);
            slots.Add(table.cup.pos);
        }
        // Sorted, the slots must be -1, 0 and 1, so no two cups end in the same place.
        Assert.Equal([-1, 0, 1], new[] { table.cup.pos, table.cup2.pos, table.cup3.pos }.Order());
        var point = table.cup.pos switch
        {
            -1 => table.cup.pos_1,
            0 => table.cup.pos0,
            _ => table.cup.pos1,
        };
        Assert.True(Vector3.Distance(point.Position, table.cup.Node.Position) < 0.01f);
        play.Wait(0.6f);
        Assert.True(play.Shows("Make Your Pick"));
    }

    /// <summary>
    /// Each bill is worth 100. The stack shows no bill for a debt and stops at 12, but the sum
    /// follows the true count: -3 gives $-300 and 15 gives $1500.
    /// </summary>
    [Theory]
    [InlineData(-3, 0, "You collected $-300")]
    [InlineData(0, 0, "You collected $0")]
    [InlineData(5, 5, "You collected $500")]
    [InlineData(12, 12, "You collected $1200")]
    [InlineData(15, 12, "You collected $1500")]
    public void TheStackShowsUpToTwelveBillsAndTheFinishCountsEveryOne(int money, int shown, string amount)
    {
        var (play, runner, _) = Open();
        // Builds the stack one bill at a time, calling checkMoney at each count. For 5 the counts
        // run 0, 1, 2, 3, 4, 5 and then stay at 5; for a debt they stay at 0 until the real figure
        // is set below.
        for (var bill = 0; bill <= findmoneyPlayer.MostShown; bill++)
        {
            runner.money = Math.Min(bill, money < 0 ? 0 : money);
            runner.checkMoney();
        }
        runner.money = money;
        runner.checkMoney();
        Assert.Equal(shown, runner.m.Count(bill => bill.Active));
        var finish = play.World.AllTagged("finish").First();
        // Takes the centre of the collider, not the node's own position, and drops the height to 0
        // to stay on the ground.
        runner.Node.Position = finish.Get<Collider>().Bounds.Centre * new Vector3(1, 0, 1);
        play.Tick(2);
        Assert.Equal(amount, runner.scoreText.Text);
        Assert.Equal(2, play.Store.Int("level"));
    }

    [Fact]
    public void ObstaclesTakeThreeBillsAndASecondRightPickPaysAgain()
    {
        var (play, runner, table) = Open();
        var crate = play.World.AllTagged("obstacle").First();
        runner.Node.Position = crate.Get<Collider>().Bounds.Centre * new Vector3(1, 0, 1);
        play.Tick(2);
        Assert.Equal(0, runner.money);

        // With no turns to make, the bill's cup stays in the middle slot, so pickMid is known to
        // be right.
        table.totalTurn = 0;
        table.startMove();
        play.Wait(0.6f);
        Assert.True(play.Shows("Make Your Pick"));
        Assert.Equal(0, table.cup.pos);
        table.pickMid();
        play.Wait(0.5f);
        table.pickMid();
        play.Wait(1.6f);
        // The crate left 0, so 6 is two right picks at 3 each.
        Assert.Equal(6, runner.money);
        // A pick of an empty slot pays nothing and takes nothing.
        table.pickLeft();
        Assert.Equal(6, runner.money);
    }

    [Fact]
    public void ARunLoadedWhileTimeIsFrozenStartsAtFullRate()
    {
        var (play, runner, _) = Open();
        play.World.TimeScale = 0;
        play.World.Reload();
        play.WaitForLoad("findmoney").Tick(2);
        // The reload builds a new scene, so the runner fetched before it is stale and has to be
        // looked up again.
        runner = play.The<findmoneyPlayer>();
        runner.begin();
        var z = runner.Node.Z;
        play.Wait(0.5f);
        Assert.Equal(1, play.World.TimeScale);
        Assert.True(runner.Node.Z > z);
    }
}
