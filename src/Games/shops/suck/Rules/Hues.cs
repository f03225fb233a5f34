namespace Fairground.Games.Shops.Suck;

/// <summary>The colour codes. They index every per-colour array of the game; any other value is no colour.</summary>
public static class Hues
{
    public const int Green = 0;
    public const int Orange = 1;
    public const int Red = 2;
    public const int Blue = 3;
    public const int Count = 4;

    public static readonly Colour[] Paints =
    [
        Colour.Hex(0x4FDB4C),
        Colour.Hex(0xFFA22B),
        Colour.Hex(0xFF4545),
        Colour.Hex(0x3F97FF),
    ];

    public static bool IsHue(int code) => code is >= 0 and < Count;
}
