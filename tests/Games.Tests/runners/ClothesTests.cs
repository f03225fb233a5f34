/*
 * Covers both halves of the clothes game: the runner who piles up clothing, and the iron that
 * takes over after the first finish line. Cross puts a thing on the runner or, when told, on the
 * iron, after first parking it aside so that the contact is new. Clothing picks a garment by
 * colour and Shown lists the visible pieces of the pile, counted from 1. Unlike a finish that
 * stores progress itself, here the level is written when next is called.
 */
using Fairground.Games.Runners.Clothes;

namespace Fairground.Games.Tests;

public class ClothesTests
{
    static (Play, playerClothes) Open(int level = 1)
    {
        var play = new Play("clothes", host => host.Store.SetInt("level", level)).Wait(0.1f);
        return (play, play.The<playerClothes>());
    }

    /// <summary>Moves a thing off the track and then onto the mover, so that it is met afresh.</summary>
    static void Cross(Play play, Node thing, Node? onto = null)
    {
        thing.Position = new(30, 0, 0);
        thing.Show();
        play.Tick();
        thing.Position = (onto ?? play.Mover).Position;
        play.Tick(2);
    }

    static Node Clothing(Play play, int color) =>
        play.World.AllTagged("good").First(node => node.Find<clothesClothes>()?.color == color);

    static int[] Shown(playerClothes runner) =>
        [.. runner.c.Index().Where(p => p.Item.Active).Select(p => p.Index + 1)];

    [Fact]
    public void AnObstacleOnTwoPiecesEmptiesThePileAndTheCountStopsAtNought()
    {
        var (play, runner) = Open();
        Cross(play, Clothing(play, 1));
        Cross(play, Clothing(play, 2));
        Assert.Equal([1, 2], Shown(runner));

        Cross(play, play.World.Tagged("obstacle"));

        // An obstacle takes four pieces, so two pieces would come to -2, but the count is held at
        // 0.
        Assert.Equal(0, runner.clotchesCount);
        Assert.Empty(Shown(runner));
    }

    [Fact]
    public void AfterAnObstacleTheOnePieceLeftTakesTheLastColour()
    {
        var (play, runner) = Open();
        var green = Clothing(play, 1);
        for (var i = 0; i < 4; i++)
            Cross(play, green);
        Cross(play, Clothing(play, 3));
        Assert.Equal(5, runner.clotchesCount);

        Cross(play, play.World.Tagged("obstacle"));

        // Five pieces less four leaves one. It was picked up green, yet it now wears pink, the
        // colour taken last.
        Assert.Equal([1], Shown(runner));
        Assert.Equal(runner.pink, runner.c[0].Get<Renderer>().Tint);
    }

    [Fact]
    public void ThePileStopsAtTwenty()
    {
        var (play, runner) = Open();
        var green = Clothing(play, 1);
        for (var i = 0; i < 23; i++)
            Cross(play, green);
        // Here the count itself stops at twenty along with the pile, so three of the 23 pickups
        // add nothing.
        Assert.Equal(20, runner.clotchesCount);
        Assert.Equal(20, Shown(runner).Length);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(6)]
    public void IroningPastNoShirtScoresOnlyTheSmallRandomAmount(int pieces)
    {
        var (play, runner) = Open();
        var green = Clothing(play, 1);
        for (var i = 0; i < pieces; i++)
            Cross(play, green);
        var iron = play.The<clothesIron>();
        // There are several finish lines. The farthest one ends the ironing, while the nearest
        // ends the run, as the next test uses it.
        iron.Node.Position = play.World.AllTagged("finish").MaxBy(node => node.Z)!.Position;
        play.Tick(2);
        // The same range is expected for an empty pile and for six pieces, because the size of the
        // pile does not enter the score.
        Assert.InRange(iron.finalScore, -6, 5);
        Assert.StartsWith("Final Score: ", iron.finalText.Text);
        Assert.Equal(0f, play.World.TimeScale);
        Assert.Equal(1, play.Store.Int("level", 1));
    }

    [Fact]
    public void TheFinishStopsTheRunnerAndSwitchesToTheIronSecondLater()
    {
        var (play, runner) = Open();
        var iron = play.The<clothesIron>();
        Cross(play, play.World.AllTagged("finish").MinBy(node => node.Z)!);
        Assert.True(runner.finished && !runner.cam1.Active && runner.cam2.Active);
        // The cameras switch at once, but the iron may not move until about a second later, so it
        // is checked on both sides of that delay.
        Assert.False(iron.canMove);
        play.Wait(1.1f);
        Assert.True(iron.canMove);
    }

    [Fact]
    public void TheMultiplierLabelEmptiesOnTheFirstShirtsTimer()
    {
        var (play, _) = Open();
        var iron = play.The<clothesIron>();
        var shirts = play.World.AllTagged("good").Where(node => node.Name == "shirt").ToList();
        Cross(play, shirts[0], iron.Node);
        play.Wait(1);
        Cross(play, shirts[1], iron.Node);
        Assert.Equal("X2", iron.bonusText.Text);
        // This is 0.6 seconds after the second shirt but about 1.6 after the first. The label is
        // already empty, so the second shirt did not extend its time.
        play.Wait(0.6f);
        Assert.Equal("", iron.bonusText.Text);
    }

    [Theory]
    [InlineData(1, "clothes2")]
    [InlineData(2, "clothes")]
    public void NextStoresTheLevelAndLoadsTheNextLaundry(int level, string next)
    {
        var (play, runner) = Open(level);
        runner.next();
        play.Tick();
        // The stored level and the scene both follow from the level at the start: level 1 stores 2
        // and loads "clothes2".
        Assert.Equal(level + 1, play.Store.Int("level"));
        Assert.Equal(next, play.World.SceneName);
    }
}
