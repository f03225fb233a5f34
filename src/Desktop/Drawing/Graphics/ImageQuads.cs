/*
 * Turns each image that may show into one quad centred on its placement's origin. Add drops what
 * would be invisible, names the sprite or box shader to the layer, then adds the quad with its
 * style, in that order because a layer applies a shader to the quads that follow.
 */
namespace Fairground.Desktop;

/// <summary>Turns images into quads.</summary>
sealed class ImageQuads(QuadShaders shaders, bool waitsForSprites) : IDisposable
{
    readonly Shelf<Sprite, SpriteTexture> sprites = new(sprite => new(sprite));

    public void Add(Image image, in Placement placement, Vector2 picture, QuadLayer layer)
    {
        var (half, fade) = (Vector2.Abs(image.Size) / 2, image.GroupAlpha);
        var pixelsPerUnit = placement.PixelsPerUnit(picture);
        var isBlank = image.Alpha <= 0 && (image.Border <= 0 || image.Sprite != null);
        // Asking for "not above zero" drops NaN as well, and keeps zero out of the division by
        // pixelsPerUnit below.
        if (
            isBlank
            || !(fade * image.Fill * half.X * half.Y * pixelsPerUnit.X * pixelsPerUnit.Y > 0)
            || !placement.MayShow(half)
        )
            return;

        var fill = FillOf(image, half * 2);
        // A bar's quad ends where its filling does: 10 wide and 0.3 full, it is slid back by 7 and
        // runs from -5 to -2.
        var area = new Patch(-half, half - fill.AsVector2());
        if (image.Sprite is { } sprite)
        {
            var pixels = half * 2 * pixelsPerUnit;
            layer.Use(shaders.Sprite, sprites[sprite].SharpAt(MathF.Max(pixels.X, pixels.Y), waitsForSprites));
        }
        else
        {
            // The box shader's edge fades out half a pixel beyond the shape, so the quad needs
            // room there.
            var softEdge = Vector2.Min(Vector2.One / pixelsPerUnit, half);
            area = new(area.Min - softEdge, area.Max + softEdge);
            layer.Use(shaders.Box);
        }
        var shape = new Vector4(half, Math.Clamp(image.Corner, 0, MathF.Min(half.X, half.Y)), image.Lip);
        var (colour, border) = (
            image.Colour.WithAlpha(image.Alpha * fade),
            image.BorderColour.WithAlpha(image.BorderColour.A * fade)
        );
        layer.Add(placement, area, area, new(colour.Packed(), border.Packed(), shape, fill, image.Border));
    }

    public void Sweep() => sprites.Sweep();

    public void Dispose() => sprites.Dispose();

    /// <summary>
    /// A full image must not reach the last case, where sine 0 and cosine 1 would make the shader
    /// sweep everything away.
    /// </summary>
    static Vector4 FillOf(Image image, Vector2 size) =>
        image.FillWay switch
        {
            _ when image.Fill == 1 => Vector4.Zero,
            FillWay.Rightward => new(size.X * (1 - image.Fill), 0, 0, 0),
            FillWay.Upward => new(0, size.Y * (1 - image.Fill), 0, 0),
            _ => new(0, 0, float.SinPi(2 * image.Fill), float.CosPi(2 * image.Fill)),
        };
}
