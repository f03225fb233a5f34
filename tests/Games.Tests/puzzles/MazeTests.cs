/*
 * Checks the sliding maze: which ways the piece may take, how it stops and snaps, how pads and the
 * flag deal with its balls, and how swipes and the next level work. Open starts the first maze,
 * with a stored level if one is given, and Slide sends the piece one way and waits until it rests.
 * Cells already crossed are closed to the piece, so each slide in a test limits the ones after it.
 * Positions may only be compared with cell middles once the pending snap is over.
 */
using Fairground.Games.Puzzles.Maze;

namespace Fairground.Games.Tests;

/// <summary>
/// The first maze: the piece starts in the middle of its fourth row with every way open; left of it lies a pad of
/// six against the hedge, and right and then down is the flag, which asks for six.
/// </summary>
public class MazeTests
{
    static readonly Vector3 Start = new(0, 0.2f, 0);

    /// <summary>
    /// Without a level nothing is stored, so the game falls back on its own default.
    /// </summary>
    static (Play, mazePlayer) Open(int? level = null)
    {
        var play = new Play(
            "maze",
            host =>
            {
                if (level is { } stored)
                    host.Store.SetInt("level", stored);
            }
        ).Wait(0.1f);
        return (play, play.The<mazePlayer>());
    }

    /// <summary>Presses the key and waits until the piece has settled.</summary>
    static void Slide(Play play, mazePlayer piece, Key key)
    {
        play.Type(key);
        // The piece stops first and snaps a little later. Waiting for the stop alone would give a
        // position beyond the middle of the cell.
        play.Wait(() => !piece.moving && !piece.IsPending(piece.snap), within: 3);
    }

    /// <summary>
    /// The piece stays at its starting height, so a cell is given by X and Z only.
    /// </summary>
    static Vector3 Cell(float x, float z) => new(x, Start.Y, z);

    /// <summary>
    /// The first slide ends against the hedge at X = -2 and hides the opening text. After that left
    /// is blocked by the hedge and right by the cells just painted, so neither key may start a move
    /// or leave its flag set.
    /// </summary>
    [Fact]
    public void A_way_is_taken_only_toward_a_free_cell_and_never_during_a_slide()
    {
        var (play, piece) = Open();
        Assert.Equal(Start, piece.Node.Position);
        Assert.True(piece.beginText.Active);
        Slide(play, piece, Key.A);
        Assert.Equal(Cell(-2, 0), piece.Node.Position);
        Assert.False(piece.beginText.Active);

        // Into the hedge, and back over the painted cells.
        foreach (var key in (Key[])[Key.A, Key.D])
        {
            play.Type(key).Wait(0.2f);
            Assert.False(piece.moving || piece.canGoLeft || piece.canGoRight);
            Assert.Equal(Cell(-2, 0), piece.Node.Position);
        }

        // Down, then left and up during the slide: it goes on down to the hedge.
        play.Type(Key.S).Tick();
        Assert.True(piece.moving && piece.canGoDown);
        play.Type(Key.A).Type(Key.W);
        Assert.True(piece.canGoDown && !piece.canGoLeft && !piece.canGoUp);
        Slide(play, piece, Key.S);
        Assert.Equal(Cell(-2, -2), piece.Node.Position);
    }

    /// <summary>
    /// The piece overruns the middle at X = 2 and stops between 2.1 and 2.4. It still lies there
    /// 0.04 seconds before the delay is over, and 0.02 seconds after it the piece is exactly on the
    /// middle.
    /// </summary>
    [Fact]
    public void A_stop_at_a_hedge_settles_on_the_middle_of_its_cell_a_moment_later()
    {
        var (play, piece) = Open();
        play.Type(Key.D);
        play.Wait(() => !piece.moving, within: 2);
        var stoppedAt = piece.Node.Position;
        Assert.InRange(stoppedAt.X, 2.1f, 2.4f);
        play.Wait(mazePlayer.SnapDelay - 0.04f);
        Assert.Equal(stoppedAt, piece.Node.Position);
        play.Wait(0.06f);
        Assert.Equal(Cell(2, 0), piece.Node.Position);
    }

