using Fairground.Games.Combat.Cube;
using Fairground.Games.Combat.Tau;

namespace Fairground.Playtest.Pilots;

public sealed class CubePilot : Pilot
{
    /// <summary>Enemies nearer than this are steered away from.</summary>
    const float Wariness = 2.4f;

    /// <summary>Cubes of another colour nearer than this are stepped round, or they would be picked up.</summary>
    const float CubeBerth = 1.3f;

    /// <summary>Water and traps nearer than this are stepped away from.</summary>
    const float HazardBerth = 0.7f;

    public override IEnumerable<Flight> Flights =>
        [
            new("cube", "carries greens and blues to their zones and moves on", Win(1, "cube2")),
            new("cube2", "fills three zones past the spikes", Win(2, "cube3"), AtLevel(2)),
            new("cube3", "fetches cubes over the river's ford", Win(3, "cubex"), AtLevel(3)),
            new("cubex", "makes two trips of greens between the traps", Win(4, "cubex2"), AtLevel(4)),
            new("cubex2", "fills the largest yard", Win(5, "cube3", "cubex", "cubex2"), AtLevel(5)),
            new("cube", "stands still until the enemies have caught it twice, and tries again", Lose),
        ];

    static Action<Play> Win(int level, params string[] next) =>
        play =>
        {
            var player = play.The<playerCube>();
            play.Expect(player.level == level && player.hp == 2 && player.levelText.Text == "Level " + level);
            var zones = new[] { player.zoneGreen, player.zoneBlue, player.zoneOrange };
            var colours = new[] { "green", "blue", "orange" };
            var trips = 0;
            // The cubes nearest the enemies' gates are fetched first, before the enemies gather there.
            var order = Enumerable
                .Range(0, 3)
                .OrderByDescending(colour =>
                    play.NodesOf<cubeCube>(cube => cube.Node.Tag == colours[colour])
                        .Select(cube => cube.Position.Z)
                        .DefaultIfEmpty()
                        .Max()
                );
            foreach (var colour in order)
                while (zones[colour].need > 0)
                {
                    // The way to a cube may cross the zone and hand in part of the load, so the want is counted anew.
                    int Want() => Math.Min(playerCube.MostCarried, zones[colour].need);
                    while (Carried(player, colour) < Want())
                    {
                        var had = Carried(player, colour);
                        IEnumerable<Node> Pickable() =>
                            play.NodesOf<cubeCube>(cube =>
                                cube.Node.Tag == colours[colour] && cube.canPick && cube.Node.Active
                            );
                        play.Wait(() => Pickable().Any(), 3);
                        var cube = play.NearestOf(Pickable(), colours[colour] + " cubes");
                        Go(play, player, () => cube.Position, () => Carried(player, colour) > had || !cube.Active);
                    }
                    var (before, handed) = (zones[colour].need, 0);
                    Go(
                        play,
                        player,
                        () => zones[colour].Node.Position,
                        () => (handed = Math.Max(handed, Carried(player, colour))) > 0 && Carried(player, colour) == 0
                    );
                    // Brushing past a cube of another colour swaps the load for it, and hands nothing in.
                    var swapped = Enumerable.Range(0, 3).Any(other => Carried(player, other) > 0);
                    play.Expect(player.done || swapped || zones[colour].need == Math.Max(0, before - handed));
                    if (++trips == 2)
                        play.Picture("mid");
                }
            play.Wait(0.1f).Expect(player.done && player.hp > 0 && player.winButton.Active);
            play.Expect(play.World.TimeScale == 0 && play.Store.Int("level") == level + 1);
            var loads = play.World.SceneLoads;
            play.Press("Next").Wait(() => play.World.SceneLoads > loads, 2);
            play.Expect(next.Contains(play.World.SceneName), $"a load of {string.Join(" or ", next)}");
        };

    static int Carried(playerCube player, int colour) =>
        colour switch
        {
            0 => player.greenCount,
            1 => player.blueCount,
            _ => player.orangeCount,
        };

