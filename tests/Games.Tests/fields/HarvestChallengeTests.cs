/*
 * Checks how the stored level sets the plants' colour and how a cleared field is judged, with
 * Cleared preparing a field that has no good plants left.
 */
using Fairground.Games.Fields.HarvestChallenge;

namespace Fairground.Games.Tests;

public class HarvestChallengeTests
{
    [Theory]
    [InlineData(2, 1)]
    [InlineData(3, 2)]
    [InlineData(6, 3)]
    [InlineData(8, 4)]
    public void TheLevelColoursThePlants(int level, int color)
    {
        // The level must be stored before the scene opens, as the plant's material is read
        // straight afterwards.
        var plant = new Play("harvestChallenge", host => host.Store.SetInt("level", level)).The<tractorPlantChild>();

        Colour[] colours = [plant.green, plant.blue, plant.yellow, plant.pink];
        // The expected colour counts from 1, so level 6 with colour 3 means yellow.
        Assert.Equal(colours[color - 1], plant.Node.Get<Renderer>().Material());
    }

    /// <summary>
    /// Fourteen black plants still win and raise the level to 2, while fifteen fail and leave it at
    /// 1.
    /// </summary>
    [Theory]
    [InlineData(14, true)]
    [InlineData(15, false)]
    public void TheFifteenthBlackPlantFailsEvenAClearedField(int black, bool wins)
    {
        var play = Cleared(level: 1);
        var harvester = play.The<playerHarvestingChallenge>();
        harvester.badCount = black;

        play.Wait(2);

        Assert.Equal((wins, !wins), (harvester.winButton.Active, harvester.failButton.Active));
        Assert.Equal(wins ? 2 : 1, play.Store.Int("level"));
    }

    [Fact]
    public void AWinAtAnotherGamesLevelZeroStillLeadsOn()
    {
        // The win must also set time running again once Next is pressed.
        var play = Cleared(level: 0).Wait(2).Press("Next");

        Assert.True(play.World.TimeScale == 1 && play.Shows("Level 1"));
    }

    static Play Cleared(int level)
    {
        var play = new Play("harvestChallenge", host => host.Store.SetInt("level", level));
        foreach (var plant in play.World.AllTagged("good"))
            plant.Hide();
        return play;
    }
}
