namespace Fairground.Games.Puzzles.Beans;

/// <summary>
/// Where the fourteen slots of each loop stand. A loop is the border of a grid three wide and six high: slot 0 at the
/// top middle, 1 to 6 down its right column, 7 at the bottom middle and 8 to 13 up its left column.
/// </summary>
public static class Slots
{
    public const int Count = 14;

    static readonly float[] RightX =
    [
        0.685f,
        0.935f,
        0.935f,
        0.935f,
        0.935f,
        0.935f,
        0.935f,
        0.685f,
        0.435f,
        0.435f,
        0.435f,
        0.435f,
        0.435f,
        0.435f,
    ];

    static readonly float[] LeftX =
    [
        -0.34f,
        -0.08999997f,
        -0.08999997f,
        -0.08999997f,
        -0.08999997f,
        -0.08999997f,
        -0.08999997f,
        -0.34f,
        -0.59f,
        -0.59f,
        -0.59f,
        -0.59f,
        -0.59f,
        -0.59f,
    ];

    static readonly float[] Y =
    [
        1.627f,
        1.627f,
        1.37f,
        1.111f,
        0.85f,
        0.598f,
        0.339f,
        0.339f,
        0.339f,
        0.598f,
        0.85f,
        1.111f,
        1.37f,
        1.627f,
    ];

    /// <summary>The four slots of a loop that the column fills while it stands there, from the top down.</summary>
    public static readonly int[] LeftColumn = [2, 3, 4, 5];

    public static readonly int[] RightColumn = [12, 11, 10, 9];

    public static int Wrap(int slot) => ((slot % Count) + Count) % Count;

    public static float X(int side, int slot) => side == 0 ? LeftX[Wrap(slot)] : RightX[Wrap(slot)];

    public static float YOf(int slot) => Y[Wrap(slot)];

    public static Vector3 At(int side, int slot, float z = 0) => new(X(side, slot), YOf(slot), z);

    /// <summary>The slot of the other loop that faces a column slot, or the slot itself if it is none.</summary>
    public static int Facing(int side, int slot)
    {
        var (from, to) = side == 0 ? (LeftColumn, RightColumn) : (RightColumn, LeftColumn);
        var i = Array.IndexOf(from, slot);
        return i < 0 ? slot : to[i];
    }
}
