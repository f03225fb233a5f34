using System.Runtime.CompilerServices;

namespace Fairground.Desktop;

/// <summary>
/// A shape as distances from its edge, which stay sharp when enlarged. A byte is 0 at <see cref="Spread"/> texels
/// outside the shape and 255 as far inside it.
/// </summary>
sealed class DistanceField
{
    public const int Spread = 10;

    /// <summary>Pixels of the source picture for each texel, both ways. Odd, so that texels are centred on pixels.</summary>
    public const int Fineness = 3;

    const float Half = 127.5f;

    readonly byte[] coverage;
    readonly int columns;
    readonly int rows;
    readonly float[] squaredDistances;

    /// <summary>From a smooth-edged picture with a byte for each pixel. It gets a margin of the spread all round.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public DistanceField(byte[] coverage, int columns, int rows)
    {
        (this.coverage, this.columns, this.rows) = (coverage, columns, rows);
        (Width, Height) = (columns / Fineness + 1 + 2 * Spread, rows / Fineness + 1 + 2 * Spread);
        squaredDistances = new float[Width * Height];
        Array.Fill(squaredDistances, Spread * Spread);
        for (var y = -1; y < rows; y++)
        for (var x = -1; x < columns; x++)
        {
            var (here, right, below) = (Inside(x, y), Inside(x + 1, y), Inside(x, y + 1));
            if (here * right < 0)
                NoteEdge(x + here / (here - right), y);
            if (here * below < 0)
                NoteEdge(x, y + here / (here - below));
        }

        Texels = new byte[Width * Height];
        for (var i = 0; i < Texels.Length; i++)
        {
            var side = Inside(PixelAt(i % Width), PixelAt(i / Width));
            Texels[i] = (byte)(Half + 0.5f + MathF.CopySign(MathF.Sqrt(squaredDistances[i]), side) * Half / Spread);
        }
    }

    public int Width { get; }
    public int Height { get; }

    /// <summary>Top row first.</summary>
    public byte[] Texels { get; }

    static int PixelAt(int texel) => (texel - Spread) * Fineness + Fineness / 2;

    /// <summary>Above zero for a pixel that is mostly covered, below zero for any other.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    float Inside(int x, int y) => ((uint)x < columns && (uint)y < rows ? coverage[y * columns + x] : 0) - Half;

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    void NoteEdge(float pixelX, float pixelY)
    {
        var (x, y) = ((pixelX - Fineness / 2) / Fineness + Spread, (pixelY - Fineness / 2) / Fineness + Spread);
        var (left, right) = (Math.Max(0, (int)x + 1 - Spread), Math.Min(Width - 1, (int)x + Spread));
        var (top, bottom) = (Math.Max(0, (int)y + 1 - Spread), Math.Min(Height - 1, (int)y + Spread));
        for (var row = top; row <= bottom; row++)
        for (var column = left; column <= right; column++)
        {
            ref var nearest = ref squaredDistances[row * Width + column];
            nearest = float.MinNative(nearest, (column - x) * (column - x) + (row - y) * (row - y));
        }
    }
}
