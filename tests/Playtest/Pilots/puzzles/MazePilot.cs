/*
 * Plays the sliding maze by solving it first. MazeBoard.Read turns the scene into a grid of
 * whole-number cells, Routes searches the ways of sliding round it breadth first, and Solve and
 * Loses take the first route with the ending they want. Slide performs a route one letter at a
 * time and waits for the piece to rest. The board has to be read before the first move, since the
 * search starts from where the piece stands, with no other cell painted.
 */
using Fairground.Games.Puzzles.Maze;

namespace Fairground.Playtest.Pilots;

public sealed class MazePilot : Pilot
{
    static readonly string[] Scenes = ["maze", "maze2", "maze3", "maze4", "maze5", "maze6"];

    /// <summary>
    /// From an empty store the first maze is played at level 1, and its win plays it again. Each later maze is played
    /// at the level whose win comes before it; the second is reached only by the pick past the last level.
    /// </summary>
    public override IEnumerable<Flight> Flights =>
        [
            new("maze", "gathers the balls, reaches the flag and plays the first maze again", Solve(1, "maze")),
            new("maze", "runs to the flag with too few balls and starts over", Loses, AtLevel(2)),
            new("maze2", "gathers the balls by swipes alone and goes on to any maze", Solve(7, null), AtLevel(7)),
            new("maze3", "gathers the balls and goes on to the fourth maze", Solve(3, "maze4"), AtLevel(3)),
            new("maze4", "gathers the balls and goes on to the fifth maze", Solve(4, "maze5"), AtLevel(4)),
            new("maze5", "gathers the balls and goes on to the last maze", Solve(5, "maze6"), AtLevel(5)),
            new("maze6", "gathers the balls and goes on to any maze", Solve(6, null), AtLevel(6)),
        ];

    static Action<Play> Solve(int level, string? next) =>
        play =>
        {
            var piece = play.The<mazePlayer>();
            var board = MazeBoard.Read(play);
            var route =
                board.Routes().FirstOrDefault(route => route.Wins) ?? throw play.Failure("no way through this maze");
            play.Expect(route.Ways.Length >= 4, "a route of some length");
            // Keys for half the moves in the first maze, swipes for all the others.
            var byKeys = play.World.SceneName == "maze";
            for (var i = 0; i < route.Ways.Length; i++)
            {
                if (i == route.Ways.Length / 2)
                    play.Picture("mid");
                Slide(play, piece, route.Ways[i], byKeys && i % 2 == 0);
                // The last slide ends at the flag, so its count is left to the checks on the
                // ending.
                if (i < route.Ways.Length - 1)
                    play.Expect(
                        piece.count == route.Counts[i] && play.Shows(piece.count.Text()),
                        "the train as planned"
                    );
            }
            play.Wait(() => piece.winCanvas.Active, within: 2);
            play.Expect(piece.count >= board.Need && !piece.failCanvas.Active && piece.winPar.Active);
            play.Expect(play.Store.Int("level") == level + 1, "the next level stored");
            play.Wait(0.6f).Picture("ending");
            // A win at level 1 loads the same scene again, so the number of loads shows the change
            // where the name couldn't.
            var loads = play.World.SceneLoads;
            play.Press("Next").Wait(() => play.World.SceneLoads > loads, within: 1);
            play.Expect(next == null ? Scenes.Contains(play.World.SceneName) : play.World.SceneName == next);
            play.Wait(0.2f).Expect(play.The<mazePlayer>().level == level + 1);
        };

