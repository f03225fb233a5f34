/*
 * Squeezes a colour's four float channels into one number by clamping, rounding and shifting.
 */
using System.Runtime.Intrinsics;

namespace Fairground.Desktop;

/// <summary>Colours as four bytes in one number, red lowest.</summary>
static class Rgba
{
    public static uint Packed(this Colour colour)
    {
        var shares = Vector4.Clamp(new(colour.R, colour.G, colour.B, colour.A), Vector4.Zero, Vector4.One);
        // The conversion cuts off fractions, so the added half rounds: 0.5 gives 127.5 + 0.5 =
        // 128.
        var channels = Vector128.ConvertToInt32Native((shares * 255 + new Vector4(0.5f)).AsVector128());
        return (uint)(channels[0] | channels[1] << 8 | channels[2] << 16 | channels[3] << 24);
    }
}
