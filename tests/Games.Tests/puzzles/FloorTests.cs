/*
 * Checks the floor puzzle, in which pieces are dragged onto a board of nine squares. Open starts a
 * scene at a stored level, Piece finds a piece by its size, and Lay drags it by the pointer to a
 * place on the board. The tests follow a piece from lifting through landing to settling, and then
 * the player's timed check of the squares, which freezes the game on a win. Since landing and that
 * check both take game time, the lengths of the waits matter.
 */
using Fairground.Games.Puzzles.Floor;

namespace Fairground.Games.Tests;

public class FloorTests
{
    static (Play Play, floorPlayer Player) Open(string scene = "floor", int? level = null)
    {
        var play = new Play(scene, host => host.Store.SetInt("level", level ?? 1)).Wait(0.1f);
        return (play, play.The<floorPlayer>());
    }

    static floorObj Piece(Play play, string size) =>
        play.All<floorObj>().First(piece => piece.Node.Name == "piece " + size);

    /// <summary>Drags a piece by the pointer and lets go over the squares from that column and row on.</summary>
    static void Lay(Play play, floorObj piece, int column, int row)
    {
        // The collider's bounds, rounded to whole squares, give the piece's width and depth, and
        // PieceAt turns these and the first square into the piece's centre.
        var size = piece.Node.Get<Collider>().Bounds.Size;
        var target = FloorScene.PieceAt(column, row, (int)MathF.Round(size.X), (int)MathF.Round(size.Z));
        play.PointerDown(play.ScreenPointOf(piece.Node.Position + Axis.Up * 0.08f));
        // The pointer aims at the target as seen at the holding height, because that is where a
        // held piece floats. Aiming at the board's own height would put the piece beside its place
        // in a slanted view. The wait before letting go gives the piece time to catch up.
        play.PointerTo(play.ScreenPointOf(target with { Y = floorPlayer.HoldHeight }), 0.3f).Wait(0.3f).LetGo();
    }

    /// <summary>
    /// A groundTime of 0.5 marks a piece that is still landing, and 1 one that has settled. The 2x2
    /// at column 0 and row 0 also covers column 1 and row 1, so the 1x1 laid there overlaps it.
    /// </summary>
    [Fact]
    public void A_piece_set_on_a_landing_one_springs_back_but_not_once_the_other_has_settled()
    {
        var (play, player) = Open();
        var (big, small, bar) = (Piece(play, "2x2"), Piece(play, "1x1"), Piece(play, "2x1"));
        Lay(play, big, 0, 0);
        play.Tick();
        Assert.Equal(0.5f, big.groundTime);
        // Laid over the big piece while it is still landing, both go back.
        Lay(play, small, 1, 1);
        play.Wait(0.1f);
        Assert.Equal(small.startPos, small.Node.Position);
        Assert.Equal(big.startPos, big.Node.Position);
        Assert.Null(player.selectedObj);

        Lay(play, big, 0, 0);
        play.Wait(1.1f);
        Assert.Equal(1, big.groundTime);
        // The bar covers the first two squares of the second row, which the settled piece already
        // holds. Only the bar goes back, and as it leaves, squares 3 and 4 are marked free.
        Lay(play, bar, 0, 1);
        play.Wait(0.1f);
        Assert.Equal(bar.startPos, bar.Node.Position);
        Assert.True(Vector3.Distance(FloorScene.PieceAt(0, 0, 2, 2), big.Node.Position) < 1e-3f);
        // The bar that left uncovers the squares that the big piece still covers.
        Assert.Equal([true, true, false, false, false, false], player.c.Take(6).Select(square => square.collided));
    }

    /// <summary>
    /// The squares are marked by hand, without pieces. The ninth is set after about 5.6 seconds; at
    /// 5.9 there is no win yet and at 6.1 there is, so the win comes from a timed check and not
    /// from the change itself.
    /// </summary>
    [Fact]
    public void Eight_squares_do_not_win_and_nine_win_at_the_next_check_from_four_seconds_on()
    {
        var (play, player) = Open();
        foreach (var square in player.c.Skip(1))
            square.collided = true;
        play.Wait(5.5f);
        Assert.False(player.winButton.Active);
        Assert.Equal(1, play.World.TimeScale);
        Assert.Equal([false, true, true, true, true, true, true, true, true], player.col);
        player.c[0].collided = true;
        play.Wait(0.3f);
        Assert.False(player.winButton.Active);
        play.Wait(0.2f);
        Assert.True(player.winButton.Active && player.winPar.Active);
        Assert.Equal(0, play.World.TimeScale);
        // The stored level must not change through the win alone, even a second later.
        play.Wait(1);
        Assert.Equal(1, play.Store.Int("level", 1));
    }

    /// <summary>
    /// A press that starts on the board doesn't rule out a pick: the pointer, still held, takes the
    /// first piece it reaches. Letting go clears the selection and leaves the piece at the drop
    /// height.
    /// </summary>
    [Fact]
    public void A_press_on_the_board_picks_nothing_and_a_piece_under_the_pointer_is_lifted()
    {
        var (play, player) = Open();
        var piece = Piece(play, "2x1");
        play.PointerDown(play.ScreenPointOf(FloorScene.BoardCentre + Axis.Up * 0.1f));
        play.Wait(0.2f);
        Assert.Null(player.selectedObj);
        // Held on, the pointer picks up the first piece it is slid onto.
        play.PointerTo(play.ScreenPointOf(piece.Node.Position + Axis.Up * 0.08f), 0.2f);
        Assert.Equal(piece.Node, player.selectedObj);
        play.LetGo().PointerDown(play.ScreenPointOf(piece.Node.Position + Axis.Up * 0.08f));
        Assert.Equal(piece.Node, player.selectedObj);
        Assert.Equal(floorPlayer.HoldHeight, piece.Node.Position.Y);
        play.LetGo();
        Assert.Null(player.selectedObj);
        Assert.Equal(floorPlayer.DropHeight, piece.Node.Position.Y);
    }

    /// <summary>
    /// Levels 1 and 2 lead to a fixed scene. Any other level, including zero and negative ones, may
    /// load any of the three, so only the pattern of the name is checked.
    /// </summary>
    [Theory]
    [InlineData(1, "floor2")]
    [InlineData(2, "floor3")]
    [InlineData(3, null)]
    [InlineData(0, null)]
    [InlineData(int.MinValue, null)]
    public void Next_goes_by_the_level_read_at_the_start_or_anywhere(int level, string? next)
    {
        var (play, player) = Open("floor3", level);
        player.next();
        play.Tick(2);
        if (next != null)
            Assert.Equal(next, play.World.SceneName);
        else
            Assert.Matches("^floor[23]?$", play.World.SceneName);
    }
}
