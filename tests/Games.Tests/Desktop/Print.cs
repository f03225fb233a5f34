using Fairground.Desktop;
using Raylib_cs;

namespace Fairground.Games.Tests.Desktop;

/// <summary>A saved picture, read by canvas points.</summary>
sealed class Print
{
    /// <summary>How far a channel may be off and still be the same colour.</summary>
    const float Tolerance = 0.04f;

    readonly (Vector2 Point, Colour Colour)[] pixels;

    public Print(string path, Viewport view)
    {
        var picture = Raylib.LoadImageFromMemory(".png", File.ReadAllBytes(path));
        pixels =
        [
            .. from y in Enumerable.Range(0, picture.Height)
            from x in Enumerable.Range(0, picture.Width)
            let pixel = Raylib.GetImageColor(picture, x, y)
            select (view.ToCanvas(new(x + 0.5f, y + 0.5f)), Colour.Hex(pixel.R << 16 | pixel.G << 8 | pixel.B)),
        ];
        Raylib.UnloadImage(picture);
    }

    public static bool AreAlike(Colour one, Colour other) =>
        MathF.Abs(one.R - other.R) < Tolerance
        && MathF.Abs(one.G - other.G) < Tolerance
        && MathF.Abs(one.B - other.B) < Tolerance;

    public Colour At(Vector2 point) => pixels.MinBy(pixel => Vector2.DistanceSquared(pixel.Point, point)).Colour;

    /// <summary>Everywhere that the colour shows, which must be somewhere.</summary>
    public Vector2[] PointsOf(Colour colour)
    {
        Vector2[] points = [.. pixels.Where(pixel => AreAlike(pixel.Colour, colour)).Select(pixel => pixel.Point)];
        Assert.True(points.Length > 0, $"{colour} is nowhere in the picture.");
        return points;
    }

    /// <summary>The lower left and upper right corners of the box round a colour.</summary>
    public (Vector2 Min, Vector2 Max) BoxOf(Colour colour)
    {
        var points = PointsOf(colour);
        return (points.Aggregate(Vector2.Min), points.Aggregate(Vector2.Max));
    }

    public Vector2 MiddleOf(Colour colour)
    {
        var points = PointsOf(colour);
        return points.Aggregate(Vector2.Add) / points.Length;
    }
}
