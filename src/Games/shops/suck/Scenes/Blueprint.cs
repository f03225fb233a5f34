namespace Fairground.Games.Shops.Suck;

/// <summary>A building of blocks, counted from the middle of its floor.</summary>
/// <param name="Pitch">The side of a block.</param>
/// <param name="PaintAt">The colour of the block at x, y and z, or null where there is none.</param>
sealed record Blueprint(float Pitch, Colour Paving, Func<int, int, int, Colour?> PaintAt)
{
    const int Reach = 8;
    const int Layers = 18;

    /// <summary>Every block in the order of laying. Those that the building leaves over pave its site, and come first.</summary>
    public IEnumerable<(Vector3 At, Colour Paint, bool IsShaded)> Blocks()
    {
        var across = Enumerable.Range(-Reach, 2 * Reach + 1).ToList();
        var cells = (
            from y in Enumerable.Range(0, Layers)
            from z in across
            from x in across
            select (At: new Vector3(x, y, -z), Paint: PaintAt(x, y, -z))
        ).ToList();
        var building = cells.FindAll(cell => cell.Paint != null);
        var paving = cells
            .Where(cell => cell is { Paint: null, At.Y: 0 })
            .OrderBy(cell => cell.At.LengthSquared())
            .Take(suckHouse.totalCubes - building.Count);
        return from cell in paving.Concat(building)
            let isShaded = (cell.At.X + cell.At.Y + cell.At.Z) % 2 != 0
            select ((cell.At + Axis.Up / 2) * Pitch, cell.Paint ?? Paving, isShaded);
    }
}
