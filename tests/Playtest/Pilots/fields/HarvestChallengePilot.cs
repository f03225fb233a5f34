/*
 * Plays the nine picture levels to a win and the first one also to a loss. Wins calls Cut, which
 * plans a route with RouteToAFlower and steers along it with Follow, again and again until few
 * enough flowers stand. The planner searches a square lattice in which cells near thorns are very
 * dear, so it goes through them only when a way round would cost more. Loses does the reverse and
 * drives straight at thorns until the game is lost.
 */
using Fairground.Games.Fields.HarvestChallenge;

namespace Fairground.Playtest.Pilots;

public sealed class HarvestChallengePilot : Pilot
{
    const int Levels = 9;

    /// <summary>Routes run over a lattice of this pitch.</summary>
    const float Pitch = 0.175f;
    /// <summary>
    /// A cell closer than Reach to a flower counts as a goal, and one closer than Berth to a thorn
    /// as risky. Raising either beyond what Around scans would silently lose cells.
    /// </summary>
    const float Reach = 0.8f;
    const float Berth = 0.72f;

    /// <summary>How many steps of detour it is worth to avoid one step within reach of a thorn.</summary>
    const int ThornCost = 200;

    static readonly (int X, int Z)[] Ways = [(1, 0), (-1, 0), (0, 1), (0, -1)];

    public override IEnumerable<Flight> Flights =>
        [
            .. Enumerable
                .Range(1, Levels)
                .Select(level => new Flight(
                    SceneOf(level),
                    "cuts the picture",
                    play => Wins(play, level),
                    AtLevel(level)
                )),
            new(SceneOf(1), "cuts too many thorns", Loses),
        ];

    static string SceneOf(int level) => level == 1 ? "harvestChallenge" : "harvestChallenge" + level;

    static void Wins(Play play, int level)
    {
        var flowers = Flowers(play).Count;
        Cut(play, leaving: flowers * 3 / 4).Picture("mid");
        // Stopping with one flower left proves that the win does not come early; the next line
        // cuts that last one.
        Cut(play, leaving: 1).Expect(!play.Shows("YOU WIN!"));
        Cut(play, leaving: 0).WaitToSee("YOU WIN!", within: 1.5f).Wait(0.6f).Picture("ending");
        var loads = play.World.SceneLoads;
        play.Expect(play.Store.Int("level") == level + 1).Press("Next").Expect(play.World.SceneLoads > loads);
        // The last level has no numbered successor, so there only the fact of a load is checked.
        play.Expect(level == Levels || play.World.SceneName == SceneOf(level + 1));
    }

    static void Loses(Play play)
    {
        play.Drive(
            () => play.NearestOf(Thorns(play), "a black plant to cut while the game is not yet lost").Position,
            until: () => play.Shows("OH NO!")
        );
        // The count may pass the limit when several thorns are cut at once, so it is compared with
        // at least and not with equality.
        var cut = play.The<playerHarvestingChallenge>().badCount;
        play.Expect(
            cut >= playerHarvestingChallenge.BadLimit,
            $"to lose at {playerHarvestingChallenge.BadLimit} black plants, not {cut}"
        );
        play.Picture("mid")
            .Wait(0.6f)
            .Picture("ending")
            .Expect(play.World.TimeScale == 0 && play.Store.Int("level", 1) == 1);
        play.Press("Retry").Wait(0.1f).Expect(play.World.TimeScale == 1 && play.Shows("Black harvested 0/15"));
    }

    static IReadOnlyList<Node> Flowers(Play play) => play.World.AllTagged("good");

    static IEnumerable<Node> Thorns(Play play) => play.NodesOf<harvestChallengeBadPlant>();

    /// <summary>
    /// A route is planned to one flower at a time, because the cutter's position and the set of
    /// flowers have changed by the time it ends.
    /// </summary>
    static Play Cut(Play play, int leaving) =>
        play.Repeat(() => Follow(play, RouteToAFlower(play)), () => Flowers(play).Count <= leaving, within: 200)
            .LetGo();

