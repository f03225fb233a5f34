/*
 * Sets up its buffers, shaders, targets and matrices in the constructor, so that Draw repeats the
 * same work each time. Draw fills the shadow map from the sun's side, draws the same boxes lit
 * into a multisampled target, then resolves that into the given framebuffer. Corner and Box go to
 * the card as raw bytes, so their layouts, the two field lists and the locations in the shaders
 * must change together.
 */
namespace Fairground.Desktop;

/// <summary>
/// A frame of fixed, known work drawn with OpenGL alone, to measure drawing against on a machine whose free cores come
/// and go: 3,000 instanced boxes, the first of them the ground, lit by a sun with a shadow map, drawn with 4x
/// multisampling and resolved into the window.
/// </summary>
sealed unsafe class ReferenceFrame : IDisposable
{
    public const int Boxes = 3_000;

    const int ShadowTexels = 1024;
    const int Columns = 50;
    const float Spacing = 1.1f;

    const string VertexGlsl = """
        layout(location = 0) in vec3 position;
        layout(location = 1) in vec3 normal;
        layout(location = 2) in vec3 centre;
        layout(location = 3) in vec3 size;
        layout(location = 4) in vec4 paint;
        uniform mat4 toClip, toShadow;
        out vec3 facing, colour, inShadow;
        void main() {
            vec3 point = centre + position * size;
            gl_Position = toClip * vec4(point, 1.0);
            inShadow = (toShadow * vec4(point, 1.0)).xyz * 0.5 + 0.5;
            facing = normal;
            colour = paint.rgb;
        }
        """;

    const string FragmentGlsl = """
        uniform sampler2DShadow shadowMap;
        uniform vec4 toSun;
        in vec3 facing, colour, inShadow;
        out vec4 pixel;
        void main() {
            float sunlight = texture(shadowMap, inShadow) * max(dot(normalize(facing), toSun.xyz), 0.0);
            pixel = vec4(colour * (0.45 + 0.65 * sunlight), 1.0);
        }
        """;

    /// <summary>
    /// Shares the vertex array with the lit shader, so it keeps the same locations and passes over
    /// 1 and 4, which it does not need.
    /// </summary>
    const string DepthGlsl = """
        layout(location = 0) in vec3 position;
        layout(location = 2) in vec3 centre;
        layout(location = 3) in vec3 size;
        uniform mat4 toClip;
        void main() { gl_Position = toClip * vec4(centre + position * size, 1.0); }
        """;

    static readonly Field[] CornerFields = [Field.Floats(3), Field.Floats(3)];
    static readonly Field[] BoxFields = [Field.Floats(3), Field.Floats(3), Field.Colour];
    /// <summary>
    /// Of length one, because the fragment shader uses it in a dot product without normalizing it.
    /// </summary>
    static readonly Vector3 ToSun = Vector3.Normalize(new(-0.5f, 1, 0.6f));

    readonly Shader lit = new(VertexGlsl, FragmentGlsl);
    readonly Shader depth = new(DepthGlsl, "void main() {}");
    readonly GpuBuffer corners = new(Gl.StaticDraw);
    readonly GpuBuffer triangles = new(Gl.StaticDraw);
    readonly GpuBuffer boxes = new(Gl.StaticDraw);
    readonly VertexArray inputs = new();
    readonly Target shadows;
    readonly Target world;
    readonly Matrix4x4 toClip;
    readonly Matrix4x4 toShadow;

    public ReferenceFrame(int width, int height)
    {
        var shadowDepth = Texture.Blank(ShadowTexels, ShadowTexels, Gl.Depth32F, Gl.Depth);
        // Acts on the shadow texture, which Blank has left bound. A sampler2DShadow needs this
        // mode to give the result of a comparison.
        Gl.TexParameteri(Gl.Texture2D, Gl.CompareMode, Gl.CompareToTexture);
        shadows = new(ShadowTexels, ShadowTexels, null, shadowDepth);
        world = new(
            width,
            height,
            Texture.Multisampled(width, height, Gl.Rgba8),
            Texture.Multisampled(width, height, Gl.Depth32F)
        );

        var (cube, order) = Cube();
        corners.Fill<Corner>(cube);
        triangles.Fill<int>(order);
        boxes.Fill<Box>(Layout());
        // The order of the calls numbers the inputs: a corner's fields become 0 and 1, a box's 2
        // to 4.
        inputs.Reading(corners, CornerFields).Reading(boxes, BoxFields, isPerInstance: true).IndexedBy(triangles);

        var view = Matrix4x4.CreateLookAt(new(0, 21, 25), new(0, 0, -4), Vector3.UnitY);
        // Vectors are rows here, so the view comes before the projection. Uploaded untransposed,
        // the matrix is read by GLSL as columns, which suits its matrix * vector.
        toClip = view * Perspective(float.DegreesToRadians(40), (float)width / height, 1, 120);
        var sunView = Matrix4x4.CreateLookAt(ToSun * 60, Vector3.Zero, Vector3.UnitY);
        // The sun sees a square 50 * 1.1 * 1.4 = 77 units wide.
        toShadow = sunView * Orthographic(Columns * Spacing * 1.4f, 1, 120);
    }

