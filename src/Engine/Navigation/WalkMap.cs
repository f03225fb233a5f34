/*
 * Gives each cell of a floor grid a number, 0 for closed and 1 upward for its region, and answers
 * from these where an agent can stand or go. The constructor takes the grid's footing, closes
 * cells near obstacles and floods the rest; nothing writes the numbers afterwards, so changed
 * floors or obstacles need a new map. FindPath brings both ends onto open cells with Nearest, then
 * tests straight lines with IsClear. Neighbours are read without bounds checks, which relies on
 * the grid's outermost cells being closed.
 */
namespace Fairground.Engine;

/// <summary>Where agents of one radius can stand, split into regions that cannot be reached from each other.</summary>
internal sealed partial class WalkMap
{
    const int Closed = 0;
    const int Unsorted = -1;

    /// <summary>Stands for whichever region is nearest.</summary>
    const int AnyRegion = -2;

    readonly FloorGrid grid;
    readonly int[] regionOf;

    public WalkMap(FloorGrid grid, IEnumerable<Footprint> obstacles, float radius)
    {
        this.grid = grid;
        regionOf = Array.ConvertAll(grid.HasFooting, hasFooting => hasFooting ? Unsorted : Closed);
        // The radius widens obstacles only, not floor edges. This comes before flooding, so that
        // an obstacle right across a floor splits it into two regions.
        foreach (var obstacle in obstacles)
            grid.Cover(obstacle, MathF.Max(radius, grid.CellReach), cell => regionOf[cell] = Closed);
        // The scan resumes at the last seed, as no unsorted cell is left before it.
        for (int region = 1, seed = 0; (seed = Array.IndexOf(regionOf, Unsorted, seed)) >= 0; region++)
            Flood(seed, region);
        IsEmpty = !regionOf.AsSpan().ContainsAnyExcept(Closed);
    }

    public bool IsEmpty { get; }

    public Vector3 Raised(Vector2 point) => new(point.X, grid.HeightAt(point), point.Y);

    public Vector2 Nearest(Vector2 point) => Nearest(point, AnyRegion);

    /// <summary>True when the straight line crosses open cells only, not counting the one it starts in.</summary>
    public bool IsClear(Vector2 from, Vector2 to)
    {
        var (cell, last, columns) = (grid.CellAt(from), grid.CellAt(to), grid.Columns);
        if (cell == last)
            return true;
        // Cells left to cross each way. With 10 columns, cell 12 to cell 34 is 2 across and 2
        // along, in steps of 1 and 10. Counting down ends the walk in the last cell whatever the
        // rounding.
        var (across, along) = (last % columns - cell % columns, last / columns - cell / columns);
        var (stepX, stepY) = (Math.Sign(across), Math.Sign(along) * columns);
        (across, along) = (Math.Abs(across), Math.Abs(along));

        // The shares of the line that one cell takes up, and at which it meets the next column and row.
        var start = grid.InCells(from);
        var pace = Vector2.One / Vector2.Abs(grid.InCells(to) - start);
        var within = start - Vector2.Truncate(start);
        var nextX = (stepX > 0 ? 1 - within.X : within.X) * pace.X;
        var nextY = (stepY > 0 ? 1 - within.Y : within.Y) * pace.Y;
        while (cell != last)
        {
            // A direction with no cells left is not taken, so the infinite or undefined shares of
            // a line along one axis never decide a step. On a tie the row changes first.
            if (along == 0 || (across > 0 && nextX < nextY))
                (cell, nextX, across) = (cell + stepX, nextX + pace.X, across - 1);
            else
                (cell, nextY, along) = (cell + stepY, nextY + pace.Y, along - 1);
            if (regionOf[cell] == Closed)
                return false;
        }
        return true;
    }

    /// <summary>Where a small move ends: at its target, or further along whatever is in its way.</summary>
    public Vector2 Slide(Vector2 from, Vector2 to)
    {
        to = grid.OnFloor(to);
        if (IsClear(from, to))
            return to;
        var (alongX, alongY) = (new Vector2(to.X, from.Y), new Vector2(from.X, to.Y));
        var (longer, shorter) =
            MathF.Abs(to.X - from.X) > MathF.Abs(to.Y - from.Y) ? (alongX, alongY) : (alongY, alongX);
        return IsClear(from, longer) ? longer
            : IsClear(from, shorter) ? shorter
            : from;
    }

    bool IsIn(int cell, int region) => region == AnyRegion ? regionOf[cell] != Closed : regionOf[cell] == region;

    Vector2 Nearest(Vector2 point, int region)
    {
        var onFloor = grid.OnFloor(point);
        if (IsIn(grid.CellAt(onFloor), region))
            return onFloor;
        var centre = grid.CentreOf(NearestCell(point, region));
        // Just under half a cell, so that rounding cannot carry the point into a neighbour: in a
        // cell of size 1 centred on 4.5 it stays between 4.05 and 4.95.
        var inset = new Vector2(grid.CellSize * 0.45f);
        var inCell = Vector2.Clamp(point, centre - inset, centre + inset);
        onFloor = grid.OnFloor(inCell);
        return IsIn(grid.CellAt(onFloor), region) ? onFloor : inCell;
    }

    /// <summary>Searches ever larger squares round the point, until none can hold a nearer cell.</summary>
    int NearestCell(Vector2 point, int region)
    {
        var middle = grid.CellAt(point);
        var (row, column) = Math.DivRem(middle, grid.Columns);
        var outside = Vector2.DistanceSquared(point, grid.CentreOf(middle));
        var (best, least) = (middle, float.PositiveInfinity);
        for (var ring = 0; ring < Math.Max(grid.Columns, grid.Rows); ring++)
        {
            // The least that the ring adds, one cell short because the point may lie off its
            // cell's centre: ring 3 with cells of 0.5 adds 1.
            var inner = Math.Max(ring - 1, 0) * grid.CellSize;
            if (outside + inner * inner > least)
                break;
            for (var i = -ring; i <= ring; i++)
            {
                Consider(column + i, row - ring);
                Consider(column + i, row + ring);
                Consider(column - ring, row + i);
                Consider(column + ring, row + i);
            }
        }
        return best;

        void Consider(int x, int y)
        {
            var cell = y * grid.Columns + x;
            // The bounds come first, as a column past the edge would read a cell of another row.
            if ((uint)x >= grid.Columns || (uint)y >= grid.Rows || !IsIn(cell, region))
                return;
            var distance = Vector2.DistanceSquared(point, grid.CentreOf(cell));
            if (distance < least)
                (best, least) = (cell, distance);
        }
    }

    /// <summary>Fills a region one run of cells at a time.</summary>
    void Flood(int seed, int region)
    {
        Stack<int> seeds = new([seed]);
        while (seeds.TryPop(out var cell))
        {
            if (regionOf[cell] != Unsorted)
                continue;
            while (regionOf[cell - 1] == Unsorted)
                cell--;
            for (var first = cell; regionOf[cell] == Unsorted; cell++)
            {
                regionOf[cell] = region;
                // Pushes one seed for each open run above and below. Next to a run over columns 5
                // to 9, open columns 3 to 6 and 8 to 9 give seeds at 5 and 8; the walk left from 5
                // then finds 3. Diagonals are left out, just as Search refuses to cut corners.
                for (var beside = cell - grid.Columns; beside <= cell + grid.Columns; beside += 2 * grid.Columns)
                    if (regionOf[beside] == Unsorted && (cell == first || regionOf[beside - 1] != Unsorted))
                        seeds.Push(beside);
            }
        }
    }
}