    /// <summary>Takes the shortest way to the flag, which has too few balls, then starts the maze over.</summary>
    static void Loses(Play play)
    {
        var piece = play.The<mazePlayer>();
        var route =
            MazeBoard.Read(play).Routes().FirstOrDefault(route => route.End == MazeBoard.End.Loses)
            ?? throw play.Failure("no way to lose this maze");
        foreach (var way in route.Ways)
            Slide(play, piece, way, byKey: true);
        play.Wait(() => piece.failCanvas.Active, within: 2).Picture("mid");
        play.Expect(!piece.winCanvas.Active && play.Store.Int("level") == 2 && play.Shows("OH NO!"));
        var loads = play.World.SceneLoads;
        play.Press("Retry").Wait(() => play.World.SceneLoads > loads, within: 1).Expect(play.World.SceneName == "maze");
        piece = play.Wait(0.2f).The<mazePlayer>();
        play.Expect(piece is { count: 0, moving: false } && !piece.failCanvas.Active);

        // Painted cells can close every way: the button at the top starts over.
        var stuck =
            MazeBoard.Read(play).Routes().FirstOrDefault(route => route.End == MazeBoard.End.Stuck)
            ?? throw play.Failure("no way to be shut in");
        foreach (var way in stuck.Ways)
            Slide(play, piece, way, byKey: false);
        var at = piece.Node.Position;
        // Each of the four ways is tried, since the piece is shut in only if none of them moves
        // it.
        foreach (var way in "wasd")
        {
            play.Type(Ways[way].Key).Wait(0.3f);
            play.Expect(piece.Node.Position == at && !piece.moving, "no way out");
        }
        play.Expect(play.Shows("Shut in!")).Picture("shut in");
        loads = play.World.SceneLoads;
        play.Press("Restart").Wait(() => play.World.SceneLoads > loads, within: 1);
        play.Wait(0.2f).Expect(play.The<mazePlayer>().Node.Position != at);
    }

    static readonly Dictionary<char, (Key Key, Vector2 Swipe)> Ways = new()
    {
        ['w'] = (Key.W, new(0, 1)),
        ['s'] = (Key.S, new(0, -1)),
        ['a'] = (Key.A, new(-1, 0)),
        ['d'] = (Key.D, new(1, 0)),
    };

    /// <summary>One slide, by a key or a quick swipe over the middle of the screen, until the piece rests.</summary>
    static void Slide(Play play, mazePlayer piece, char way, bool byKey)
    {
        var (key, swipe) = Ways[way];
        // The swipe is centred on the middle of the screen: for 'd' it runs from x = -150 to x =
        // 150.
        var from = new Vector2(0, SafeArea.Middle) - swipe * 150;
        if (byKey)
            play.Type(key);
        else
            play.PointerDown(from).PointerTo(from + swipe * 300, 0.1f).LetGo();
        var was = piece.Node.Position;
        // Standing still isn't enough to go on: either an ending must be up or the piece's snap
        // must no longer be pending.
        play.Wait(
            () => !piece.moving && (piece.winCanvas.Active || piece.failCanvas.Active || !piece.IsPending(piece.snap)),
            within: 5,
            "the piece to come to rest"
        );
        play.Expect(piece.Node.Position != was, $"the piece to slide {way}");
        play.Wait(0.1f);
    }
}

/// <summary>The maze as a person sees it, and a search through every way of sliding round it.</summary>
sealed class MazeBoard
{
    static readonly (char Way, int Column, int Row)[] Steps = [('w', 0, 1), ('s', 0, -1), ('a', -1, 0), ('d', 1, 0)];

    /// <summary>
    /// Gives each ground cell a number from 0, which is its bit in the visited mask. UInt128 has
    /// 128 bits and a larger shift wraps round, so a maze must stay within 128 cells.
    /// </summary>
    readonly Dictionary<(int, int), int> cells = [];
    readonly Dictionary<(int, int), int> pads = [];
    (int, int) start;
    (int, int) finish;
    int count;

    public int Need { get; private set; }

    public enum End
    {
        Wins,
        Loses,
        Stuck,
    }

    /// <summary>
    /// Counts has one entry for each letter of Ways: the balls carried once that slide has ended.
    /// </summary>
    public sealed record Route(string Ways, int[] Counts, End End)
    {
        public bool Wins => End == End.Wins;
    }

