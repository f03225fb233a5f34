namespace Fairground.Desktop;

/// <summary>A sprite, painted for the largest size at which it has been shown. Mipmaps serve the smaller ones.</summary>
sealed class SpriteTexture(Sprite sprite) : IDisposable
{
    const float SmallestSide = 32;
    const float LargestSide = 1024;

    /// <summary>A picture is enlarged by this much at most before it is painted anew.</summary>
    const float MostStretch = 1.1f;

    readonly Texture texture = Texture.Blank(1, 1, Gl.Rgba8, Gl.Rgba);
    int side;

    public Texture SharpAt(float pixels)
    {
        var wanted = (int)
            BitOperations.RoundUpToPowerOf2((uint)Math.Clamp(pixels / MostStretch, SmallestSide, LargestSide));
        if (wanted > side)
            texture.Replace(side = wanted, sprite.Paint(wanted));
        return texture;
    }

    public void Dispose() => texture.Dispose();
}
