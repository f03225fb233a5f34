namespace Fairground.Desktop;

/// <summary>
/// Where a frame takes shape. The world is drawn multisampled onto nothing; developing smooths it and puts the sky
/// behind it in one go; the canvas then goes on top, and the finished picture is copied to the window.
/// </summary>
sealed unsafe class Film : IDisposable
{
    /// <summary>The sky's colour at a height in the picture, from 0 at the bottom to 1 at the top.</summary>
    public const string SkyGlsl = """
        uniform vec4 skyTop, horizon;
        vec3 skyAt(float height) { return mix(horizon.rgb, skyTop.rgb, height * height); }

        """;

    const string VertexGlsl = """
        out float height;
        void main() {
            vec2 corner = vec2(gl_VertexID & 1, gl_VertexID >> 1) * 2.0;
            height = corner.y;
            gl_Position = vec4(corner * 2.0 - 1.0, 0.0, 1.0);
        }
        """;

    const string FragmentGlsl = """
        uniform sampler2DMS world;
        in float height;
        out vec4 pixel;
        void main() {
            ivec2 at = ivec2(gl_FragCoord.xy);
            vec4 seen = (texelFetch(world, at, 0) + texelFetch(world, at, 1)
                + texelFetch(world, at, 2) + texelFetch(world, at, 3)) * 0.25;
            pixel = vec4(seen.rgb + skyAt(height) * (1.0 - seen.a), 1.0);
        }
        """;

    static readonly Colour Bars = Colour.Hex(0x17142A);

    readonly Shader developer = new(VertexGlsl, SkyGlsl + FragmentGlsl);
    readonly VertexArray noInputs = new();
    Target? world;
    Target? picture;

    public static void SetSky(Shader shader, Lighting lighting)
    {
        shader.Set("skyTop", lighting.SkyTop);
        shader.Set("horizon", lighting.Horizon);
    }

    /// <summary>Starts an empty frame of that size, to draw the world into.</summary>
    public void Begin(int width, int height)
    {
        if (world?.Width != width || world.Height != height)
        {
            FreeTargets();
            var depth = Texture.Multisampled(width, height, Gl.Depth24);
            world = new(width, height, Texture.Multisampled(width, height, Gl.Rgba8), depth);
            picture = new(width, height, Texture.Blank(width, height, Gl.Rgba8, Gl.Rgba), null);
        }
        world.Wipe();
    }

    /// <summary>Ends the world's part. What is drawn next lies on top, blended and without depth.</summary>
    public void Develop(Lighting lighting)
    {
        picture!.Bind();
        Gl.Disable(Gl.DepthTest);
        Gl.Disable(Gl.CullFace);
        Gl.Disable(Gl.Blend);
        developer.Use();
        SetSky(developer, lighting);
        world!.Colour!.Bind();
        noInputs.Bind();
        Gl.DrawArrays(Gl.Triangles, 0, 3);
        Gl.Enable(Gl.Blend);
    }

    /// <summary>Copies the picture into the window, at a distance in pixels from its bottom left corner.</summary>
    public void Show(int left, int bottom)
    {
        var (width, height) = (picture!.Width, picture.Height);
        Gl.BindFramebuffer(Gl.DrawFramebuffer, 0);
        Gl.ClearColor(Bars.R, Bars.G, Bars.B, 1);
        Gl.Clear(Gl.ColourBit);
        Gl.BlitFramebuffer(0, 0, width, height, left, bottom, left + width, bottom + height, Gl.ColourBit, Gl.Nearest);
        Gl.BindFramebuffer(Gl.Framebuffer, 0);
    }

    /// <summary>The last picture as RGB bytes, bottom row first.</summary>
    public byte[] Read(int width, int height)
    {
        var pixels = new byte[width * height * 3];
        picture?.Bind();
        Gl.PixelStorei(Gl.PackAlignment, 1);
        fixed (byte* first = pixels)
            Gl.ReadPixels(0, 0, width, height, Gl.Rgb, Gl.UnsignedByte, first);
        Gl.BindFramebuffer(Gl.Framebuffer, 0);
        return pixels;
    }

    public void Dispose()
    {
        developer.Dispose();
        noInputs.Dispose();
        FreeTargets();
    }

    void FreeTargets()
    {
        world?.Dispose();
        picture?.Dispose();
    }
}
