namespace Fairground.Kit;

/// <summary>A game's pick from the palette: its light, its ground and foliage, and the accent of its interface.</summary>
public sealed record Theme(Lighting Lighting, Colour Ground, Colour Foliage, Colour Accent)
{
    public static readonly Theme Meadow = new(new(), Palette.Grass, Palette.Leaf, Palette.Orange);
}
