using Fairground.Games.Puzzles.PlayColors;

namespace Fairground.Games.Tests;

public class PlayColorsTests
{
    [Fact]
    public void A_new_figure_gets_its_maker_before_it_walks_and_an_earlier_choice_keeps_its_icon()
    {
        var play = new Play("playcolors").Wait(0.1f);
        var player = play.The<playcolorsPlayer>();
        player.spawnGuy();
        player.spawnGuy();
        play.Wait(0.5f);
        var (first, second) = (play.All<playcolorsGuy>()[0], play.All<playcolorsGuy>()[1]);
        Assert.All(play.All<playcolorsGuy>(), guy => Assert.Equal(player, guy.player));
        Assert.True(first.agent.Velocity != Vector3.Zero);

        player.chooseGuy(first);
        player.chooseGuy(second);

        Assert.Equal((true, true, second), (first.selectedIcon.Active, second.selectedIcon.Active, player.selectedGuy));
    }

    [Fact]
    public void A_tap_on_a_spot_with_no_figure_chosen_sends_nothing()
    {
        var play = new Play("playcolors").Wait(0.1f);
        var player = play.The<playcolorsPlayer>();

        player.chooseSpot(play.NodesOf<playcolorsGround>().First());

        Assert.Null(player.moveToPos);
    }
}
