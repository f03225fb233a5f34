using Fairground.Games.Puzzles.WeightPuzzle;

namespace Fairground.Games.Tests;

public class WeightPuzzleTests
{
    static (Play Play, weightpuzzlePlayer Player, weightpuzzleGuy Guy) Open()
    {
        var play = new Play("weightpuzzle").Wait(0.6f);
        return (play, play.The<weightpuzzlePlayer>(), play.All<weightpuzzleGuy>().MinBy(guy => guy.Node.X)!);
    }

    [Fact]
    public void Steps_come_off_one_each_fifth_of_a_second_and_shrink_the_figure_back()
    {
        var (play, _, guy) = Open();
        var (size, steps) = (guy.Node.Scale, guy.weightCount);
        guy.weightToDecrease = 2;
        guy.decreaseWeight();
        Assert.Equal((steps - 1) * weightpuzzleGuy.KgPerStep, guy.weight);
        play.Wait(0.25f);
        Assert.Equal((steps - 2, 0), (guy.weightCount, guy.weightToDecrease));
        play.Wait(0.5f);
        Assert.Equal((steps - 2) * weightpuzzleGuy.KgPerStep, guy.weight);
        Assert.Equal($"{(steps - 2) * 10}KG", guy.text.Text);
        var shrunk = size - 2 * new Vector3(guy.xzVal, guy.yVal, guy.xzVal);
        Assert.True(Vector3.Distance(shrunk, guy.Node.Scale) < 1e-4f);
    }

    [Fact]
    public void A_place_tapped_with_no_figure_chosen_sends_nobody()
    {
        var (play, player, _) = Open();
        var burger = play.NodesOf<weightpuzzleFood>(food => food.Node.Tag == "food").First();
        play.Tap(play.ScreenPointOf(burger.Position + Axis.Up * 0.3f)).Wait(1);
        Assert.Null(player.selectedPos);
        Assert.All(play.All<weightpuzzleGuy>(), guy => Assert.False(guy.agent.HasDestination));
    }

    [Fact]
    public void A_figure_on_a_scale_is_stopped_a_quarter_to_half_a_second_after_stepping_on()
    {
        var (play, player, guy) = Open();
        var plate = play.All<weightpuzzleGround>().MinBy(plate => plate.Node.X)!;
        player.selectedGuy = guy;
        player.choosePos(plate.Node);
        play.Wait(() => plate.weight > 0, 10);
        Assert.Equal(guy.weight, plate.weight);
        play.Wait(0.2f);
        Assert.False(guy.agent.IsStopped);
        play.Wait(0.35f);
        Assert.True(guy.agent.IsStopped);
        Assert.Equal(Vector3.Zero, guy.agent.Velocity);
    }
}
