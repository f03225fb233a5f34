/*
 * Checks the domino chain and the way from one level to the next. A push is setFall, a tick and
 * stopFall, after which the current stone finishes tipping by itself and curStone moves to the one
 * it strikes. Each further push therefore tips the next stone, and the struck one leans after it.
 * The level is read once at the start, so it must be in the store before the scene opens.
 */
using Fairground.Games.Puzzles.Domino;

namespace Fairground.Games.Tests;

public class DominoTests
{
    [Theory]
    [InlineData(1, "domino01")]
    [InlineData(2, "domino")]
    [InlineData(3, "domino2")]
    [InlineData(4, "domino3")]
    [InlineData(0, null)]
    [InlineData(-7, null)]
    [InlineData(5, null)]
    public void Next_goes_by_the_level_read_at_the_start_and_any_other_level_picks_a_line(int level, string? next)
    {
        var play = new Play("domino", host => host.Store.SetInt("level", level)).Wait(0.1f);
        var player = play.The<dominoPlayer>();
        // Changes the store after the start. With level 3, next() must still load domino2 and not
        // domino, which belongs to level 2.
        play.Store.SetInt("level", 2);

        player.next();
        play.Wait(0.1f);

        Assert.Equal(level, player.level);
        if (next == null)
            Assert.Contains(play.World.SceneName, dominoPlayer.Next);
        else
            Assert.Equal(next, play.World.SceneName);
    }

    [Fact]
    public void A_level_stored_as_a_float_by_another_game_is_read_without_fault()
    {
        var play = new Play("domino01", host => host.Store.SetFloat("level", 3.7f)).Wait(0.1f);

        // The fraction is cut off and not rounded, so 3.7 gives 3.
        Assert.Equal(3, play.The<dominoPlayer>().level);
    }

    [Fact]
    public void A_pushed_domino_tips_on_after_the_push_is_let_go_and_the_chain_waits_at_the_next()
    {
        var play = new Play("domino01").Wait(0.1f);
        var player = play.The<dominoPlayer>();
        var stones = play.All<dominoStone>();

        player.setFall();
        play.Tick();
        // Let go after a single tick, so the rest of the half-second fall happens with no push.
        player.stopFall();
        play.Wait(0.5f);

        Assert.Equal(stones[1], player.curStone);
        Assert.Equal((false, true), (stones[0].canRotate, stones[0].doneRotate));
        Assert.False(stones[1].canRotate);
        // Struck at about 25 degrees, and no lean until the one in front tips.
        Assert.InRange(stones[0].Node.Angles.X, 20, 30);
        Assert.False(stones[0].lastRotate);
    }

    [Fact]
    public void A_struck_domino_leans_after_the_next_for_twelve_and_a_half_frames_at_most()
    {
        var play = new Play("domino01").Wait(0.1f);
        var player = play.The<dominoPlayer>();
        var stones = play.All<dominoStone>();
        player.setFall();
        play.Tick();
        player.stopFall();
        play.Wait(0.5f);
        // The angle at which the first stone came to rest. The lean is measured from here, as the
        // fall itself is not part of it.
        var struck = stones[0].Node.Angles.X;

        player.setFall();
        play.Tick();
        player.stopFall();
        play.Wait(0.5f);

        Assert.True(stones[0].lastRotate);
        var lean = stones[0].Node.Angles.X - struck;
        // The limit is the lean speed over twelve and a half ticks, and the extra 0.01 allows for
        // rounding.
        Assert.InRange(lean, 1, dominoStone.LeanSpeed * 12.5f * World.TickLength + 0.01f);
        Assert.Equal(stones[2], player.curStone);
    }

    [Fact]
    public void The_first_ending_holds_and_later_contacts_change_nothing()
    {
        var play = new Play("domino01").Wait(0.1f);
        var player = play.The<dominoPlayer>();

        // Both endings are called in a row. The first stops the time scale and shows its button,
        // and win() must then neither show its own nor store a level.
        player.fail();
        player.win();
        play.Wait(0.1f);

        Assert.Equal((true, false, 0f), (player.failButton.Active, player.winButton.Active, play.World.TimeScale));
        Assert.Equal(1, play.Store.Int("level", 1));
    }
}