    [Fact]
    public void A_pad_gives_its_balls_one_a_frame_and_they_ride_on_the_piece()
    {
        var (play, piece) = Open();
        var pad = play.The<mazeMultiplier>();
        Assert.Equal((6, "+6"), (pad.multiplier, pad.text.Text));
        play.Type(Key.A);
        var counts = new List<int>();
        // The count is noted after every frame, so a pad that gave several balls at once would
        // show as a step above 1. The limit of 100 frames ends the loop if the balls don't come.
        while (piece.count < 6 && counts.Count < 100)
        {
            play.Tick();
            counts.Add(piece.count);
        }
        Assert.All(counts.Zip(counts.Skip(1)), pair => Assert.InRange(pair.Second - pair.First, 0, 1));
        Assert.False(pad.Node.Active);
        // The label catches up at the next frame.
        play.Tick();
        Assert.Equal("6", piece.countText.Text);
        play.Wait(() => !piece.moving && !piece.IsPending(piece.snap), within: 2);

        var balls = play.All<mazeBall>();
        Assert.Equal(6, balls.Count);
        Assert.All(balls, ball => Assert.Equal(piece.Node, ball.Node.Parent));
        // The distances from the piece are noted at rest and compared after another slide, which
        // shows that the balls move along with the piece and that moving on neither adds nor loses
        // any.
        var offsets = balls.Select(ball => ball.Node.Position - piece.Node.Position).ToArray();
        Slide(play, piece, Key.W);
        Assert.Equal(offsets, balls.Select(ball => ball.Node.Position - piece.Node.Position));
        Assert.Equal(6, piece.count);
    }

    /// <summary>
    /// The flag asks for 6, so 6 is enough and 5 is not. The balls are set directly, and the route
    /// right and then down avoids the pad. A win hides the flag and raises the level from 3 to 4; a
    /// loss leaves both as they were.
    /// </summary>
    [Theory]
    [InlineData(5, false)]
    [InlineData(6, true)]
    [InlineData(9, true)]
    public void The_flag_wins_with_as_many_balls_as_it_asks_and_loses_with_fewer(int balls, bool wins)
    {
        var (play, piece) = Open(level: 3);
        var finish = play.The<mazeFinish>();
        Assert.Equal((6, "6"), (finish.need, finish.text.Text));
        piece.count = balls;
        Slide(play, piece, Key.D);
        play.Type(Key.S).Wait(1);
        Assert.False(piece.moving || piece.canGoDown);
        Assert.Equal(wins, piece.winCanvas.Active && piece.winPar.Active && !finish.Node.Active);
        Assert.Equal(!wins, piece.failCanvas.Active && finish.Node.Active);
        Assert.Equal(wins ? 4 : 3, play.Store.Int("level"));
    }

    /// <summary>
    /// Both 49 and 51 are tried, as the border lies at 50. For -40 and -60 the move across is too
    /// short, so down is taken; for 60 and 90 both are long enough and right wins, though the way
    /// up is longer.
    /// </summary>
    [Theory]
    [InlineData(49, 0, "")]
    [InlineData(51, 0, "right")]
    [InlineData(-51, 0, "left")]
    [InlineData(0, 51, "up")]
    [InlineData(0, -51, "down")]
    [InlineData(-40, -60, "down")]
    // Across is asked first.
    [InlineData(60, 90, "right")]
    public void A_swipe_counts_once_the_touch_moves_over_fifty_units_in_a_frame(float x, float y, string way)
    {
        var (play, piece) = Open();
        var at = new Vector2(0, -200);
        // A duration of 0 makes the whole move in one step, so it isn't spread over frames in
        // pieces that would each fall short.
        play.PointerDown(at).PointerTo(at + new Vector2(x, y), 0).LetGo();
        var taken = (piece.canGoUp, piece.canGoDown, piece.canGoLeft, piece.canGoRight) switch
        {
            (true, false, false, false) => "up",
            (false, true, false, false) => "down",
            (false, false, true, false) => "left",
            (false, false, false, true) => "right",
            (false, false, false, false) => "",
            _ => "several",
        };
        Assert.Equal(way, taken);
        Assert.Equal(way != "", piece.moving);
    }

    /// <summary>
    /// Levels 1 to 5 have a fixed scene each. Levels past 5, zero and negative ones may load any of
    /// the six, and int.MaxValue must not break the choice.
    /// </summary>
    [Theory]
    [InlineData(1, "maze")]
    [InlineData(2, "maze3")]
    [InlineData(3, "maze4")]
    [InlineData(4, "maze5")]
    [InlineData(5, "maze6")]
    [InlineData(6, "any")]
    [InlineData(0, "any")]
    [InlineData(-5, "any")]
    [InlineData(int.MaxValue, "any")]
    public void Next_loads_by_the_level_read_at_the_start(int level, string scene)
    {
        var (play, piece) = Open(level);
        // The store is changed after the start on purpose: if next() read it again, every case
        // would load maze3.
        play.Store.SetInt("level", 2);
        piece.next();
        play.Tick(2);
        if (scene == "any")
            Assert.Contains(play.World.SceneName, (string[])["maze", "maze2", "maze3", "maze4", "maze5", "maze6"]);
        else
            Assert.Equal(scene, play.World.SceneName);
    }
}