    /// <summary>Draws the frame into a framebuffer of the frame's size.</summary>
    public void Draw(uint into)
    {
        Gl.Enable(Gl.DepthTest);
        Gl.Enable(Gl.CullFace);
        Gl.Disable(Gl.Blend);
        Gl.FrontFace(Gl.CounterClockwise);
        // Clearing depth obeys this mask too, so it must be on before the first Clear.
        Gl.DepthMask(1);
        inputs.Bind();

        shadows.Bind();
        Gl.Clear(Gl.DepthBit);
        depth.Use();
        depth.Set("toClip", toShadow);
        // Pushes the stored depths slightly away from the sun, so that lit faces do not shadow
        // themselves.
        Gl.Enable(Gl.PolygonOffsetFill);
        Gl.PolygonOffset(1.3f, 1);
        DrawBoxes();
        Gl.Disable(Gl.PolygonOffsetFill);

        world.Bind();
        Gl.ClearColor(0.55f, 0.75f, 0.95f, 1);
        Gl.Clear(Gl.ColourBit | Gl.DepthBit);
        lit.Use();
        lit.Set("toClip", toClip);
        lit.Set("toShadow", toShadow);
        lit.Set("toSun", new Vector4(ToSun, 0));
        shadows.Depth!.Bind();
        DrawBoxes();

        // Binds the framebuffer for reading and drawing; CopyInto then changes only the reading
        // side to the multisampled target.
        Gl.BindFramebuffer(Gl.Framebuffer, into);
        world.CopyInto(0, 0);
        Gl.Disable(Gl.DepthTest);
        Gl.Disable(Gl.CullFace);
        Gl.Enable(Gl.Blend);
    }

    public void Dispose()
    {
        lit.Dispose();
        depth.Dispose();
        inputs.Dispose();
        corners.Dispose();
        triangles.Dispose();
        boxes.Dispose();
        shadows.Dispose();
        world.Dispose();
    }

    /// <summary>
    /// A cube has 6 faces of 2 triangles with 3 corners each, so 36 indices.
    /// </summary>
    static void DrawBoxes() => Gl.DrawElementsInstanced(Gl.Triangles, 36, Gl.UnsignedInt, 0, Boxes);

    /// <summary>The ground, then rows of boxes of many heights and colours.</summary>
    static Box[] Layout()
    {
        var all = new Box[Boxes];
        // Rounds up for the 2,999 boxes besides the ground: 2998 / 50 + 1 = 60 rows, the last one
        // box short.
        var rows = (Boxes - 2) / Columns + 1;
        // Half its 0.1 thickness lies above the centre at -0.05, so the ground's top is at 0,
        // where the boxes stand.
        all[0] = new(new(0, -0.05f, 0), new(Columns * Spacing + 4, 0.1f, rows * Spacing + 4), 0xFF6CC070);
        for (var i = 1; i < Boxes; i++)
        {
            var (column, row) = ((i - 1) % Columns, (i - 1) / Columns);
            // The remainder runs from 0 to 12, so heights run from 0.3 to 1.8 and are the same in
            // each run.
            var height = 0.3f + (i * 7919 % 13) / 8f;
            var at = new Vector3(
                (column - (Columns - 1) / 2f) * Spacing,
                height / 2,
                (row - (rows - 1) / 2f) * Spacing
            );
            // An int times a uint is a long here, so the product does not overflow. The last mask
            // keeps red, green and blue at 48 or more.
            var colour = 0xFF000000u | (uint)(i * 2654435761u % 0xFFFFFF) | 0x303030u;
            all[i] = new(at, new(0.7f, height, 0.7f), colour);
        }
        return all;
    }

    /// <summary>A unit box: four corners a face, each face's own normal, wound counter-clockwise from outside.</summary>
    static (Corner[] Corners, int[] Order) Cube()
    {
        List<Corner> cube = [];
        List<int> order = [];
        foreach (var normal in new[] { Vector3.UnitX, Vector3.UnitY, Vector3.UnitZ })
        foreach (var sign in new[] { 1f, -1f })
        {
            var n = normal * sign;
            var u = new Vector3(normal.Y, normal.Z, normal.X);
            // Makes u, v and n right-handed for either sign, which gives the winding that culling
            // needs. For +X, u is +Z and v is -Y, so the first corner is (0.5, 0.5, -0.5).
            var v = Vector3.Cross(n, u);
            var first = cube.Count;
            foreach (var (a, b) in new[] { (-1f, -1f), (1f, -1f), (1f, 1f), (-1f, 1f) })
                cube.Add(new((n + u * a + v * b) / 2, n));
            order.AddRange([first, first + 1, first + 2, first, first + 2, first + 3]);
        }
        return ([.. cube], [.. order]);
    }

    /// <summary>OpenGL's projection, for row vectors.</summary>
    static Matrix4x4 Perspective(float fieldOfView, float aspect, float near, float far)
    {
        // Depth runs from -1 to 1, unlike in .NET's own projection, which starts at 0. With near 1
        // and far 120, a point at z = -1 gets 1.017 - 2.017 = -1, and w = 1.
        var focal = 1 / MathF.Tan(fieldOfView / 2);
        return new()
        {
            M11 = focal / aspect,
            M22 = focal,
            M33 = (far + near) / (near - far),
            M34 = -1,
            M43 = 2 * far * near / (near - far),
        };
    }

    /// <summary>
    /// Maps a centred square to -1 to 1 and keeps w at 1: with a side of 77, x = 38.5 lands on 1.
    /// </summary>
    static Matrix4x4 Orthographic(float side, float near, float far) =>
        new()
        {
            M11 = 2 / side,
            M22 = 2 / side,
            M33 = -2 / (far - near),
            M43 = -(far + near) / (far - near),
            M44 = 1,
        };

    readonly record struct Corner(Vector3 Position, Vector3 Normal);

    /// <summary>
    /// Takes 12 + 12 + 4 = 28 bytes, the stride that BoxFields adds up to.
    /// </summary>
    readonly record struct Box(Vector3 Centre, Vector3 Size, uint Colour);
}
