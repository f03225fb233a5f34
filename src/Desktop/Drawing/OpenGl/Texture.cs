/*
 * Owns one OpenGL texture, whose kind is fixed when it is made. The constructor leaves the new
 * texture bound, and both factories rely on that, since the calls after it act on whatever is
 * bound. A caller can go on setting parameters in the same way until something else is bound.
 */
namespace Fairground.Desktop;

sealed unsafe class Texture : IDisposable
{
    /// <summary>Samples in each pixel of a multisampled texture.</summary>
    public const int Samples = 4;

    readonly int kind;

    Texture(int kind)
    {
        this.kind = kind;
        Bind();
    }

    public uint Id { get; } = Gl.Make(Gl.GenTextures);

    /// <summary>A smoothly filtered texture with nothing in it yet.</summary>
    public static Texture Blank(int width, int height, int storage, int channels)
    {
        var texture = new Texture(Gl.Texture2D);
        Gl.TexImage2D(Gl.Texture2D, 0, storage, width, height, 0, channels, Gl.UnsignedByte, null);
        Gl.TexParameteri(Gl.Texture2D, Gl.MinFilter, Gl.Linear);
        Gl.TexParameteri(Gl.Texture2D, Gl.WrapS, Gl.ClampToEdge);
        Gl.TexParameteri(Gl.Texture2D, Gl.WrapT, Gl.ClampToEdge);
        return texture;
    }

    public static Texture Multisampled(int width, int height, int storage)
    {
        var texture = new Texture(Gl.Texture2DMultisample);
        Gl.TexImage2DMultisample(Gl.Texture2DMultisample, Samples, storage, width, height, 1);
        return texture;
    }

    public void Bind() => Gl.BindTexture(kind, Id);

    public void Write(int x, int y, int width, int height, int channels, ReadOnlySpan<byte> pixels)
    {
        Bind();
        // Rows come without padding. Under OpenGL's usual alignment of 4, a row of 5 one-byte
        // texels would be read as 8 bytes.
        Gl.PixelStorei(Gl.UnpackAlignment, 1);
        fixed (byte* first = pixels)
            Gl.TexSubImage2D(kind, 0, x, y, width, height, channels, Gl.UnsignedByte, first);
    }

    /// <summary>Replaces the whole texture, at any size, with a mipmapped RGBA square.</summary>
    public void Replace(int side, ReadOnlySpan<byte> pixels)
    {
        Bind();
        // The slice throws when there are fewer than side * side * 4 bytes, before OpenGL could
        // read past their end.
        fixed (byte* first = pixels[..(side * side * 4)])
            Gl.TexImage2D(kind, 0, Gl.Rgba8, side, side, 0, Gl.Rgba, Gl.UnsignedByte, first);
        Gl.GenerateMipmap(kind);
        Gl.TexParameteri(kind, Gl.MinFilter, Gl.Trilinear);
    }

    public void Dispose() => Gl.Free(Gl.DeleteTextures, Id);
}
