using Fairground.Games.Puzzles.Sorting;

namespace Fairground.Games.Tests;

public class SortingTests
{
    static (Play Play, sortingManager Manager) Open(int level, string scene = "sorting")
    {
        var play = new Play(scene, host => host.Store.SetInt("level", level)).Wait(0.1f);
        return (play, play.The<sortingManager>());
    }

    [Theory]
    [InlineData(1, "sorting")]
    [InlineData(3, "sorting4")]
    [InlineData(8, "sorting3")]
    [InlineData(0, null)]
    [InlineData(-4, null)]
    public void Next_follows_the_level_read_at_the_start_and_loads_nothing_below_one(int level, string? scene)
    {
        var (play, manager) = Open(level);
        var loads = play.World.SceneLoads;
        manager.next();
        play.Wait(0.1f);
        Assert.Equal(scene ?? "sorting", play.World.SceneName);
        Assert.Equal(scene == null ? loads : loads + 1, play.World.SceneLoads);
    }

    [Theory]
    [InlineData(9)]
    [InlineData(int.MaxValue)]
    public void Past_the_table_any_shelf_comes_next_and_the_highest_level_is_kept(int level)
    {
        var (play, manager) = Open(level, "sorting2");
        Solve(play);
        play.Wait(() => manager.done, 2);
        Assert.Equal(level == int.MaxValue ? level : level + 1, play.Store.Int("level"));
        manager.next();
        play.Wait(0.1f);
        Assert.Contains(play.World.SceneName, Enumerable.Range(1, 8).Select(n => n == 1 ? "sorting" : $"sorting{n}"));
    }

    [Fact]
    public void A_block_moved_off_its_row_clears_the_row_and_taps_after_the_win_do_nothing()
    {
        var (play, manager) = Open(1);
        Solve(play);
        var blocks = play.All<sortingButton>();
        // Each row reports what its block says: a right row turned wrong again is taken back before the sum.
        (blocks[0].trueRow, blocks[1].trueRow) = (blocks[1].trueRow, blocks[0].trueRow);
        play.Wait(2);
        Assert.False(manager.done);
        Assert.Equal(manager.trueNeed - 2, manager.totalTrue);

        (blocks[0].trueRow, blocks[1].trueRow) = (blocks[1].trueRow, blocks[0].trueRow);
        play.Wait(() => manager.done, 1.6f);
        var at = blocks.Select(block => block.Node.Position).ToList();
        blocks[0].tap();
        blocks[1].tap();
        Assert.False(manager.oneSelected || blocks[0].outline.Active);
        Assert.Equal(at, blocks.Select(block => block.Node.Position));
    }

    [Fact]
    public void A_block_off_every_row_reports_nothing_and_toy_blocks_lie_two_to_five_deep()
    {
        var (play, manager) = Open(1);
        var block = play.All<sortingButton>()[0];
        manager.rowTrue[0] = 1;
        block.row = sortingManager.Rows;
        block.reportTrue();
        block.row = -1;
        block.reportTrue();
        Assert.Equal([1, 0, 0, 0, 0, 0, 0], manager.rowTrue);

        foreach (var toy in play.All<sortingCube>())
            Assert.True(toy.z is >= 2 and <= 5 && toy.Node.Z == toy.z && toy.Node.Y == 0);
    }

    /// <summary>Puts every block on its row by swaps, as taps would.</summary>
    static void Solve(Play play)
    {
        var blocks = play.All<sortingButton>();
        for (var row = 0; row < blocks.Count; row++)
        {
            var here = blocks.Single(block => block.row == row);
            if (here.trueRow == row)
                continue;
            here.tap();
            blocks.Single(block => block.trueRow == row).tap();
        }
    }
}
