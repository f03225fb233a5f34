/*
 * Plays the floor-tiling puzzle by working out a full tiling of the three by three board first and
 * then dragging the pieces into place. Plan searches for the tiling using the footprints that Size
 * reads from the colliders, and Lay carries out each step with the pointer. Tile joins the two,
 * then checks the win, the unchanged store and the scene that Next loads. One run first drops a
 * piece over the edge, which must return home before the real tiling starts.
 */
using Fairground.Games.Puzzles.Floor;

namespace Fairground.Playtest.Pilots;

public sealed class FloorPilot : Pilot
{
    public override IEnumerable<Flight> Flights =>
        [
            new(
                "floor",
                "sees a piece over the edge spring back, then tiles the floor",
                Tile(springFirst: true, "floor2")
            ),
            new(
                "floor2",
                "leaves the long bar aside and tiles the floor, which leads back to itself",
                Tile(false, "floor2")
            ),
            new("floor2", "tiles the floor at level 2 and goes on", Tile(false, "floor3"), AtLevel(2)),
            new(
                "floor3",
                "picks four of six pieces and goes on at random",
                Tile(false, "floor", "floor2", "floor3"),
                AtLevel(3)
            ),
        ];

    /// <summary>
    /// Builds the run for one scene. The accepted next scenes depend on the stored level as well as
    /// on the scene: "floor2" leads back to itself with no level set, but to "floor3" at level 2.
    /// </summary>
    static Action<Play> Tile(bool springFirst, params string[] next) =>
        play =>
        {
            var player = play.The<floorPlayer>();
            // The number of stored values is kept along with the level, because reading with a
            // default of 1 cannot tell a missing level from a stored 1.
            var stored = play.Store.Numbers.Count;
            var level = play.Store.Int("level", 1);
            var pieces = play.All<floorObj>();
            if (springFirst)
                SpringBack(play, pieces.OrderBy(Area).First());
            // The plan holds board squares and not positions, so it does not matter where the
            // pieces lie when it is made.
            var plan = Plan(play, pieces);
            foreach (var (i, (piece, column, row)) in plan.Index())
            {
                var (columns, rows) = Size(piece);
                var target = FloorScene.PieceAt(column, row, columns, rows);
                Lay(play, piece, target);
                play.Wait(1.1f);
                // The last piece may win the level, and stop the clock, before it has settled.
                play.Expect(
                    (piece.groundTime == 1 || play.World.TimeScale == 0)
                        && (piece.Node.Position - target).Flat().Length() < 0.05f,
                    "the piece to settle where it was set"
                );
                if (i == 1)
                    play.Picture("mid");
            }
            // Each piece was checked just after it was laid. This second look at them all catches
            // one that moved when a later piece came down.
            play.Expect(
                plan.All(step =>
                    (
                        step.Piece.Node.Position
                        - FloorScene.PieceAt(step.Column, step.Row, Size(step.Piece).Columns, Size(step.Piece).Rows)
                    )
                        .Flat()
                        .Length() < 0.05f
                ),
                "no piece to have sprung back"
            );
            play.Wait(() => player.winButton.Active, 1.2f);
            play.Expect(player.winPar.Active && player.col.All(covered => covered) && play.World.TimeScale == 0);
            play.Expect(
                play.Store.Numbers.Count == stored && play.Store.Int("level", 1) == level,
                "\"level\" unchanged"
            );
            play.Picture("ending");
            // "floor2" may load itself, so a new load is told by the count and not by the name.
            var loads = play.World.SceneLoads;
            play.Press("Next").Wait(() => play.World.SceneLoads > loads, 2);
            play.Expect(next.Contains(play.World.SceneName), $"a load of {string.Join(" or ", next)}");
            play.Expect(play.World.TimeScale == 1);
        };

    /// <summary>
    /// Used just to find the smallest piece, so the unit does not matter.
    /// </summary>
    static float Area(floorObj piece) =>
        piece.Node.Get<Collider>().Bounds.Size.X * piece.Node.Get<Collider>().Bounds.Size.Z;

    /// <summary>
    /// The footprint in whole squares, as the piece lies now; pieces are not turned. Rounding
    /// absorbs colliders a little off the grid: 1.9 cells by 1.05 gives 2 columns and 1 row.
    /// </summary>
    static (int Columns, int Rows) Size(floorObj piece)
    {
        var size = piece.Node.Get<Collider>().Bounds.Size;
        return ((int)MathF.Round(size.X / FloorScene.Cell), (int)MathF.Round(size.Z / FloorScene.Cell));
    }