    static void Follow(Play play, IEnumerable<Vector3> route)
    {
        // Enumerating the stack yields the point next to the cutter first. A point counts as
        // reached within 0.07, less than half the pitch, so the cutter is then closer to it than
        // to its neighbours.
        foreach (var point in route)
            play.Repeat(
                () => play.SteerAt(point),
                () => play.DistanceTo(point) < 0.07f || Flowers(play).Count == 0,
                within: 3
            );
    }

    /// <summary>The cheapest way from the cutter to a spot where it reaches a flower.</summary>
    static Stack<Vector3> RouteToAFlower(Play play)
    {
        var (goals, risky) = (Around(Flowers(play), Reach), Around(Thorns(play), Berth));
        var (start, ground) = (CellOf(play.Mover.Position), Ground(play));
        // The start is its own predecessor, which marks it as visited and gives the walk back a
        // place to stop.
        Dictionary<(int, int), (int, int)> cameFrom = new() { [start] = start };
        PriorityQueue<(int X, int Z), int> open = new([(start, 0)]);
        (int X, int Z) cell;
        // Cells leave the queue cheapest first, and the price of a step depends only on the cell
        // entered. The first cell to discover a neighbour is therefore also its cheapest
        // predecessor, so TryAdd may fix it at once.
        while (open.TryDequeue(out cell, out var cost) && !goals.Contains(cell))
            foreach (var next in Ways.Select(way => (cell.X + way.X, cell.Z + way.Z)))
                if (ground.Contains(PointOf(next)) && cameFrom.TryAdd(next, cell))
                    open.Enqueue(next, cost + (risky.Contains(next) ? ThornCost : 1));

        // The goal goes in first and its predecessors on top, leaving out the start. If the start
        // is itself a goal, the loop ends at once and the route is that single point.
        Stack<Vector3> route = new([PointOf(cell)]);
        while ((cell = cameFrom[cell]) != start)
            route.Push(PointOf(cell));
        return route;
    }

    /// <summary>Where the cutter may go: round the bed, and back to the harvester wherever it stands.</summary>
    static Area Ground(Play play)
    {
        var soil = play.The<harvestChallengeCheck>().Node;
        var bounds = soil.Get<Renderer>().Mesh.Bounds;
        var bed = new Area(bounds.Size.X, bounds.Size.Z, soil.Position).Grown(0.05f);
        // The cutter may stand outside the bed. Its cell centre is at most 0.0875 off on each axis
        // and the next one 0.175 further, 0.2625 in all, so 0.3 keeps the neighbouring cells open.
        var (here, reach) = (play.Mover.Position, 0.3f);
        return Area.Between(
            MathF.Min(bed.Left, here.X - reach),
            MathF.Max(bed.Right, here.X + reach),
            MathF.Min(bed.Near, here.Z - reach),
            MathF.Max(bed.Far, here.Z + reach)
        );
    }

    static HashSet<(int, int)> Around(IEnumerable<Node> plants, float radius)
    {
        // Five cells each way are enough for a radius of 0.8: the sixth is 1.05 from the middle
        // cell, and rounding can bring it no nearer to the plant than 0.9625.
        var span = Enumerable.Range(-5, 11);
        return
        [
            .. from plant in plants
            let middle = CellOf(plant.Position)
            from x in span
            from z in span
            let cell = (middle.X + x, middle.Z + z)
            where Vector3.Distance(PointOf(cell), plant.Position) < radius
            select cell,
        ];
    }

    static (int X, int Z) CellOf(Vector3 point) =>
        ((int)MathF.Round(point.X / Pitch), (int)MathF.Round(point.Z / Pitch));

    static Vector3 PointOf((int X, int Z) cell) => new(cell.X * Pitch, 0, cell.Z * Pitch);
}
