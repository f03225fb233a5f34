namespace Fairground.Games.Puzzles.LetterPuzzle;

/// <summary>
/// Which way each tile of a cluster points. Each takes the way out with the fewest tiles' room ahead of it, the
/// nearer side first; so whatever stands in a tile's way has a shorter way out of its own, and a cluster can always
/// be taken apart to the last tile.
/// </summary>
static class Ways
{
    /// <summary>Turns that bring a tile's up axis round to each way it may point, the side toward the player first.</summary>
    static readonly Vector3[] CubeTurns =
    [
        new(-90, 0, 0),
        new(0, 0, 90),
        new(0, 0, -90),
        new(0, 0, 0),
        new(180, 0, 0),
        new(90, 0, 0),
    ];

    static readonly Vector3[] HexTurns = [.. Enumerable.Range(0, 6).Select(k => new Vector3(0, 0, 60 * k))];

    public static Vector3 Facing(Layout layout, Vector3 cell)
    {
        var turns = layout.Hexagon ? HexTurns : CubeTurns;
        return turns.MinBy(turn => RoomAhead(layout, cell, Turn.Of(turn).Apply(Axis.Up)));
    }

    /// <summary>How far ahead of the cell, along that way, the last tile in its path lies; 0 with its way clear.</summary>
    public static float RoomAhead(Layout layout, Vector3 cell, Vector3 way)
    {
        var room = 0f;
        foreach (var other in layout.Cells)
        {
            var ahead = Vector3.Dot(other - cell, way);
            if (ahead > 0.01f && (other - cell - way * ahead).Length() < Layout.Pitch * 0.5f)
                room = MathF.Max(room, ahead);
        }
        return room;
    }
}
