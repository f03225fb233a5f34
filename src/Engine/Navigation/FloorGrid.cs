namespace Fairground.Engine;

/// <summary>The floors of a scene under a grid of square cells, with a border of empty cells all round.</summary>
internal sealed class FloorGrid
{
    const float FinestCell = 0.2f;
    const float MostCells = 50_000;
    const float HalfDiagonal = 0.71f;
    const int Border = 3;

    /// <summary>The highest step between two floors that an agent takes.</summary>
    const float Climb = 0.4f;

    readonly Footprint[] floors;
    readonly Vector2 origin;
    readonly int[] floorOf;

    public FloorGrid(Footprint[] floors)
    {
        this.floors = floors;
        var min = floors.Select(floor => floor.Min).Aggregate(Vector2.Min);
        var size = floors.Select(floor => floor.Max).Aggregate(Vector2.Max) - min;
        CellSize = MathF.Max(FinestCell, MathF.Sqrt(size.X * size.Y / MostCells));
        origin = min - new Vector2(Border * CellSize);
        (Columns, Rows) = ((int)(size.X / CellSize) + 2 * Border + 1, (int)(size.Y / CellSize) + 2 * Border + 1);
        floorOf = new int[Columns * Rows];
        HasFooting = new bool[floorOf.Length];
        var heights = new float[floorOf.Length];
        // The cells along a floor's edge come first, so that a floor which covers their centres wins them.
        Lay(heights, CellReach);
        if (floors.Length == 1)
            return;
        Lay(heights, reach: 0);
        CloseLedges(heights);
    }

    public float CellSize { get; }
    public int Columns { get; }
    public int Rows { get; }
    public bool[] HasFooting { get; }

    /// <summary>From a cell's centre to its corners.</summary>
    public float CellReach => CellSize * HalfDiagonal;

    /// <summary>The point measured in cells from the grid's corner.</summary>
    public Vector2 InCells(Vector2 point) => (point - origin) / CellSize;

    /// <summary>A point beyond the grid gives the nearest border cell.</summary>
    public int CellAt(Vector2 point)
    {
        var place = Vector2.Clamp(InCells(point), Vector2.Zero, new(Columns - 1, Rows - 1));
        return (int)place.Y * Columns + (int)place.X;
    }

    public Vector2 CentreOf(int cell) => origin + new Vector2(cell % Columns + 0.5f, cell / Columns + 0.5f) * CellSize;

    public float HeightAt(Vector2 point) => floors[floorOf[CellAt(point)]].HeightAt(point);

    /// <summary>The nearest point that lies on some floor.</summary>
    public Vector2 OnFloor(Vector2 point)
    {
        var nearest = floors[floorOf[CellAt(point)]].Nearest(point);
        for (var i = 0; i < floors.Length && nearest != point; i++)
            if (floors[i].DistanceTo(point) < Vector2.Distance(point, nearest))
                nearest = floors[i].Nearest(point);
        return nearest;
    }

    /// <summary>Visits every cell whose centre is within reach of a footprint.</summary>
    public void Cover(Footprint footprint, float reach, Action<int> visit)
    {
        var (first, last) = (CellAt(footprint.Min - new Vector2(reach)), CellAt(footprint.Max + new Vector2(reach)));
        var width = last % Columns - first % Columns;
        for (var row = first; row <= last; row += Columns)
        for (var cell = row; cell <= row + width; cell++)
            if (footprint.DistanceTo(CentreOf(cell)) <= reach)
                visit(cell);
    }

    void Lay(float[] heights, float reach)
    {
        var isLaid = new bool[heights.Length];
        foreach (var (index, floor) in floors.Index())
            Cover(
                floor,
                reach,
                cell =>
                {
                    var height = floor.HeightAt(CentreOf(cell));
                    if (!isLaid[cell] || height > heights[cell])
                        (isLaid[cell], HasFooting[cell], floorOf[cell], heights[cell]) = (true, true, index, height);
                }
            );
    }

    /// <summary>Takes away the rim above every drop, which parts the two levels.</summary>
    void CloseLedges(float[] heights)
    {
        bool[] isFloor = [.. HasFooting];
        ReadOnlySpan<int> sides = [-1, 1, -Columns, Columns];
        for (var cell = 0; cell < heights.Length; cell++)
            if (isFloor[cell])
                foreach (var side in sides)
                    if (isFloor[cell + side] && heights[cell] - heights[cell + side] > Climb + CellSize / 2)
                        HasFooting[cell] = false;
    }
}
