using Fairground.Games.Puzzles.LetterPuzzle;

namespace Fairground.Playtest.Pilots;

public sealed class LetterPuzzlePilot : Pilot
{
    public override IEnumerable<Flight> Flights =>
        [
            new("letterpuzzle", "clears the first cluster in threes and is shown the second", FirstLevel),
            new(
                "letterpuzzle",
                "fills the rack with no three alike and loses",
                Lose,
                store => store.SetInt("level", 2)
            ),
            new(
                "letterpuzzle",
                "clears the third cluster and is shown the fourth",
                Clear(3),
                store => store.SetInt("level", 3)
            ),
            new(
                "letterpuzzle",
                "clears the fourth cluster and is shown the fifth",
                Clear(4),
                store => store.SetInt("level", 4)
            ),
            new(
                "letterpuzzle",
                "turns a hexagonal cluster, clears it and is shown the sixth",
                Clear(5),
                store => store.SetInt("level", 5)
            ),
            new(
                "letterpuzzle",
                "sends the caps away, clears the last cluster and is shown one of the later ones",
                Clear(8),
                store => store.SetInt("level", 8)
            ),
        ];

    static void FirstLevel(Play play)
    {
        var rack = play.The<letterpuzzlePlatecontroller>();
        play.Expect(rack.level == 1 && rack.parents[0].Active && rack.successNeeded > 0);
        Clear(1)(play);
    }

    static Action<Play> Clear(int level) =>
        play =>
        {
            var rack = play.The<letterpuzzlePlatecontroller>();
            play.Expect(rack.level == level && rack.parents[level - 1].Active);
            var taken = 0;
            var plan = new Plan(play);
            while (rack.successCount < rack.successNeeded)
            {
                var tile = Choose(play, rack, plan);
                Send(play, rack, tile);
                if (++taken == 4)
                    play.Picture("mid");
                play.Expect(!rack.failPanel.Active, "the rack not to fill");
            }
            play.Expect(play.Store.Int("level") == level + 1);
            play.WaitToSee("YOU WIN", within: 4).Picture("win");
            Reload(play, "Next");
            var next = play.The<letterpuzzlePlatecontroller>();
            // Past the eighth level the layouts of the fourth to the eighth come at random.
            var shown = Array.FindIndex(next.parents, layout => layout.Active);
            play.Expect(next.level == level + 1 && (level < 8 ? shown == level : shown is >= 3 and <= 7));
            play.Expect(next.parents.Count(layout => layout.Active) == 1);
            play.Expect(next.successNeeded == letterpuzzlePlatecontroller.Quotas[shown]);
        };

    static void Lose(Play play)
    {
        var rack = play.The<letterpuzzlePlatecontroller>();
        play.Expect(rack.level == 2 && rack.parents[1].Active);
        while (!rack.failPanel.Active)
            Send(play, rack, Choose(play, rack, plan: null));
        play.Expect(rack.objCount == 7 && rack.successCount == 0 && play.Store.Int("level") == 2);
        Reload(play.WaitToSee("OH NO").Picture("lost"), "Retry");
        play.Expect(play.The<letterpuzzlePlatecontroller>() is { level: 2, objCount: 0 });
    }

    /// <summary>Presses the panel's button, which loads the scene anew.</summary>
    static void Reload(Play play, string button)
    {
        var loads = play.World.SceneLoads;
        play.Press(button).Wait(() => play.World.SceneLoads > loads, within: 3, "the scene to load again").Wait(0.1f);
    }

    /// <summary>Taps the tile and waits until it stands on the rack and the rack takes taps again.</summary>
    static void Send(Play play, letterpuzzlePlatecontroller rack, letterpuzzleMatch3Obj tile)
    {
        var before = rack.objCount + rack.successCount;
        play.Tap(tile.Node);
        play.Wait(() => tile.IsGone && rack.objCount + rack.successCount > before, within: 3, "the tile to land");
        play.Wait(() => rack.canPick, within: 2);
    }

    /// <summary>
    /// A tile in plain view whose way out is clear, of the colour that helps most: one that makes a three, then one
    /// that makes a pair, then a new colour while the rack has room, and when the cluster shows nothing better, a new colour that leaves one plate free;
    /// with a plan, only a tile after which the whole cluster can still be cleared. Turns the cluster until it shows
    /// one. Without a plan it plays to fill the rack.
    /// </summary>
    static letterpuzzleMatch3Obj Choose(Play play, letterpuzzlePlatecontroller rack, Plan? plan)
    {
        var lose = plan == null;
        for (var turn = 0; turn < 12; turn++)
        {
            var onRack = rack
                .objs.Select(obj => obj.Get<letterpuzzleObjonplate>())
                .Where(tile => !tile.isFading)
                .ToList();
            int Score(letterpuzzleMatch3Obj tile)
            {
                var alike = onRack.Count(standing => standing.colorIndex == tile.colorIndex);
                if (lose)
                    return alike < 2 ? 2 - alike : -1;
                return alike == 2 ? 3
                    : alike == 1 && onRack.Count <= 5 ? 2
                    : onRack.Count <= 3 ? 1
                    : onRack.Count <= 5 ? 0
                    : -1;
            }
            var cap = play.All<letterpuzzleLetter>()
                .FirstOrDefault(piece =>
                    !piece.IsGone
                    && piece.Node.IsShown
                    && !piece.shallMove
                    && IsFree(play, piece.Node)
                    && InView(play, piece.Node)
                );
            if (cap != null)
            {
                play.Tap(cap.Node).Wait(() => !cap.Node.IsShown, within: 2, "the cap to shrink away");
                turn = -1;
                continue;
            }
            var open = play.All<letterpuzzleMatch3Obj>()
                .Where(tile =>
                    !tile.IsGone
                    && tile.Node.IsShown
                    && !tile.shallMove
                    && IsFree(play, tile.Node)
                    && InView(play, tile.Node)
                )
                .ToList();
            var best = open.Where(tile => Score(tile) >= (turn >= 8 ? 0 : 1) && plan?.Leads(tile) != false)
                .MaxBy(Score);
            if (best != null)
                return best;
            TurnCluster(play, turn);
        }
        throw play.Failure("no tile to send, however the cluster is turned");
    }

