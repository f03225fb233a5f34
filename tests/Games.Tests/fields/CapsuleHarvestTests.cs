/*
 * Checks how cut crops become bales in the ernte scene, and that a bale still lying there keeps
 * the game from being won.
 */
using Fairground.Games.Fields.CapsuleHarvest;

namespace Fairground.Games.Tests;

public class CapsuleHarvestTests
{
    /// <summary>
    /// Twenty crops go into a bale and the rest is kept: 45 makes two and leaves 5.
    /// </summary>
    [Theory]
    [InlineData(19, 0, 19)]
    [InlineData(20, 1, 0)]
    [InlineData(45, 2, 5)]
    public void TwentyCropsMakeABale(int cut, int bales, int left)
    {
        var play = new Play("ernte");
        var blade = play.The<ernteBlade>();

        blade.harvested = cut;
        play.Tick(5);

        Assert.Equal((bales, left), (play.World.AllTagged("coin").Count, blade.harvested));
    }

    [Fact]
    public void ALyingBaleHoldsTheWinBack()
    {
        var play = new Play("ernte");
        var player = play.The<capsuleharvestPlayer>();
        foreach (var crop in play.Wait(0.1f).World.AllTagged("sponge"))
            crop.Hide();
        player.blade.harvested = 20;

        // No crop is left, so the bale alone holds back the win for these 11 seconds.
        Assert.False(play.Wait(11).The<capsuleharvestPlayer>().done);
        play.World.Tagged("coin").Hide();
        play.Wait(until: () => player.done, within: 2.5f);
    }
}