    /// <summary>
    /// Rounding takes up small offsets: X 2.98 and Z 4.03 give cell (3, 4).
    /// </summary>
    static (int, int) CellOf(Vector3 at) => ((int)MathF.Round(at.X), (int)MathF.Round(at.Z));

    public static MazeBoard Read(Play play)
    {
        var board = new MazeBoard();
        // The count is read before the cell is added, so the first cell gets 0. The numbers stay
        // distinct as long as no two ground nodes round to the same cell.
        foreach (var cell in play.NodesOf<mazeGround>())
            board.cells[CellOf(cell.Position)] = board.cells.Count;
        foreach (var pad in play.All<mazeMultiplier>())
            board.pads[CellOf(pad.Node.Position)] = pad.multiplier;
        var finish = play.The<mazeFinish>();
        var piece = play.The<mazePlayer>();
        (board.finish, board.Need, board.start, board.count) = (
            CellOf(finish.Node.Position),
            finish.need,
            CellOf(piece.Node.Position),
            piece.count
        );
        return board;
    }

    /// <summary>Every route that ends at the flag or where no way is open, shortest first.</summary>
    public IEnumerable<Route> Routes()
    {
        // The start counts as painted already, and the lookup throws if the piece isn't standing
        // on a ground cell.
        var first = (start, Visited: (UInt128)1 << cells[start], count);
        // Two ways that lead to the same place, paint and balls have the same future, so the first
        // one found stands for both.
        var seen = new HashSet<((int, int), UInt128, int)> { first };
        var layer = new List<(((int, int) At, UInt128 Visited, int Count) State, string Ways, int[] Counts)>
        {
            (first, "", []),
        };
        // A layer holds the states reached in the same number of slides, so among routes with the
        // same ending a shorter one comes out first. The loop ends because each slide paints at
        // least one new cell, and as an iterator it goes no further than the caller asks.
        while (layer.Count > 0)
        {
            var next = new List<(((int, int), UInt128, int), string, int[])>();
            foreach (var ((at, visited, balls), ways, counts) in layer)
            {
                var isOpen = false;
                foreach (var (way, dc, dr) in Steps)
                {
                    var ahead = (at.Item1 + dc, at.Item2 + dr);
                    if (!cells.TryGetValue(ahead, out var index) || (visited >> index & 1) != 0)
                        continue;
                    isOpen = true;
                    var (here, seenNow, gathered, arrived) = (at, visited, balls, false);
                    // Paint closes a way only at its first cell: once under way, the slide goes on
                    // over painted cells until the ground ends or the flag is reached. With cells
                    // in columns 0 to 3 and a pad worth 3 in column 2, 'd' from column 0 rests in
                    // column 3 with 3 more balls; 'a' is then closed, since column 2 is painted.
                    while (cells.TryGetValue((here.Item1 + dc, here.Item2 + dr), out var entered))
                    {
                        here = (here.Item1 + dc, here.Item2 + dr);
                        // A pad pays once, when its cell is first entered. The test has to come
                        // before the mask is updated below, or no pad would pay.
                        if ((seenNow >> entered & 1) == 0 && pads.TryGetValue(here, out var gift))
                            gathered += gift;
                        seenNow |= (UInt128)1 << entered;
                        if (arrived = here == finish)
                            break;
                    }
                    if (arrived)
                    {
                        // Reaching the flag ends the route whatever it carries, so no route
                        // crosses it with too few balls and comes back later.
                        yield return new(ways + way, [.. counts, gathered], gathered >= Need ? End.Wins : End.Loses);
                        continue;
                    }
                    var state = (here, seenNow, gathered);
                    if (seen.Add(state))
                        next.Add((state, ways + way, [.. counts, gathered]));
                }
                // No slide could begin from here, so the route ends with the letters and counts it
                // already has.
                if (!isOpen)
                    yield return new(ways, counts, End.Stuck);
            }
            layer = next;
        }
    }
}
