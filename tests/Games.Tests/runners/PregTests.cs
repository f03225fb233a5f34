/*
 * Plays the preg scenes, where food moves the mother's health, gates advance the month and the
 * finish stores the next level. Meet brings the nearest tagged thing onto her, and the asserts
 * read her fields and the nodes she switches on and off. Health reaching 0 freezes time and loses,
 * whereas the finish only stops her and changes cameras, so the two endings are told apart by
 * TimeScale as well as by their buttons.
 */
using Fairground.Games.Runners.Preg;

namespace Fairground.Games.Tests;

public class PregTests
{
    static (Play, playerPreg) Open(int level = 1, string scene = "preg")
    {
        var play = new Play(scene, host => host.Store.SetInt("level", level)).Wait(0.1f);
        return (play, play.The<playerPreg>());
    }

    /// <summary>Brings the next thing of the tag ahead of her onto her.</summary>
    static Node Meet(Play play, string tag)
    {
        // Things within 1 of her are passed over, so a gate just met is not picked again.
        var node = play.World.AllTagged(tag).Where(node => node.Z > play.Mover.Z + 1).MinBy(node => node.Z)!;
        node.Position += (play.Mover.Position - node.Get<Collider>().Bounds.Centre) * new Vector3(1, 0, 1);
        play.Tick(2);
        return node;
    }

    static Node[] Bellies(playerPreg mother) =>
        [mother.ball, mother.ball2, mother.ball3, mother.ball4, mother.ball5, mother.ball6];

    /// <summary>
    /// The bar drops a step for each ten of health below 90: 45 is the sixth and 10 the ninth.
    /// Above 0 the tenth still shows, even at 0.01; 0 and below share the eleventh.
    /// </summary>
    [Theory]
    [InlineData(150, 1)]
    [InlineData(90, 1)]
    [InlineData(89.9f, 2)]
    [InlineData(45, 6)]
    [InlineData(10, 9)]
    [InlineData(9.99f, 10)]
    [InlineData(0.01f, 10)]
    [InlineData(0, 11)]
    [InlineData(-30, 11)]
    public void TheBarShowsTheStepOfTheHealth(float health, int bar)
    {
        var (play, mother) = Open();
        mother.health = health;
        play.Tick(1);

        Assert.Same(mother.bars[bar - 1], mother.healthBar.Sprite);
        // If two steps shared a picture, the check above could not tell them apart.
        Assert.Equal(11, mother.bars.Distinct().Count());
    }

    [Fact]
    public void FoodRaisesAndLowersHealthAndThreeJunkFoodsWithoutAHealthyOneLoseAtExactlyZero()
    {
        var (play, mother) = Open();
        play.Press("Start");
        Assert.Equal((mother.animWalk, true), (mother.animator.Clip, mother.pregCanvas.Active));
        var apple = Meet(play, "good");
        Assert.Equal((49f, false), (mother.health, apple.Active));
        // Undoes the gain from the apple, so that the three junk foods start from the full
        // starting health.
        mother.health = playerPreg.StartHealth;
        // This gate brings up the first belly, which gives the later check that it is hidden
        // something to prove.
        Meet(play, "case");
        Meet(play, "bad");
        Meet(play, "bad");
        // Each junk food takes 15, so 45 falls to 15 after two and time still runs. The third
        // lands on exactly 0, which must already lose.
        Assert.Equal((15f, 1f), (mother.health, play.World.TimeScale));

        Meet(play, "bad");

        Assert.Equal((0f, 0f), (mother.health, play.World.TimeScale));
        Assert.True(mother.failButton.Active);
        Assert.False(mother.done || mother.pregCanvas.Active || mother.ball.Active);
        Assert.Same(mother.bars[^1], mother.healthBar.Sprite);
        // It stays lost, every frame, even if something shows a panel again.
        mother.pregCanvas.Show();
        play.Tick(1);
        Assert.False(mother.pregCanvas.Active);
        Assert.Equal(1, play.Store.Int("level"));
    }

    [Fact]
    public void EachMonthShowsItsBellyAndMonthsPastNineGoOnCounting()
    {
        var (play, mother) = Open();
        var shownAt = new List<int>();
        var gates = new List<Node>();
        // She starts in month 1, so these eight gates lead to month 9.
        for (var month = 2; month <= 9; month++)
        {
            gates.Add(Meet(play, "case"));
            shownAt.Add(Bellies(mother).Count(belly => belly.Active));
        }
        // The count does not grow in step with the months: months 2 and 3 both show one belly, and
        // 7 and 8 both show five.
        Assert.Equal([1, 1, 2, 3, 4, 5, 5, 6], shownAt);
        Assert.Equal("Month 9", mother.timeText.Text);

        // A gate shown again where she stands is passed again.
        gates[^1].Show();
        play.Tick(2);

        // The month has no upper end, but the bellies do: all six are on already and stay on.
        Assert.Equal((10, "Month 10", 6), (mother.month, mother.timeText.Text, Bellies(mother).Count(b => b.Active)));
    }

    [Theory]
    [InlineData(1, "preg2")]
    [InlineData(2, "preg")]
    [InlineData(7, null)]
    public void TheFinishSwitchesCamerasStoresTheNextLevelAndNextLoadsByIt(int level, string? next)
    {
        // Level 2 starts in preg2 so that the scene expected next differs from the open one, as it
        // does for level 1. For level 7 either may follow, hence the null.
        var (play, mother) = Open(level, level == 2 ? "preg2" : "preg");
        play.Press("Start");

        Meet(play, "finish");

        Assert.True(mother.done && mother.cam2.Active && mother.finishButton.Active);
        Assert.False(mother.cam1.Active || mother.pregCanvas.Active);
        Assert.Same(mother.cam2.Get<Camera>(), play.World.Camera);
        // Time is still running, so the half second below really tests that she has stopped.
        Assert.Equal((level + 1, 1f), (play.Store.Int("level"), play.World.TimeScale));
        var stopped = mother.Node.Position;
        play.Wait(0.5f);
        Assert.Equal(stopped, mother.Node.Position);
        play.Press("Next").Wait(0.1f);
        if (next != null)
            Assert.Equal(next, play.World.SceneName);
        else
            Assert.Contains(play.World.SceneName, new[] { "preg", "preg2" });
    }

    [Fact]
    public void NextLoadsNothingBelowTheFirstLevel()
    {
        var (play, mother) = Open(0);

        mother.next();
        play.Wait(0.1f);

        // The same player object is still there, so no scene was loaded, not even the open one
        // again.
        Assert.Same(mother, play.The<playerPreg>());
    }
}
