namespace Fairground.Desktop;

/// <summary>
/// Where a frame takes shape. The world is drawn multisampled onto nothing; developing smooths it and puts the sky
/// behind it in one go; the canvas then goes on top.
/// </summary>
sealed unsafe class Film : IDisposable
{
    /// <summary>The sky's colour at a height in the picture, from 0 at the bottom to 1 at the top.</summary>
    public const string SkyGlsl = """
        uniform vec4 skyTop, horizon;
        vec3 skyAt(float height) { return mix(horizon.rgb, skyTop.rgb, height * height); }

        """;

    const string VertexGlsl = """
        out vec2 share;
        void main() {
            share = vec2(gl_VertexID & 1, gl_VertexID >> 1) * 2.0;
            gl_Position = vec4(share * 2.0 - 1.0, 0.0, 1.0);
        }
        """;

    const string FragmentGlsl = """
        uniform sampler2DMS world;
        uniform vec4 size;
        in vec2 share;
        out vec4 pixel;
        void main() {
            ivec2 at = ivec2(share * size.xy);
            vec4 seen = (texelFetch(world, at, 0) + texelFetch(world, at, 1)
                + texelFetch(world, at, 2) + texelFetch(world, at, 3)) * 0.25;
            pixel = vec4(seen.rgb + skyAt(share.y) * (1.0 - seen.a), 1.0);
        }
        """;

    readonly Shader developer = new(VertexGlsl, SkyGlsl + FragmentGlsl);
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

    /// <summary>Puts the frame into the target that is bound. What is drawn next lies on top, blended and without depth.</summary>
    public void Develop()
    {
        if (world == null)
            return;
        Gl.Disable(Gl.DepthTest);
        Gl.Disable(Gl.CullFace);
        Gl.Disable(Gl.Blend);
        developer.Use();
        SetSky(developer, lighting);
        developer.Set("size", new Vector4(world.Width, world.Height, 0, 0));
        world.Colour!.Bind();
        noInputs.Bind();
        Gl.DrawArrays(Gl.Triangles, 0, 3);
        Gl.Enable(Gl.Blend);
    }

    public void Dispose()
    {
        developer.Dispose();
        noInputs.Dispose();
        world?.Dispose();
    }
}
