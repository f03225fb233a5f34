namespace Fairground.Desktop;

/// <summary>
/// The map from below, made ready to be read in one smooth lookup: for each texel, whether anything is over it, and
/// the height of the lowest underside there. A texel with nothing over it takes the lowest underside beside it, so
/// that smoothing between the two fades the shade out at a thing's outline instead of cutting it off. It is held in
/// bytes, which are the quickest to smooth without a graphics card; the height takes two, and smoothing each of them
/// smooths their sum.
/// </summary>
sealed unsafe class ContactMap : IDisposable
{
    /// <summary>Reads a texel of it: whether anything is over it, and the height of the lowest underside, from 0 to 1.</summary>
    public const string ReadingGlsl = """
        vec2 contactAt(sampler2D map, vec2 at) {
            vec3 texel = textureLod(map, at, 0.0).rgb;
            return vec2(texel.r, dot(texel.gb, vec2(65280.0, 255.0) / 65535.0));
        }

        """;

    const string FragmentGlsl = """
        uniform sampler2D undersides;
        out vec4 pixel;
        void main() {
            ivec2 at = ivec2(gl_FragCoord.xy), last = textureSize(undersides, 0) - 1;
            float own = texelFetch(undersides, at, 0).r, beside = 1.0;
            for (int y = -1; y <= 1; y++)
            for (int x = -1; x <= 1; x++)
                beside = min(beside, texelFetch(undersides, clamp(at + ivec2(x, y), ivec2(0), last), 0).r);
            float height = round((own < 1.0 ? own : beside) * 65535.0), high = floor(height / 256.0);
            pixel = vec4(own < 1.0 ? 1.0 : 0.0, high / 255.0, (height - high * 256.0) / 255.0, 1.0);
        }
        """;

    readonly Shader shader = new(Film.CoveringGlsl, FragmentGlsl);
    readonly VertexArray noInputs = new();
    Target? target;

    public void Bind() => target!.Colour!.Bind();

    /// <summary>Works it out anew from the depth of the undersides.</summary>
    public void Soften(Texture undersides, int texels)
    {
        if (target?.Width != texels)
        {
            target?.Dispose();
            target = new(texels, texels, Texture.Blank(texels, texels, Gl.Rgba8, Gl.Rgba), null);
        }
        target.Bind();
        Gl.Disable(Gl.DepthTest);
        Gl.Disable(Gl.CullFace);
        Gl.Disable(Gl.Blend);
        shader.Use();
        undersides.Bind();
        noInputs.Bind();
        Gl.DrawArrays(Gl.Triangles, 0, 3);
        Gl.Enable(Gl.Blend);
    }

    public void Dispose()
    {
        shader.Dispose();
        noInputs.Dispose();
        target?.Dispose();
    }
}
