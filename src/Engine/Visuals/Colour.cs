namespace Fairground.Engine;

/// <summary>A colour as it looks on screen (sRGB), each channel from 0 to 1.</summary>
public readonly record struct Colour(float R, float G, float B, float A = 1)
{
    public static Colour White => new(1, 1, 1);
    public static Colour Black => new(0, 0, 0);
    public static Colour Clear => new(0, 0, 0, 0);

    /// <summary>From a number written as 0xRRGGBB.</summary>
    public static Colour Hex(int rgb) => new((rgb >> 16 & 255) / 255f, (rgb >> 8 & 255) / 255f, (rgb & 255) / 255f);

    public static Colour operator *(Colour a, Colour b) => new(a.R * b.R, a.G * b.G, a.B * b.B, a.A * b.A);

    public Colour Mixed(Colour other, float share) =>
        new(
            float.Lerp(R, other.R, share),
            float.Lerp(G, other.G, share),
            float.Lerp(B, other.B, share),
            float.Lerp(A, other.A, share)
        );

    public Colour Lighter(float share = 0.2f) => Mixed(White with { A = A }, share);

    /// <summary>Shades toward a deep blue, which stays livelier than black.</summary>
    public Colour Darker(float share = 0.2f) => Mixed(new(0.05f, 0.03f, 0.14f, A), share);

    public Colour WithAlpha(float alpha) => this with { A = alpha };
}
