/*
 * Builds three shaders from one vertex stage and one set of helpers, so that they differ only in
 * how main colours a pixel. The spot arrives in units of the graphic's plane for boxes and
 * sprites, and in atlas texels for letters; its derivatives tell how large a screen pixel is in
 * those units, which sets the width of every smoothed edge.
 */
namespace Fairground.Desktop;

/// <summary>The three ways of filling a quad. Each smooths its own edges, and gives colours multiplied by their alpha.</summary>
sealed class QuadShaders : IDisposable
{
    /// <summary>
    /// The locations follow the order of QuadLayer's Fields and of its Corner, so all three must
    /// change together.
    /// </summary>
    const string VertexGlsl = """
        layout(location = 0) in vec4 inClip;
        layout(location = 1) in vec2 inSpot;
        layout(location = 2) in vec4 inColour;
        layout(location = 3) in vec4 inEdgeColour;
        layout(location = 4) in vec4 inShape;
        layout(location = 5) in vec4 inFill;
        layout(location = 6) in float inEdge;
        out vec2 spot;
        flat out vec4 colour, edgeColour, shape, fill;
        flat out float edge;
        void main() {
            gl_Position = inClip;
            spot = inSpot;
            colour = vec4(inColour.rgb * inColour.a, inColour.a);
            edgeColour = vec4(inEdgeColour.rgb * inEdgeColour.a, inEdgeColour.a);
            shape = inShape;
            fill = inFill;
            edge = inEdge;
        }
        """;

    /// <summary>
    /// In swept, the hand starts at the top and turns clockwise. A quarter fill has sine 1 and
    /// cosine 0, so max keeps only x and y above zero; past half the sine is negative, and min
    /// joins the two half planes instead.
    /// </summary>
    const string SharedGlsl = """
        uniform sampler2D picture;
        in vec2 spot;
        flat in vec4 colour, edgeColour, shape, fill;
        flat in float edge;
        out vec4 pixel;

        // How much of this pixel lies inside an edge, from its distance outside it.
        float inside(float gap, float pixelSize) { return clamp(0.5 - gap / pixelSize, 0.0, 1.0); }

        float pixelSize() {
            vec2 across = dFdx(spot), up = dFdy(spot);
            return sqrt((dot(across, across) + dot(up, up)) * 0.5);
        }

        float swept(float size) {
            float start = -spot.x, hand = spot.x * fill.w - spot.y * fill.z;
            return fill.zw == vec2(0.0) ? 1.0 : inside(fill.z < 0.0 ? min(start, hand) : max(start, hand), size);
        }

        """;

    // A bar is what a box shares with itself slid back, so it keeps a round end and never leaves its track.
    const string BoxGlsl = """
        float box(vec2 at) {
            vec2 beyond = abs(at) - shape.xy + shape.z;
            return length(max(beyond, 0.0)) + min(max(beyond.x, beyond.y), 0.0) - shape.z;
        }

        float bar(vec2 at) { return max(box(at), box(at + fill.xy)); }

        void main() {
            float size = pixelSize(), gap = bar(spot);
            float face = shape.w > 0.0 ? inside(bar(spot - vec2(0.0, shape.w)) + edge, size) : 1.0;
            vec3 lip = mix(colour.rgb, vec3(0.05, 0.03, 0.14) * colour.a, 0.27);
            vec4 body = vec4(mix(lip, colour.rgb, face), colour.a);
            pixel = mix(edgeColour, body, edge > 0.0 ? inside(gap + edge, size) : 1.0) * inside(gap, size) * swept(size);
        }
        """;

    /// <summary>
    /// The vertical factor is negative because y points up in the spot but down in the picture. A
    /// bar's slide is not read here: the shortened quad alone cuts the sprite.
    /// </summary>
    const string SpriteGlsl = """
        void main() { pixel = texture(picture, spot / shape.xy * vec2(0.5, -0.5) + 0.5, -0.5) * colour * swept(pixelSize()); }
        """;

    // However small the letter, its edge must have faded out where its distance field ends.
    const string LetterGlsl = """
        void main() {
            float gap = (1.0 - 2.0 * texture(picture, spot * shape.x).r) * shape.y - edge;
            pixel = colour * inside(gap, min(pixelSize(), 2.0 * (shape.y - edge)));
        }
        """;

    /// <summary>
    /// The lip is the strip at the bottom that the shape leaves bare when moved up by shape.w. A
    /// border lies inside the outline, as gap + edge shrinks the body.
    /// </summary>
    public Shader Box { get; } = new(VertexGlsl, SharedGlsl + BoxGlsl);
    public Shader Sprite { get; } = new(VertexGlsl, SharedGlsl + SpriteGlsl);
    /// <summary>
    /// A sample of 0.5 is the letter's edge, 1 lies a full spread inside; subtracting the edge
    /// width pushes an outline outward.
    /// </summary>
    public Shader Letter { get; } = new(VertexGlsl, SharedGlsl + LetterGlsl);

    public void Dispose()
    {
        Box.Dispose();
        Sprite.Dispose();
        Letter.Dispose();
    }
}
