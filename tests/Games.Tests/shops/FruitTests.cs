/*
 * Checks the orchard's trees, plots, hired workers, apples and fences by starting the scene from
 * stored values and moving the picker about. Some progress goes into the store, such as trees,
 * workers and the hiring price, while money spent on plots shows only in the picker's own field.
 */
using Fairground.Games.Shops.Fruit;

namespace Fairground.Games.Tests;

public class FruitTests
{
    /// <summary>
    /// The two counts treat bad values differently. Workers are held between 0 and 8, so 12 becomes
    /// 8 and -1 becomes 0, but a tree count of 6 falls back to 1 instead of 5. Trees and bare plots
    /// together make five.
    /// </summary>
    [Theory]
    [InlineData(3, 2, 3, 2)]
    [InlineData(5, 12, 5, 8)]
    [InlineData(6, -1, 1, 0)]
    public void TreesAndWorkersComeBackFromTheStore(int trees, int workers, int shownTrees, int shownWorkers)
    {
        var play = new Play(
            "fruit",
            host =>
            {
                host.Store.SetInt("tree", trees);
                host.Store.SetInt("employee", workers);
            }
        ).Wait(0.1f);

        Assert.Equal(
            (shownTrees, 5 - shownTrees, shownWorkers),
            (play.All<fruitTree>().Count, play.All<fruitGround>().Count, play.All<fruitEmployee>().Count)
        );
    }

    [Fact]
    public void PlotsKeepWhatWasPaidAndEachAddsATreeWithoutStoringTheMoney()
    {
        var play = new Play("fruit", host => host.Store.SetFloat("money", 300));
        var picker = play.The<playerFruit>();
        foreach (var plot in picker.ground[..3])
        {
            picker.Node.Position = plot.Position;
            play.Wait(3);
        }

        // The 300 pays for two plots in full and leaves the third 75 short, so the first tree and
        // two more make 3.
        Assert.Equal((0, 75), (picker.money, picker.ground[2].Get<fruitGround>().moneyNeeded));
        Assert.Equal((3, 300), (play.Store.Int("tree"), play.Store.Float("money")));
    }

    [Fact]
    public void OneVisitToTheHirePadHiresOneWorker()
    {
        var play = new Play("fruit", host => host.Store.SetFloat("money", 500));
        var hiring = play.The<fruitEmploy>();

        play.DriveTo(hiring.Node).Wait(7);

        // Seven seconds on the pad give one worker, not a second, and the pad is ready for use
        // again.
        Assert.Equal((1, 200, true), (play.Store.Int("employee"), play.Store.Float("employNeeded"), hiring.canEmploy));
    }

    [Fact]
    public void AFullPocketLeavesApplesLyingAndUnpickedOnesDoNotPileUp()
    {
        var play = new Play("fruit", host => host.Store.SetInt("appleInPocket", 7)).Wait(2);
        var apple = play.World.Tagged("good");

        play.WalkTo(apple);
        Assert.Equal((7, true), (play.The<playerFruit>().appleInPocket, apple.IsShown));

        play.Wait(150);
        // The lower bound shows that apples still appear, the upper one that they do not gather
        // without limit.
        Assert.InRange(play.World.AllTagged("good").Count, 15, 45);
    }

    [Fact]
    public void AFenceHoldsThePickerAMomentAndSetsThemBack()
    {
        var play = new Play("fruit");
        var picker = play.The<playerFruit>();
        play.Drive(() => new(0, 0, -20), until: () => picker.collided);
        var z = picker.Node.Z;

        play.Wait(0.2f);

        // The picker was heading towards lower Z, so one unit up is a step back from the fence.
        Assert.Equal(z + 1, picker.Node.Z, tolerance: 0.1f);
    }
}