    static bool IsFree(Play play, Node tile)
    {
        var (at, way) = (tile.Position, tile.Up);
        return !play
            .World.AllTagged("letter")
            .Where(other => other != tile)
            .Any(other =>
            {
                var ahead = Vector3.Dot(other.Position - at, way);
                return ahead > 0.01f && (other.Position - at - way * ahead).Length() < 0.1f;
            });
    }

    /// <summary>The tap at the tile's middle would reach this tile, in the open play, before anything else.</summary>
    static bool InView(Play play, Node tile)
    {
        var point = play.ScreenPointOf(tile.Position);
        if (!Play.IsOnScreen(point) || point.Y > SafeArea.Top || point.Y < SafeArea.Bottom)
            return false;
        return play.World.Physics.Cast(play.World.Camera!.RayThrough(point)) is { } hit && hit.Collider.Node == tile;
    }

    /// <summary>A drag beside the cluster: a quarter turn across, and every third time a tilt.</summary>
    static void TurnCluster(Play play, int turn)
    {
        var from = new Vector2(-430, SafeArea.Middle + 200);
        var to = turn % 3 == 2 ? from + new Vector2(0, turn % 2 == 0 ? 300 : -300) : from + new Vector2(300, 0);
        play.Drag(from, to, 0.3f).Wait(0.1f);
    }

    /// <summary>
    /// Looks ahead over the whole cluster, as a player who has turned it round and seen every tile would: which tiles
    /// stand in each one's way, and whether after sending a tile the rest can still all reach the rack without
    /// filling its seven plates. The rack then holds, of each colour, the tiles sent so far less the threes cleared.
    /// </summary>
    sealed class Plan
    {
        const int Plates = 7;
        readonly letterpuzzleMatch3Obj[] tiles;
        readonly int[][] blockers;
        readonly Dictionary<(UInt128, UInt128), bool> known = [];
        int budget;

        public Plan(Play play)
        {
            tiles = [.. play.All<letterpuzzleMatch3Obj>().Where(tile => !tile.IsGone && tile.Node.IsShown)];
            blockers =
            [
                .. tiles.Select(tile =>
                {
                    var (at, way) = (tile.Node.Position, tile.Node.Up);
                    return Enumerable
                        .Range(0, tiles.Length)
                        .Where(other =>
                        {
                            var offset = tiles[other].Node.Position - at;
                            var ahead = Vector3.Dot(offset, way);
                            return ahead > 0.01f && (offset - way * ahead).Length() < 0.1f;
                        })
                        .ToArray();
                }),
            ];
        }

        /// <summary>False when sending this tile now leaves a cluster that can no longer be cleared; null when the look-ahead gave up.</summary>
        public bool? Leads(letterpuzzleMatch3Obj tile)
        {
            var sent = tiles.Select(other => other.IsGone || !other.Node.IsShown).ToArray();
            var index = Array.IndexOf(tiles, tile);
            if (index < 0 || !Fits(Rack(sent), index))
                return false;
            sent[index] = true;
            budget = 50_000;
            return Clears(sent);
        }

        int[] Rack(bool[] sent)
        {
            var counts = new int[7];
            for (var i = 0; i < tiles.Length; i++)
                if (sent[i])
                    counts[tiles[i].colorIndex] = (counts[tiles[i].colorIndex] + 1) % 3;
            return counts;
        }

        /// <summary>The tile makes a three, or leaves a plate free.</summary>
        bool Fits(int[] rack, int index) => rack[tiles[index].colorIndex] == 2 || rack.Sum() + 1 < Plates;

        bool? Clears(bool[] sent)
        {
            (UInt128, UInt128) key = default;
            for (var i = 0; i < tiles.Length; i++)
                if (sent[i])
                    key =
                        i < 128
                            ? (key.Item1 | UInt128.One << i, key.Item2)
                            : (key.Item1, key.Item2 | UInt128.One << (i - 128));
            if (known.TryGetValue(key, out var clears))
                return clears;
            if (sent.All(gone => gone))
                return true;
            if (--budget < 0)
                return null;
            var rack = Rack(sent);
            var open = Enumerable
                .Range(0, tiles.Length)
                .Where(i => !sent[i] && blockers[i].All(other => sent[other]) && Fits(rack, i))
                .OrderByDescending(i => rack[tiles[i].colorIndex]);
            var gaveUp = false;
            foreach (var i in open)
            {
                sent[i] = true;
                var after = Clears(sent);
                sent[i] = false;
                if (after == true)
                    return known[key] = true;
                gaveUp |= after == null;
            }
            if (gaveUp)
                return null;
            return known[key] = false;
        }
    }
}
