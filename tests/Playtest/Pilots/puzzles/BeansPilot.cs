using Fairground.Games.Puzzles.Beans;

namespace Fairground.Playtest.Pilots;

public sealed class BeansPilot : Pilot
{
    static readonly string[] Scenes = ["beans", "beans2", "beans3", "beans4", "beans5", "beans6"];
    static readonly string[] Later = ["beans3", "beans4", "beans5", "beans6"];

    /// <summary>
    /// From an empty store the first board is played at level 1, and its win replays it; after that each board is
    /// played at the level that loads it, one past its number, and its win loads the next.
    /// </summary>
    public override IEnumerable<Flight> Flights =>
        [
            new("beans", "sorts twelve beans of one colour into the right loop and plays it again", Solve(1, "beans")),
            .. Scenes
                .Skip(1)
                .Select(
                    (scene, i) =>
                        new Flight(
                            scene,
                            "sorts twelve beans of one colour into the right loop and goes on",
                            Solve(i + 3, i + 2 < Scenes.Length ? Scenes[i + 2] : null),
                            store => store.SetInt("level", i + 3)
                        )
                ),
        ];

    static Action<Play> Solve(int level, string? next) =>
        play =>
        {
            var checker = play.The<beansCheck>();
            play.Wait(0.1f).Expect(play.Shows("Level " + level) && !checker.done);
            var plan = BeanBoard.Read(play).Solve() ?? throw new InvalidOperationException("no way to sort this board");
            play.Expect(plan.Count >= 2, "more than one move of the column");
            // A flag stays set until the right loop next turns, so a column move can win before the plan's end.
            for (var i = 0; i < plan.Count && !checker.done; i++)
            {
                Turn(play, plan[i].Turn);
                if (plan[i].Moves)
                    play.Press("Move").Wait(0.15f);
                if (i == plan.Count / 2)
                    play.Picture("mid");
                play.Expect(BeanBoard.Read(play).Equals(plan[i].After), "the board as planned");
            }
            play.Wait(() => checker.done, within: 2.5f);
            play.Expect(play.Store.Int("level") == level + 1 && play.Shows("SORTED!"));
            play.Expect(!checker.buttonsParent.Active && checker.winPar.Active);
            play.Wait(0.6f).Picture("ending");
            var loads = play.World.SceneLoads;
            play.Press("Next").Wait(() => play.World.SceneLoads > loads, within: 1);
            play.Expect(next == null ? Later.Contains(play.World.SceneName) : play.World.SceneName == next);
            play.Wait(0.1f).Expect(play.Shows("Level " + (level + 1)));
        };

    /// <summary>Turns the loop that holds the column by so many slots up, the shorter way round.</summary>
    static void Turn(Play play, int up)
    {
        var (button, times) = up <= Slots.Count / 2 ? ("Up", up) : ("Down", Slots.Count - up);
        for (var i = 0; i < times; i++)
            play.Press(button).Wait(0.06f);
        play.Wait(0.3f);
    }
}

/// <summary>The board as a person sees it, and a search for the fewest moves of the column that sort it.</summary>
sealed class BeanBoard : IEquatable<BeanBoard>
{
    public int Column;
    public readonly int[] Left = new int[Slots.Count];
    public readonly int[] Right = new int[Slots.Count];

    public static BeanBoard Read(Play play)
    {
        var board = new BeanBoard { Column = play.The<beansMovable>().pos };
        foreach (var bean in play.All<beansBall>())
            (bean.side == 0 ? board.Left : board.Right)[Slots.Wrap(bean.pos)] = bean.color;
        return board;
    }

    BeanBoard Copy()
    {
        var copy = new BeanBoard { Column = Column };
        Left.CopyTo(copy.Left, 0);
        Right.CopyTo(copy.Right, 0);
        return copy;
    }

    BeanBoard Turned(int up)
    {
        var copy = Copy();
        var (from, to) = Column == 0 ? (Left, copy.Left) : (Right, copy.Right);
        for (var slot = 0; slot < Slots.Count; slot++)
            to[(slot + up) % Slots.Count] = from[slot];
        return copy;
    }

    BeanBoard Moved()
    {
        var copy = Copy();
        var (from, to, fromSlots, toSlots) =
            Column == 0
                ? (copy.Left, copy.Right, Slots.LeftColumn, Slots.RightColumn)
                : (copy.Right, copy.Left, Slots.RightColumn, Slots.LeftColumn);
        for (var i = 0; i < 4; i++)
            (to[toSlots[i]], from[fromSlots[i]]) = (from[fromSlots[i]], 0);
        copy.Column = 1 - Column;
        return copy;
    }

    bool IsSorted => Column == 1 && Enumerable.Range(1, 3).Any(colour => Right.Count(c => c == colour) >= 12);

    /// <summary>Turns of the loop that holds the column, each but the last followed by a move, breadth first.</summary>
    public List<(int Turn, bool Moves, BeanBoard After)>? Solve(int deepest = 7)
    {
        var seen = new Dictionary<BeanBoard, (BeanBoard From, int Turn)?> { [this] = null };
        var layer = new List<BeanBoard> { this };
        for (var depth = 0; depth <= deepest; depth++)
        {
            var nextLayer = new List<BeanBoard>();
            foreach (var board in layer)
                for (var up = 0; up < Slots.Count; up++)
                {
                    var turned = board.Turned(up);
                    if (turned.IsSorted)
                        return Path(seen, board, up, turned);
                    var moved = turned.Moved();
                    if (seen.TryAdd(moved, (board, up)))
                        nextLayer.Add(moved);
                }
            layer = nextLayer;
        }
        return null;
    }

    static List<(int, bool, BeanBoard)> Path(
        Dictionary<BeanBoard, (BeanBoard From, int Turn)?> seen,
        BeanBoard last,
        int up,
        BeanBoard end
    )
    {
        // A sorted board reached by a move needs a turn afterwards only if the column came in: the move reports too.
        List<(int, bool, BeanBoard)> plan = [(up == 0 ? 1 : up, false, up == 0 ? last.Turned(1) : end)];
        for (var board = last; seen[board] is { } step; board = step.From)
            plan.Insert(0, (step.Turn, true, board));
        return plan;
    }

    public bool Equals(BeanBoard? other) =>
        other != null && Column == other.Column && Left.SequenceEqual(other.Left) && Right.SequenceEqual(other.Right);

    public override bool Equals(object? obj) => Equals(obj as BeanBoard);

    public override int GetHashCode()
    {
        var hash = new HashCode();
        hash.Add(Column);
        foreach (var colour in Left)
            hash.Add(colour);
        foreach (var colour in Right)
            hash.Add(colour);
        return hash.ToHashCode();
    }
}
