namespace Fairground.Desktop;

/// <summary>
/// Where a frame takes shape. The world is drawn multisampled over the sky, which is laid down by clearing band after
/// band of rows; developing smooths it; the canvas then goes on top.
/// </summary>
sealed unsafe class Film : IDisposable
{
    /// <summary>The sky's colour at a height in the picture, from 0 at the bottom to 1 at the top.</summary>
    public const string SkyGlsl = """
        uniform vec4 skyTop, horizon;
        vec3 skyAt(float height) { return mix(horizon.rgb, skyTop.rgb, height * height); }

        """;

    readonly List<(int Row, Colour Colour)> skyBands = [];
    (int Height, Colour Top, Colour Horizon) bandsFor;
    Target? world;
    Lighting lighting = new();

    public static void SetSky(Shader shader, Lighting lighting)
    {
        shader.Set("skyTop", lighting.SkyTop);
        shader.Set("horizon", lighting.Horizon);
    }

    /// <summary>Starts an empty frame of that size, to draw the world into.</summary>
    public void Begin(int width, int height, Lighting light)
    {
        if (world?.Width != width || world.Height != height)
        {
            world?.Dispose();
            var depth = Texture.Multisampled(width, height, Gl.Depth32F);
            world = new(width, height, Texture.Multisampled(width, height, Gl.Rgba8), depth);
        }
        lighting = light;
        world.Bind();
        Gl.DepthMask(1);
        Gl.Clear(Gl.DepthBit);
        LaySky(height);
    }

    /// <summary>
    /// Puts the frame into the target that is bound, its bottom left corner at a point. What is drawn next lies on top,
    /// blended and without depth.
    /// </summary>
    public void Develop(int x, int y)
    {
        Gl.Disable(Gl.DepthTest);
        Gl.Disable(Gl.CullFace);
        Gl.Enable(Gl.Blend);
        world?.CopyInto(x, y);
    }

    /// <summary>Clears each band of rows that shares one colour in the sky's gradient to that colour.</summary>
    void LaySky(int height)
    {
        if (bandsFor != (height, lighting.SkyTop, lighting.Horizon))
            FindSkyBands(height);
        Gl.Enable(Gl.ScissorTest);
        for (var band = 0; band < skyBands.Count; band++)
        {
            var (row, colour) = skyBands[band];
            var end = band + 1 < skyBands.Count ? skyBands[band + 1].Row : height;
            Gl.Scissor(0, row, world!.Width, end - row);
            Gl.ClearColor(colour.R, colour.G, colour.B, 1);
            Gl.Clear(Gl.ColourBit);
        }
        Gl.Disable(Gl.ScissorTest);
    }

    /// <summary>The first row of each run of rows whose colour, in bytes, is the same, as the sky's shader has it.</summary>
    void FindSkyBands(int height)
    {
        var (top, horizon) = (lighting.SkyTop, lighting.Horizon);
        bandsFor = (height, top, horizon);
        skyBands.Clear();
        var last = -1;
        for (var row = 0; row < height; row++)
        {
            var share = (row + 0.5f) / height;
            var colour = horizon.Mixed(top, share * share);
            var bytes = (int)colour.Packed() & 0xFFFFFF;
            if (bytes != last)
                skyBands.Add((row, colour));
            last = bytes;
        }
    }

    public void Dispose()
    {
        world?.Dispose();
    }
}
