/*
 * Tests the drink runner: filling and spilling, lemons on the rim, and the finish. Open needs no
 * level, as this game's finish stores nothing. Meet brings the next thing ahead onto the glass and
 * then lets time pass; that time matters, because a tap met too soon after another is not counted.
 */
using Fairground.Games.Runners.Drink;

namespace Fairground.Games.Tests;

public class DrinkTests
{
    static (Play, playerDrink) Open()
    {
        var play = new Play("drink").Wait(0.1f);
        return (play, play.The<playerDrink>());
    }

    /// <summary>Brings the next thing of the tag ahead of the glass onto it, then lets the given time pass.</summary>
    static Node Meet(Play play, string tag, float seconds = 0.15f)
    {
        // There must still be a thing of the tag more than 1 ahead, or the lookup yields null and
        // the next line throws. Things already met lie level with the glass or behind it and are
        // passed over.
        var node = play.World.AllTagged(tag).Where(node => node.Z > play.Mover.Z + 1).MinBy(node => node.Z)!;
        node.Position += (play.Mover.Position - node.Get<Collider>().Bounds.Centre) * new Vector3(1, 0, 1);
        play.Wait(seconds);
        return node;
    }

    [Theory]
    [InlineData("good", 1, 2)]
    [InlineData("good", 9, 16)]
    [InlineData("bad", 1, 0)]
    public void PoursFillTheGlassByTwoLevelsAndShowAtMostSixteen(string tag, int pours, int shown)
    {
        var (play, glass) = Open();

        for (var i = 0; i < pours; i++)
            Meet(play, tag, 0.5f);

        // Nine pours count 2 * 9 = 18 while 16 levels show; a spill into an empty glass leaves the
        // count at 0.
        Assert.Equal(tag == "good" ? 2 * pours : 0, glass.bevCount);
        Assert.Equal(shown, glass.bev.Count(level => level.Active));
    }

    [Fact]
    public void ASpillAfterAFullGlassStillShowsItFull()
    {
        var (play, glass) = Open();
        for (var i = 0; i < 9; i++)
            Meet(play, "good", 0.5f);

        Meet(play, "bad", 0.5f);

        // The spill takes 18 down to 16, which still fills all sixteen visible levels.
        Assert.Equal((16, 16), (glass.bevCount, glass.bev.Count(level => level.Active)));
    }

    [Fact]
    public void TwoTapsWithinTheirPauseCountAsOnePour()
    {
        var (play, glass) = Open();

        Meet(play, "good", 0.3f);
        Meet(play, "good", 0.3f);

        // The second tap comes 0.3 seconds after the first and is ignored; the third comes about
        // 0.6 after it and adds two more.
        Assert.Equal(2, glass.bevCount);
        Meet(play, "good", 0.5f);
        Assert.Equal(4, glass.bevCount);
    }

    [Fact]
    public void LemonsGoOnTheRimUpToThreeAndAFourthShowsNothingMore()
    {
        var (play, glass) = Open();

        // ToList makes the four meetings happen here, before the checks; a lazy query would run
        // them inside the first assertion.
        var taken = Enumerable.Range(0, 4).Select(_ => Meet(play, "lemon")).ToList();

        Assert.All(taken, lemon => Assert.False(lemon.Active));
        Assert.Equal(4, glass.lemonCount);
        Assert.All(glass.lem, slice => Assert.True(slice.Active));
    }

    [Fact]
    public void TheFinishStopsTimeAndShowsTheWinStoringNothing()
    {
        var (play, glass) = Open();

        Meet(play, "finish", 0.1f);

        Assert.Equal(0, play.World.TimeScale);
        Assert.True(glass.finishButton.Active && glass.winPar.Active);
        // The test seeds no level, so an empty store proves that the finish wrote nothing.
        Assert.Empty(play.Store.Numbers);
        play.Press("Next").Wait(0.1f);
        Assert.Equal(("drink", 1f), (play.World.SceneName, play.World.TimeScale));
    }
}