    /// <summary>Sets the smallest piece down half over the board's left edge: it goes back to where it lay.</summary>
    static void SpringBack(Play play, floorObj piece)
    {
        var home = piece.Node.Position;
        var (columns, rows) = Size(piece);
        Lay(play, piece, FloorScene.PieceAt(0, 1, columns, rows) + Axis.Left * FloorScene.Cell / 2);
        // Compared for exact equality, so the piece must be put back on its old position and not
        // merely near it.
        play.Wait(() => piece.Node.Position == home, 1, "the piece back where it lay");
        play.Wait(0.2f);
        play.Expect(piece.groundTime == 0 && play.The<floorPlayer>().selectedObj == null);
    }

    /// <summary>Picks the piece up by its middle and lets go over the spot, once it has caught up with the pointer.</summary>
    static void Lay(Play play, floorObj piece, Vector3 target)
    {
        play.PointerDown(play.ScreenPointOf(piece.Node.Position + Axis.Up * 0.08f));
        play.Expect(play.The<floorPlayer>().selectedObj == piece.Node, "the piece to be picked up");
        // The target is raised to the height at which a piece is carried before it is turned into
        // a screen point. Aiming at the floor itself would put the pointer elsewhere on the screen
        // under a slanted view.
        play.PointerTo(play.ScreenPointOf(target with { Y = floorPlayer.HoldHeight }), 0.5f).Wait(0.3f).LetGo();
    }

    /// <summary>A way to tile the board: each empty square, nearest row first, gets a piece that starts there.</summary>
    static List<(floorObj Piece, int Column, int Row)> Plan(Play play, IReadOnlyList<floorObj> pieces)
    {
        // Indexed by column, then row. Fill, Fits and Mark share this grid and the plan, and the
        // two must change together.
        var covered = new bool[3, 3];
        var plan = new List<(floorObj, int, int)>();
        if (!Fill())
            throw play.Failure("no tiling of the board with these pieces");
        return plan;

        // Searches depth first with undo. It returns true with the plan complete, or false with
        // the grid and the plan as they were on entry.
        bool Fill()
        {
            // Counts along each row in turn: i = 5 is column 2, row 1. Trying just the first empty
            // square is enough, because some piece must cover it, and with all earlier squares
            // taken that piece has to start there.
            var empty = Enumerable
                .Range(0, 9)
                .Select(i => (Column: i % 3, Row: i / 3))
                .Where(cell => !covered[cell.Column, cell.Row])
                .ToList();
            if (empty.Count == 0)
                return true;
            var (column, row) = empty[0];
            // Pieces already in the plan are skipped, and those left when the board is full stay
            // unused, which is how the spare ones are set aside. The filter runs as the loop
            // advances, so it relies on the undo below having restored the plan.
            foreach (var piece in pieces.Where(piece => plan.All(step => step.Item1 != piece)))
            {
                var (columns, rows) = Size(piece);
                if (!Fits(column, row, columns, rows))
                    continue;
                Mark(column, row, columns, rows, true);
                plan.Add((piece, column, row));
                if (Fill())
                    return true;
                // The piece led to a dead end, so its step and its squares are both given back
                // before the next piece is tried.
                plan.RemoveAt(plan.Count - 1);
                Mark(column, row, columns, rows, false);
            }
            return false;
        }

        bool Fits(int column, int row, int columns, int rows)
        {
            // The bounds are tested before the grid is read, so a piece two columns wide at column
            // 2 fails at x = 3 without indexing outside the array.
            for (var x = column; x < column + columns; x++)
            for (var z = row; z < row + rows; z++)
                if (x > 2 || z > 2 || covered[x, z])
                    return false;
            return true;
        }

        // Has no bounds test of its own and relies on Fits having passed. Since Fits also found
        // the squares empty, clearing them again cannot uncover another piece's squares.
        void Mark(int column, int row, int columns, int rows, bool value)
        {
            for (var x = column; x < column + columns; x++)
            for (var z = row; z < row + rows; z++)
                covered[x, z] = value;
        }
    }
}
