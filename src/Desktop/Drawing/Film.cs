namespace Fairground.Desktop;

/// <summary>
/// Where a frame takes shape. The world is drawn multisampled; the sky then fills only what its solid parts leave
/// empty, before anything see-through; developing smooths it; the canvas then goes on top.
/// </summary>
sealed unsafe class Film : IDisposable
{
    /// <summary>The sky's colour at a height in the picture, from 0 at the bottom to 1 at the top.</summary>
    public const string SkyGlsl = """
        uniform vec4 skyTop, horizon;
        vec3 skyAt(float height) { return mix(horizon.rgb, skyTop.rgb, height * height); }

        """;

    // A triangle over the whole picture at the far end of depth, where only what nothing covers passes.
    const string SkyVertexGlsl = """
        void main() { gl_Position = vec4(vec2(gl_VertexID & 1, gl_VertexID >> 1) * 4.0 - 1.0, 1.0, 1.0); }
        """;

    const string SkyFragmentGlsl = """
        uniform vec4 size;
        out vec4 pixel;
        void main() { pixel = vec4(skyAt(gl_FragCoord.y * size.y), 1.0); }
        """;

    readonly Shader sky = new(SkyVertexGlsl, SkyGlsl + SkyFragmentGlsl);
    readonly VertexArray noInputs = new();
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
        world.Wipe();
    }

    /// <summary>Fills with sky whatever is still empty. It belongs after what is solid and before what is not.</summary>
    public void DrawSky()
    {
        Gl.Enable(Gl.DepthTest);
        Gl.Disable(Gl.CullFace);
        Gl.DepthMask(0);
        sky.Use();
        SetSky(sky, lighting);
        sky.Set("size", new Vector4(0, 1f / world!.Height, 0, 0));
        noInputs.Bind();
        Gl.DrawArrays(Gl.Triangles, 0, 3);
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

    public void Dispose()
    {
        sky.Dispose();
        noInputs.Dispose();
        world?.Dispose();
    }
}
