namespace Fairground.Kit;

/// <summary>Floor plans drawn in letters, the first row being the far one. A dot or a space is an empty cell.</summary>
public static class Plans
{
    /// <summary>The ground that a plan covers, with its near edge at <paramref name="near"/> and its middle on x = 0.</summary>
    public static Area AreaOf(string plan, float cell, float near = 0)
    {
        var rows = RowsOf(plan);
        var depth = rows.Length * cell;
        return new(rows.Max(row => row.Length) * cell, depth, new(0, 0, near + depth / 2));
    }

    /// <summary>Each letter of a plan that is stretched over an area, and the middle of its cell.</summary>
    public static IEnumerable<(char Letter, Vector3 At)> Plot(this Area area, string plan)
    {
        var rows = RowsOf(plan);
        var columns = rows.Max(row => row.Length);
        return rows.Reverse()
            .SelectMany(row => row.PadRight(columns))
            .Zip(area.Grid(columns, rows.Length))
            .Where(cell => cell.First is not ('.' or ' '));
    }

    static string[] RowsOf(string plan) => plan.ReplaceLineEndings("\n").Split('\n');
}
