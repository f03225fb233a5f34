/*
 * Checks how blocks slide, how moves are counted and how pairs are cleared in cubetangle. A
 * direction key acts on the block under the pointer, so Hover has to come before the key. The
 * slide then runs for the block's own time and ends on a cell, which is why the tests wait for
 * that time before they read positions. Open returns the player, whose fields give the blocks and
 * the remaining moves.
 */
using Fairground.Games.Puzzles.CubeTangle;

namespace Fairground.Games.Tests;

public class CubeTangleTests
{
    static (Play, cubetanglePlayer) Open()
    {
        var play = new Play("cubetangle").Wait(0.1f);
        return (play, play.The<cubetanglePlayer>());
    }

    static void Hover(Play play, cubetangleCube block) => play.PointerTo(play.ScreenPointOf(block.Node), 0);

    /// <summary>
    /// The block starts at column 0, row 1. One and a half cells to the right ends at column 2,
    /// because that cell had already been entered.
    /// </summary>
    [Theory]
    // Slides of one, two and one and a half cells; the last comes to the cell it reached last.
    [InlineData(Key.D, 1f, 1, 1)]
    [InlineData(Key.D, 2f, 2, 1)]
    [InlineData(Key.D, 1.5f, 2, 1)]
    [InlineData(Key.W, 1f, 0, 2)]
    [InlineData(Key.S, 1f, 0, 0)]
    // Off the board's edge nothing is entered, and the block comes back to its cell.
    [InlineData(Key.A, 1f, 0, 1)]
    public void ASlideSettlesOnTheCellEnteredLast(Key key, float cells, int column, int row)
    {
        var (play, game) = Open();
        var block = game.c;
        // The normal time covers one cell, so multiplying it makes the slide that many cells long.
        block.time *= cells;
        Hover(play, block);
        play.Type(key).Wait(block.time + 0.2f);
        var cell = CubeTangleScene.CellAt(column, row);
        Assert.Equal(cell.X, block.Node.Position.X, 3);
        Assert.Equal(cell.Z, block.Node.Position.Z, 3);
        Assert.Equal(0.75f, block.Node.Position.Y, 3);
        // Twelve moves are given at the start and the key costs one, even when the block comes
        // back to its cell.
        Assert.Equal(11, game.moves);
    }

    [Fact]
    public void ABlockThatNeverStoodOnACellStopsWhereItIs()
    {
        var (play, game) = Open();
        // The copy is put far from the board, so it touches no cell that could set curPlace again.
        var stray = game.c.Node.Copy(new Vector3(30, 0.75f, 30)).Get<cubetangleCube>();
        stray.curPlace = null;
        play.Tick(2);
        stray.isMovingRight = true;
        play.Tick(3);
        var at = stray.Node.Position;
        stray.stopMoving();
        play.Tick();
        Assert.False(stray.isMovingRight);
        Assert.Null(stray.curPlace);
        Assert.Equal(at, stray.Node.Position);
    }

    [Fact]
    public void EveryDirectionKeyCostsAMoveWhereverThePointerIs()
    {
        var (play, game) = Open();
        play.PointerTo(new(0, -Interface.Size.Y / 2 + 30), 0);
        play.World.Keys.Feed(Key.W, isDown: true);
        play.World.Keys.Feed(Key.A, isDown: true);
        play.Tick(2);
        play.World.Keys.Feed(Key.W, isDown: false);
        play.World.Keys.Feed(Key.A, isDown: false);
        play.Type(Key.S).Type(Key.D).Type(Key.E).Tick();
        // W, A, S and D cost one each, 12 - 4 = 8, and E costs nothing. No block is under the
        // pointer, so none may have started to move.
        Assert.Equal(8, game.moves);
        Assert.Contains(play.All<Label>(), label => label.Text == "MOVES: 8");
        Assert.All(play.All<cubetangleCube>(), block => Assert.False(block.isMovingUp || block.isMovingLeft));
    }

    [Fact]
    public void AClearedPairShrinksInTenthsThenBurstsAndGoes()
    {
        var (play, game) = Open();
        // Taken before the key, since the block's scale shrinks from then on and zVal is checked
        // against a tenth of the starting depth.
        var scale = game.c2.Node.Scale;
        play.Type(Key.D2).Wait(0.2f);
        Assert.True(game.c2.Node.Active && game.c2.Node.Scale.X < scale.X * 0.8f);
        Assert.False(game.r2.Active);
        play.Wait(0.5f);
        Assert.False(game.c2.Node.Active || game.c2b.Node.Active);
        // Only the second pair and its r2 may go; the others must still be active.
        Assert.True(game.c.Node.Active && game.c3.Node.Active && game.r.Active && game.r3.Active);
        Assert.Equal(scale.Z / 10, game.c2.zVal, 4);
    }
}
