using Fairground.Games.Puzzles.StackMatch;

namespace Fairground.Games.Tests;

public class StackMatchTests
{
    static (Play, stackmatchPlayer, stackmatchGuy[]) Open()
    {
        var play = new Play("stackmatch").Wait(0.1f);
        var figures = play.All<stackmatchGuy>().OrderBy(figure => figure.Node.Name).ToArray();
        return (play, play.The<stackmatchPlayer>(), figures);
    }

    /// <summary>Points at the figure's head, which stands clear of any figure just in front of it, and presses.</summary>
    static Play Walk(Play play, stackmatchGuy figure, Key key) =>
        play.PointerTo(play.ScreenPointOf(figure.Node.Position + Axis.Up * 1.4f), 0).Type(key);

    [Theory]
    [InlineData(1, 2, true, false, false)]
    [InlineData(2, 3, false, true, true)]
    // A full stack takes the figure away and shows no more.
    [InlineData(3, 3, false, false, false)]
    public void AWalkerTakesUpAFigureOfItsColour(int before, int after, bool showsGuy, bool showsGuy2, bool vanishes)
    {
        var (play, _, figures) = Open();
        var (walker, met) = (figures[0], figures[1]);
        walker.guyCount = before;
        Walk(play, walker, Key.W).Wait(until: () => !met.Node.Active, within: 3);
        Assert.Equal(after, walker.guyCount);
        Assert.Equal((showsGuy, showsGuy2), (walker.guy.Active, walker.guy2.Active));
        play.Wait(stackmatchGuy.VanishAfter - 0.1f);
        Assert.True(walker.Node.Active);
        play.Wait(0.2f);
        Assert.Equal(vanishes, !walker.Node.Active);
    }

    [Fact]
    public void AnotherColourStopsAWalkerOnlyAsItMeetsIt()
    {
        var (play, _, figures) = Open();
        var (yellow, blue) = (figures[6], figures[3]);
        Walk(play, yellow, Key.S).Wait(2);
        Assert.False(yellow.isMoving || blue.isMoving);
        Assert.True(blue.Node.Active && yellow.Node.Z > blue.Node.Z);
        Assert.Equal(1, yellow.guyCount);
        // Still touching, a second push meets nothing new: it walks on through to the fence.
        Walk(play, yellow, Key.S).Wait(2);
        Assert.False(yellow.isMoving);
        Assert.True(yellow.Node.Z < blue.Node.Z && blue.Node.Active);
    }

    [Fact]
    public void TheFenceStopsAWalkerAndTurnsKeepItInside()
    {
        var (play, _, figures) = Open();
        var red = figures[0];
        Walk(play, red, Key.A).Wait(1);
        Assert.False(red.isMoving);
        Assert.InRange(red.Node.X, -StackMatchScene.Columns * StackMatchScene.Cell / 2, 0);
        Walk(play, red, Key.S).Wait(1);
        Assert.False(red.isMoving);
        Assert.InRange(red.Node.Z, -StackMatchScene.Rows * StackMatchScene.Cell / 2, 0);
    }

    [Fact]
    public void EveryDirectionKeyCostsAMoveWhereverThePointerIs()
    {
        var (play, game, figures) = Open();
        play.PointerTo(new(0, -Interface.Size.Y / 2 + 30), 0);
        play.Type(Key.A).Type(Key.D).Type(Key.S).Type(Key.W).Type(Key.Q).Tick();
        Assert.Equal(6, game.moves);
        Assert.Contains(play.All<Label>(), label => label.Text == "MOVES:6");
        Assert.All(figures, figure => Assert.False(figure.isMoving));
    }
}
