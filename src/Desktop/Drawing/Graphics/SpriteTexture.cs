namespace Fairground.Desktop;

/// <summary>A sprite, painted for the largest size at which it has been shown. Mipmaps serve the smaller ones.</summary>
sealed class SpriteTexture(Sprite sprite) : IDisposable
{
    const int SmallestSide = 32;
    const int LargestSide = 1024;

    /// <summary>Up to this size a picture takes about a millisecond to paint; a larger one could hold up a frame.</summary>
    const int QuickSide = 64;

    /// <summary>A picture is enlarged by this much at most before it is painted anew.</summary>
    const float MostStretch = 1.1f;

    readonly Texture texture = Texture.Blank(1, 1, Gl.Rgba8, Gl.Rgba);
    (int Side, Task<byte[]> Pixels)? painting;
    int side;

    /// <summary>Unless it may wait, a large picture is painted on another thread, and a smaller one stands in.</summary>
    public Texture SharpAt(float pixels, bool mayWait)
    {
        var wanted = (int)
            BitOperations.RoundUpToPowerOf2((uint)Math.Clamp(pixels / MostStretch, SmallestSide, LargestSide));
        if (painting is { Pixels.IsCompleted: true } done)
        {
            painting = null;
            if (done.Side > side)
                texture.Replace(side = done.Side, done.Pixels.Result);
        }
        var atOnce = mayWait ? wanted : Math.Min(wanted, QuickSide);
        if (atOnce > side)
            texture.Replace(side = atOnce, sprite.Paint(atOnce));
        if (wanted > side)
            painting ??= (wanted, PaintLater(wanted));
        return texture;
    }

    public void Dispose() => texture.Dispose();

    Task<byte[]> PaintLater(int wanted) => Task.Run(() => sprite.Paint(wanted));
}
