namespace Fairground.Desktop;

/// <summary>The part of the window that shows the game, in framebuffer pixels from the top left.</summary>
public readonly record struct Viewport(int X, int Y, int Width, int Height)
{
    /// <summary>The largest centred rectangle of the canvas's shape.</summary>
    public static Viewport Fit(int framebufferWidth, int framebufferHeight)
    {
        var scale = MathF.Min(framebufferWidth / Interface.Size.X, framebufferHeight / Interface.Size.Y);
        var width = Math.Max(1, (int)MathF.Round(Interface.Size.X * scale));
        var height = Math.Max(1, (int)MathF.Round(Interface.Size.Y * scale));
        return new((framebufferWidth - width) / 2, (framebufferHeight - height) / 2, width, height);
    }

    public Vector2 ToCanvas(Vector2 framebufferPixel) =>
        new Vector2((framebufferPixel.X - X) / Width - 0.5f, 0.5f - (framebufferPixel.Y - Y) / Height) * Interface.Size;
}
