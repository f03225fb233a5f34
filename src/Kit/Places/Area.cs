namespace Fairground.Kit;

/// <summary>A rectangle on the ground: its width along x, its depth along z, and its middle.</summary>
public readonly record struct Area(float Width, float Depth, Vector3 Centre = default)
{
    public float Left => Centre.X - Width / 2;
    public float Right => Centre.X + Width / 2;

    /// <summary>The edge toward -z, where the camera usually stands.</summary>
    public float Near => Centre.Z - Depth / 2;
    public float Far => Centre.Z + Depth / 2;

    public static Area Between(float left, float right, float near, float far) =>
        new(right - left, far - near, new((left + right) / 2, 0, (near + far) / 2));

    /// <summary>Larger by a margin on every side, or smaller by a negative one.</summary>
    public Area Grown(float margin) => new(Width + 2 * margin, Depth + 2 * margin, Centre);

    public bool Contains(Vector3 point) => point.X >= Left && point.X <= Right && point.Z >= Near && point.Z <= Far;

    /// <summary>The nearest point of the area, at the same height.</summary>
    public Vector3 Clamp(Vector3 point) =>
        new(Math.Clamp(point.X, Left, Right), point.Y, Math.Clamp(point.Z, Near, Far));

    public Vector3 RandomPoint(Dice dice) => new(dice.Float(Left, Right), Centre.Y, dice.Float(Near, Far));

    /// <summary>The middles of a grid's cells, row by row from the near left.</summary>
    public IEnumerable<Vector3> Grid(int columns, int rows)
    {
        for (var row = 0; row < rows; row++)
        for (var column = 0; column < columns; column++)
            yield return new(Left + Width * (column + 0.5f) / columns, Centre.Y, Near + Depth * (row + 0.5f) / rows);
    }

    /// <summary>The same, with as many cells of about that size as fit.</summary>
    public IEnumerable<Vector3> Grid(float spacing) => Grid(Fitting(Width, spacing), Fitting(Depth, spacing));

    /// <summary>How many pieces of about that size make up a length.</summary>
    internal static int Fitting(float length, float piece) => Math.Max(1, (int)MathF.Round(length / piece));
}
