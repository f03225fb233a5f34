namespace Fairground.Engine;

// Finding a way: A* over the cells, then pulling it taut.
internal sealed partial class WalkMap
{
    /// <summary>Overrating the distance left searches far fewer cells, for a way that is hardly longer once taut.</summary>
    const float Haste = 1.4f;

    const float Diagonal = 1.4142f;

    static readonly (int X, int Y)[] Moves = [(1, 0), (-1, 0), (0, 1), (0, -1), (1, 1), (1, -1), (-1, 1), (-1, -1)];

    /// <summary>Lists the corners of the way, ending as near to the target as can be reached.</summary>
    public void FindPath(Vector2 from, Vector2 to, List<Vector2> corners, PathSearch search)
    {
        corners.Clear();
        from = Nearest(from);
        var start = grid.CellAt(from);
        to = Nearest(to, regionOf[start]);
        if (!IsClear(from, to))
        {
            var goal = grid.CellAt(to);
            // Searching backward leaves a trail that leads forward.
            Search(goal, start, search);
            PullTaut(from, to, search.Trail(start, goal), corners);
        }
        corners.Add(to);
    }

    void Search(int start, int goal, PathSearch search)
    {
        var columns = grid.Columns;
        var (goalY, goalX) = Math.DivRem(goal, columns);
        search.Begin(start, regionOf.Length);
        while (search.TakeBest(out var cell, out var cost) && cell != goal)
        {
            var (y, x) = Math.DivRem(cell, columns);
            foreach (var move in Moves)
            {
                var (sideways, onward) = (cell + move.X, cell + move.Y * columns);
                var next = onward + move.X;
                if (regionOf[next] == Closed || regionOf[sideways] == Closed || regionOf[onward] == Closed)
                    continue;
                var reached = cost + (move.X * move.Y == 0 ? 1 : Diagonal);
                if (search.Improves(next, reached))
                    search.Reach(
                        next,
                        cell,
                        reached,
                        Haste * new Vector2(x + move.X - goalX, y + move.Y - goalY).Length()
                    );
            }
        }
    }

    void PullTaut(Vector2 from, Vector2 to, List<int> trail, List<Vector2> corners)
    {
        for (var seen = -1; !IsClear(Last(), to) && seen < trail.Count - 1; )
        {
            // Halve the way to a cell that is in sight while the one after it is not.
            seen++;
            for (var hidden = trail.Count; hidden - seen > 1; )
            {
                var middle = (seen + hidden) / 2;
                (seen, hidden) = IsClear(Last(), grid.CentreOf(trail[middle])) ? (middle, hidden) : (seen, middle);
            }
            corners.Add(grid.CentreOf(trail[seen]));
        }
        for (var i = 0; i < corners.Count; i++)
            if (IsClear(i == 0 ? from : corners[i - 1], i + 1 < corners.Count ? corners[i + 1] : to))
                corners.RemoveAt(i--);

        Vector2 Last() => corners.Count == 0 ? from : corners[^1];
    }
}
