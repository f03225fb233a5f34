/*
 * Gives the shapes of three buildings as functions from a block's place to its colour, with null
 * for empty space. Blueprint.Blocks calls the function for x and z from -8 to 8 and y from 0 to
 * 17, so a block outside that box is never laid. Within a function the first test that matches
 * wins, so the order of the tests is part of the shape.
 */
namespace Fairground.Games.Shops.Suck;

/// <summary>What the three building levels build. Each faces -z.</summary>
static class Blueprints
{
    public static readonly Blueprint Cottage = new(0.48f, Palette.Wood, CottageAt);
    public static readonly Blueprint Temple = new(0.46f, Palette.Tan, TempleAt);
    public static readonly Blueprint Rocket = new(0.4f, Palette.Slate, RocketAt);

    static Colour Orange => Hues.Paints[Hues.Orange];

    static Colour? CottageAt(int x, int y, int z)
    {
        const int Eaves = 6;
        const int Ridge = 12;
        var (side, depth, slope) = (Math.Abs(x), Math.Abs(z), Ridge - y);
        // Starts at y = 11 because the roof already fills y = 10 at z = -2, where slope is 2.
        if (x == 3 && z == -2 && y is > 10 and <= 13)
            return Palette.Brick;
        if (y > Eaves && depth == slope && side <= 6)
            return slope % 2 == 0 ? Palette.Coral : Orange;
        // Up to the eaves this is a hollow ring of 11 by 9 blocks. Above them only the two gable
        // ends remain, and they narrow with the roof.
        var isWall = y > Eaves ? side == 5 && depth < slope : Math.Max(side - 1, depth) == 4;
        return (side, y, z) switch
        {
            _ when !isWall => null,
            (<= 1, <= 4, -4) => Palette.Teal,
            (3 or 4, 2 or 3, -4) => Palette.Sky,
            (_, 0, _) => Palette.Brick,
            _ => Palette.Cream,
        };
    }

    /// <summary>Five steps of two blocks each, with a stair up the front and a shrine on top.</summary>
    static Colour? TempleAt(int x, int y, int z)
    {
        const int Terrace = 9;
        var (side, ring, edge) = (Math.Abs(x), Math.Max(Math.Abs(x), Math.Abs(z)), 6 - y / 2);
        // Tested before the terraces so that the stair cuts into them: y = 0 lies at z = -7, one
        // block before the wall, and y = 1 at z = -6, in the wall itself.
        if (y <= Terrace && side <= 1 && z == -edge - 1 + y % 2)
            return side == 0 ? Palette.Teal : Palette.Cream;
        return (y - Terrace) switch
        {
            <= 0 when ring == edge => y % 2 == 0 ? Palette.Brick
            : y % 4 == 1 ? Orange
            : Palette.Yellow,
            0 when ring < edge => Palette.Cream,
            1 or 2 when side == 1 && Math.Abs(z) == 1 => Palette.Teal,
            3 when ring <= 1 => Palette.Gold,
            4 when ring == 0 => Palette.Red,
            _ => null,
        };
    }

    /// <summary>A round hull with a porthole and a pointed nose, on four fins.</summary>
    static Colour? RocketAt(int x, int y, int z)
    {
        const float Hull = 3.2f;
        const int Shoulder = 12;
        var (reach, radius) = (MathF.Sqrt(x * x + z * z), Hull - Math.Max(y - Shoulder, 0) * 0.6f);
        // The fins reach out to 6 up to y = 4, then shorten to 4 at y = 7, and are gone at y = 8.
        if (y > 0 && x * z == 0 && reach > Hull && reach <= Math.Min(6, 8.5f - y * 0.6f))
            return Palette.Red;
        // Keeps a shell one block thick. At y = 17 the radius is 0.2, which leaves the single
        // block of the tip.
        if (y == 0 || reach > radius || reach <= radius - 1)
            return null;
        return y switch
        {
            > Shoulder => Palette.Red,
            >= 8 and <= 10 when z < 0 && Math.Abs(x) <= 1 => Palette.Water,
            <= 2 or 6 => Orange,
            _ => Palette.White,
        };
    }
}