    /// <summary>
    /// Walks round traps, water and enemies to a place until something holds. Every few ticks it plans a way over
    /// the yard that keeps clear of the enemies where they stand, and each tick it weighs a ring of headings by where
    /// each would take it a moment later: nearer the next point of that way is better, near an enemy (where the enemy
    /// will then be) or a cube of another colour is worse, and into water, a trap or a fence is out.
    /// </summary>
    static void Go(Play play, playerCube player, Func<Vector3> place, Func<bool> until)
    {
        var me = player.Node;
        var hazards = Hazards(play).Select(hazard => hazard.Bounds).ToList();
        var ground = new YardMap(hazards);
        var goal = place();
        var ticks = 0;
        play.Repeat(
            () =>
            {
                var enemies = play.All<tauEnemy>()
                    .Where(enemy => !enemy.done && enemy.Node.Active)
                    .Select(enemy => enemy.Node.Position)
                    .ToList();
                var strays = play.NodesOf<cubeCube>(cube => cube.Node.Active && !IsCarriedColour(player, cube.Node.Tag))
                    .Select(cube => cube.Position)
                    .ToList();
                if (ticks++ % 3 == 0)
                    goal = ground.Towards(me.Position, place(), enemies, strays);
                var best = Headings.MaxBy(heading => Score(me.Position, heading, goal, enemies, hazards, strays));
                play.Steer(best);
            },
            () => until() || player.done,
            60
        );
        play.LetGo();
        play.Expect(
            !player.failButton.Active,
            $"the carrier to stay alive (hp {player.hp}, {player.canHurt}, at {player.Node.Position})"
        );
    }

    /// <summary>
    /// The yard in small cells, each costing more to cross the nearer it lies to an enemy or a stray cube, and far
    /// more inside water, a trap or a fence, so that the cheapest way goes round them all.
    /// </summary>
    sealed class YardMap
    {
        const float Cell = 0.4f;

        /// <summary>How far along the planned way the next point to head for lies.</summary>
        const float Stride = 2;

        /// <summary>Cells this near water, a trap or a fence are crossed only when nothing else will do.</summary>
        const float Berth = 1;

        /// <summary>Cells within this of them cost a little more, so that the way keeps to open ground.</summary>
        const float Shy = 1.8f;

        readonly Vector2 origin;
        readonly int columns;
        readonly int rows;

        readonly bool[] blocked;
        readonly float[] shy;

        public YardMap(List<Bounds> hazards)
        {
            var (low, high) = (hazards[0].Min, hazards[0].Max);
            foreach (var bounds in hazards)
                (low, high) = (Vector3.Min(low, bounds.Min), Vector3.Max(high, bounds.Max));
            origin = new(low.X, low.Z);
            (columns, rows) = (
                (int)MathF.Ceiling((high.X - low.X) / Cell),
                (int)MathF.Ceiling((high.Z - low.Z) / Cell)
            );
            blocked = new bool[columns * rows];
            shy = new float[columns * rows];
            for (var cell = 0; cell < blocked.Length; cell++)
            {
                var at = CentreOf(cell);
                var clearance = hazards.Min(bounds => Clearance(bounds, at));
                (blocked[cell], shy[cell]) = (clearance < Berth, 4 * MathF.Max(0, Shy - clearance));
            }
        }

        Vector3 CentreOf(int cell) =>
            new(origin.X + (cell % columns + 0.5f) * Cell, 0, origin.Y + (cell / columns + 0.5f) * Cell);

        int CellAt(Vector3 point) =>
            Math.Clamp((int)((point.Z - origin.Y) / Cell), 0, rows - 1) * columns
            + Math.Clamp((int)((point.X - origin.X) / Cell), 0, columns - 1);

        static float Danger(Vector3 at, List<Vector3> enemies, List<Vector3> strays)
        {
            var danger = 0f;
            foreach (var enemy in enemies)
            {
                var apart = (enemy - at).Flat().Length();
                danger += apart < 1.3f ? 60 : 40 * MathF.Pow(MathF.Max(0, (2.8f - apart) / 1.5f), 2);
            }
            foreach (var stray in strays)
                if ((stray - at).Flat().Length() < CubeBerth)
                    danger += 20;
            return danger;
        }

