/*
 * Holds the shared base colours as static fields, each built from a six-digit hex number. Themes,
 * icons and props name them directly, so changing a value here recolours every such use, including
 * shades derived through Lighter, Darker, Mixed or WithAlpha. Colours that a theme writes as its
 * own hex numbers do not follow.
 */
namespace Fairground.Kit;

/// <summary>The colours that all games share. Shade them with Lighter and Darker before inventing new ones.</summary>
public static class Palette
{
    public static readonly Colour White = Colour.Hex(0xFFFFFF);
    public static readonly Colour Cream = Colour.Hex(0xFFF4DA);
    public static readonly Colour Cloud = Colour.Hex(0xE6ECF5);
    public static readonly Colour Silver = Colour.Hex(0xC3CCD9);
    public static readonly Colour Stone = Colour.Hex(0x9AA3B2);
    public static readonly Colour Slate = Colour.Hex(0x66708A);
    public static readonly Colour Charcoal = Colour.Hex(0x3D4257);
    /// <summary>
    /// Outlines in Portrait and in Sketch's Part and Ball are drawn with this, so it has to stay
    /// dark enough to stand out against the other colours.
    /// </summary>
    public static readonly Colour Ink = Colour.Hex(0x2B2545);
    /// <summary>
    /// The digits pair up as red, green and blue: F0, 44, 3E is 240, 68, 62.
    /// </summary>
    public static readonly Colour Red = Colour.Hex(0xF0443E);
    public static readonly Colour Coral = Colour.Hex(0xFF7461);
    public static readonly Colour Brick = Colour.Hex(0xC8553D);
    public static readonly Colour Orange = Colour.Hex(0xFF9330);
    public static readonly Colour Gold = Colour.Hex(0xFFC22E);
    public static readonly Colour Yellow = Colour.Hex(0xFFE14D);
    public static readonly Colour Straw = Colour.Hex(0xF2CF63);
    /// <summary>
    /// Theme.Path falls back to this. Beach uses it as its ground and therefore sets its path to
    /// Tan, which keeps the two apart.
    /// </summary>
    public static readonly Colour Sand = Colour.Hex(0xF3DDA4);
    public static readonly Colour Lime = Colour.Hex(0xA8E04A);
    /// <summary>
    /// Meadow passes this both as its ground and to Light, where it also tints the light on faces
    /// that look down.
    /// </summary>
    public static readonly Colour Grass = Colour.Hex(0x7ACB4F);
    public static readonly Colour Green = Colour.Hex(0x45BE55);
    public static readonly Colour Leaf = Colour.Hex(0x36A24F);
    public static readonly Colour Pine = Colour.Hex(0x23805A);
    public static readonly Colour Mint = Colour.Hex(0x7FE5BE);
    public static readonly Colour Teal = Colour.Hex(0x21BDB0);
    public static readonly Colour Water = Colour.Hex(0x3FBDF0);
    public static readonly Colour Sky = Colour.Hex(0x8AD5FF);
    public static readonly Colour Blue = Colour.Hex(0x3C8DF5);
    public static readonly Colour Navy = Colour.Hex(0x2F4A94);
    public static readonly Colour Purple = Colour.Hex(0x9562EA);
    public static readonly Colour Lilac = Colour.Hex(0xC6A8FA);
    public static readonly Colour Pink = Colour.Hex(0xFF8DC0);
    public static readonly Colour Magenta = Colour.Hex(0xE64C9F);
    public static readonly Colour Skin = Colour.Hex(0xFFCBA0);
    public static readonly Colour Tan = Colour.Hex(0xDDA567);
    public static readonly Colour Wood = Colour.Hex(0xBB7E48);
    public static readonly Colour Soil = Colour.Hex(0x94603C);
    public static readonly Colour Bark = Colour.Hex(0x6E4630);
    public static readonly Colour Asphalt = Colour.Hex(0x575E73);
    public static readonly Colour Glass = Colour.Hex(0xB5E8FA);
}
