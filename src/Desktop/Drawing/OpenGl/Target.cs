namespace Fairground.Desktop;

/// <summary>A rectangle of texels, from its bottom left corner.</summary>
readonly record struct Texels(int X, int Y, int Width, int Height);

/// <summary>Textures to draw into, which it owns.</summary>
sealed unsafe class Target : IDisposable
{
    readonly uint id = Gl.Make(Gl.GenFramebuffers);

    public Target(int width, int height, Texture? colour, Texture? depth)
    {
        (Width, Height, Colour, Depth) = (width, height, colour, depth);
        Bind();
        Gl.FramebufferTexture(Gl.Framebuffer, Gl.ColourAttachment, colour?.Id ?? 0, 0);
        Gl.FramebufferTexture(Gl.Framebuffer, Gl.DepthAttachment, depth?.Id ?? 0, 0);
        Gl.DrawBuffer(colour == null ? Gl.None : Gl.ColourAttachment);
        Gl.ReadBuffer(colour == null ? Gl.None : Gl.ColourAttachment);
    }

    public int Width { get; }
    public int Height { get; }
    public Texture? Colour { get; }
    public Texture? Depth { get; }

    public void Bind()
    {
        Gl.BindFramebuffer(Gl.Framebuffer, id);
        Gl.Viewport(0, 0, Width, Height);
    }

    /// <summary>Binds it, with every pixel clear and as far away as can be.</summary>
    public void Wipe()
    {
        Bind();
        Gl.DepthMask(1);
        Gl.ClearColor(0, 0, 0, 0);
        Gl.Clear(Gl.ColourBit | Gl.DepthBit);
    }

    /// <summary>Copies its picture, smoothed if it is multisampled, or its depth, into the target bound to be drawn into.</summary>
    /// <param name="x">Where the picture's bottom left corner goes.</param>
    /// <param name="y">Where the picture's bottom left corner goes.</param>
    /// <param name="what">The colour or the depth bit.</param>
    public void CopyInto(int x, int y, int what = Gl.ColourBit)
    {
        Gl.BindFramebuffer(Gl.ReadFramebuffer, id);
        Gl.BlitFramebuffer(0, 0, Width, Height, x, y, x + Width, y + Height, what, Gl.Nearest);
    }

    /// <summary>Copies a part of its picture or depth into the same place of the target bound, which is as large.</summary>
    public void CopyInto(Texels part, int what)
    {
        Gl.BindFramebuffer(Gl.ReadFramebuffer, id);
        var (right, top) = (part.X + part.Width, part.Y + part.Height);
        Gl.BlitFramebuffer(part.X, part.Y, right, top, part.X, part.Y, right, top, what, Gl.Nearest);
    }

    /// <summary>RGB bytes, bottom row first.</summary>
    public byte[] Read()
    {
        var pixels = new byte[Width * Height * 3];
        Bind();
        Gl.PixelStorei(Gl.PackAlignment, 1);
        fixed (byte* first = pixels)
            Gl.ReadPixels(0, 0, Width, Height, Gl.Rgb, Gl.UnsignedByte, first);
        return pixels;
    }

    public void Dispose()
    {
        Gl.Free(Gl.DeleteFramebuffers, id);
        Colour?.Dispose();
        Depth?.Dispose();
    }
}