        /// <summary>The point, a stride along the cheapest way from here to the place, to head for next.</summary>
        public Vector3 Towards(Vector3 from, Vector3 place, List<Vector3> enemies, List<Vector3> strays)
        {
            if ((place - from).Flat().Length() < Stride && Danger(place, enemies, []) == 0)
                return place;
            var (start, end) = (CellAt(from), CellAt(place));
            var cost = new float[blocked.Length];
            var came = new int[blocked.Length];
            Array.Fill(cost, float.MaxValue);
            cost[start] = 0;
            PriorityQueue<int, float> open = new([(start, 0f)]);
            while (open.TryDequeue(out var cell, out var spent))
            {
                if (cell == end)
                    break;
                if (spent > cost[cell])
                    continue;
                var (x, z) = (cell % columns, cell / columns);
                for (var dz = -1; dz <= 1; dz++)
                for (var dx = -1; dx <= 1; dx++)
                {
                    var (nx, nz) = (x + dx, z + dz);
                    if ((dx, dz) == (0, 0) || nx < 0 || nz < 0 || nx >= columns || nz >= rows)
                        continue;
                    var next = nz * columns + nx;
                    var at = CentreOf(next);
                    var step = (dx != 0 && dz != 0 ? 1.414f : 1) * Cell;
                    var through = spent + step * (1 + shy[next] + (blocked[next] ? 1000 : Danger(at, enemies, strays)));
                    if (through >= cost[next])
                        continue;
                    (cost[next], came[next]) = (through, cell);
                    open.Enqueue(next, through);
                }
            }
            if (cost[end] == float.MaxValue)
                return place;
            List<int> way = [end];
            while (way[^1] != start)
                way.Add(came[way[^1]]);
            way.Reverse();
            var walked = 0f;
            for (var i = 1; i < way.Count; i++)
            {
                walked += (CentreOf(way[i]) - CentreOf(way[i - 1])).Length();
                if (walked >= Stride)
                    return CentreOf(way[i]);
            }
            return place;
        }
    }

    static readonly Vector3[] Headings =
    [
        .. Enumerable.Range(0, 24).Select(step => Turn.Yaw(step * 15).Apply(Axis.Forward)),
    ];

    /// <summary>How far ahead each heading is judged, in seconds.</summary>
    const float Lookahead = 0.45f;

    const float EnemyPace = 1.3f;

    /// <summary>The points of a stretch, as shares of it, that are kept out of water, traps and fences.</summary>
    static readonly float[] Along = [0.1f, 0.25f, 0.5f, 0.75f, 1];

    static float Clearance(Bounds bounds, Vector3 at) =>
        (Vector3.Clamp(at, bounds.Min, bounds.Max) - at).Flat().Length();

    static float Score(
        Vector3 from,
        Vector3 heading,
        Vector3 goal,
        List<Vector3> enemies,
        List<Bounds> hazards,
        List<Vector3> strays
    )
    {
        var then = from + heading * playerCube.WalkSpeed * Lookahead;
        var score = -(goal - then).Flat().Length();
        foreach (var enemy in enemies)
        {
            var coming = enemy + (from - enemy).Flat().Unit() * EnemyPace * Lookahead;
            score -= 3 * MathF.Max(0, Wariness - (then - coming).Flat().Length());
        }
        // Out of water, traps and fences, and shy of the corners between them, where enemies would hem it in.
        // The whole stretch is looked at, for the next few steps may clip a corner that the end of it has passed.
        foreach (var bounds in hazards)
        {
            var clearance = Along.Min(share => Clearance(bounds, Vector3.Lerp(from, then, share)));
            score -= clearance < HazardBerth ? 100 : MathF.Max(0, 2 - Clearance(bounds, then));
        }
        foreach (var stray in strays)
            score -= 4 * MathF.Max(0, CubeBerth - (then - stray).Flat().Length());
        return score;
    }

    /// <summary>The water, the traps and the fences, by what they cover.</summary>
    static IEnumerable<Collider> Hazards(Play play) =>
        ((string[])["Finish", "obstacle", .. Yards.Sides.Select(side => side.Tag)])
            .SelectMany(tag => play.World.AllTagged(tag))
            .Select(node => node.Get<Collider>());

    static bool IsCarriedColour(playerCube player, string tag) =>
        tag switch
        {
            "green" => player.greenCount > 0 || player.blueCount + player.orangeCount == 0,
            "blue" => player.blueCount > 0 || player.greenCount + player.orangeCount == 0,
            _ => player.orangeCount > 0 || player.greenCount + player.blueCount == 0,
        };

    static void Lose(Play play)
    {
        var player = play.The<playerCube>();
        play.Wait(() => player.hp == 1, 40).Expect(play.Shows(playerCube.LastLife)).Picture("mid");
        play.Wait(() => player.failButton.Active, 40);
        play.Expect(play.World.TimeScale == 0 && player.done && play.Store.Int("level", 1) == 1);
        var loads = play.World.SceneLoads;
        play.Press("Retry").Wait(0.1f);
        play.Expect(play.World.SceneLoads == loads + 1 && play.World.SceneName == "cube" && play.World.TimeScale == 1);
    }
}
