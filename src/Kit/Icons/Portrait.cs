/*
 * Renders a mesh to RGBA bytes on the processor, for icons. Paint drives it once through: Project
 * turns vertices into shaded corners in picture space, Fill rasterises each triangle into the
 * depth and colour buffers, and Develop averages the samples into pixels. Develop must come last,
 * because Gaps reads the finished depths to find where the outline goes. Both buffers work in
 * samples, Fineness to a pixel along each side, and belong to one Portrait that serves a single
 * picture.
 */
using System.Runtime.CompilerServices;

namespace Fairground.Kit;

/// <summary>Paints a model as an icon: lit, outlined and filling its square.</summary>
internal sealed class Portrait
{
    /// <summary>Samples along each side of a pixel.</summary>
    const int Fineness = 2;

    /// <summary>
    /// Outline width as a share of the picture's side: 7 samples when the side is 200.
    /// </summary>
    const float OutlineShare = 0.035f;

    static readonly Vector3 Ambient = new(0.74f, 0.74f, 0.82f);
    static readonly Vector3 Sunlight = new(0.38f, 0.37f, 0.27f);
    /// <summary>
    /// In view space, so light falls from the picture's upper left whichever way the model is
    /// turned. Negative z points toward the eye.
    /// </summary>
    static readonly Vector3 ToSun = Vector3.Normalize(new(-0.4f, 0.65f, -0.65f));

    readonly int side;
    readonly float[] depths;
    readonly Vector3[] colours;

    Portrait(int side)
    {
        (this.side, depths, colours) = (side, new float[side * side], new Vector3[side * side]);
        // MaxValue marks a sample that no triangle has covered. Fill's depth test and Gaps both
        // rely on it.
        Array.Fill(depths, float.MaxValue);
    }

    public static byte[] Paint(Mesh mesh, Quaternion eye, int side)
    {
        var portrait = new Portrait(side * Fineness);
        var corners = portrait.Project(mesh, Quaternion.Conjugate(eye));
        for (var i = 0; i < mesh.Triangles.Length; i += 3)
            portrait.Fill(corners[mesh.Triangles[i]], corners[mesh.Triangles[i + 1]], corners[mesh.Triangles[i + 2]]);
        return portrait.Develop();
    }

    static float Cross(Vector3 a, Vector3 b) => a.X * b.Y - a.Y * b.X;

    Corner[] Project(Mesh mesh, Quaternion toView)
    {
        var vertices = mesh.Vertices.ToArray();
        var bounds = Bounds.Around([.. vertices.Select(vertex => toView.Apply(vertex.Position))]);
        // Three outline widths stay free, half on each side: with 200 samples the model spans 179
        // and leaves 10.5 at either edge. Fill depends on this margin, as it indexes the buffers
        // without clipping. The lower limit avoids dividing by zero.
        var scale = side * (1 - 3 * OutlineShare) / MathF.Max(1e-6f, MathF.Max(bounds.Size.X, bounds.Size.Y));
        return Array.ConvertAll(
            vertices,
            vertex =>
            {
                var place = (toView.Apply(vertex.Position) - bounds.Centre) * scale;
                var light = Ambient + Sunlight * MathF.Max(0, Vector3.Dot(toView.Apply(vertex.Normal), ToSun));
                var colour = new Vector3(vertex.Colour.R, vertex.Colour.G, vertex.Colour.B) * light;
                // Rows run downward, so y is flipped. Ambient and sunlight together can exceed
                // one, hence the cap.
                return new Corner(
                    new(side / 2f + place.X, side / 2f - place.Y, place.Z),
                    Vector3.Min(colour, Vector3.One)
                );
            }
        );
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    void Fill(Corner a, Corner b, Corner c)
    {
        // Only the side that faces the eye has a positive area.
        var area = Cross(b.Place - a.Place, c.Place - a.Place);
        if (area <= 0)
            return;
        var (min, max) = Bounds.Around([a.Place, b.Place, c.Place]);
        for (var y = (int)min.Y; y <= max.Y; y++)
        for (var x = (int)min.X; x <= max.X; x++)
        {
            var point = new Vector3(x + 0.5f, y + 0.5f, 0);
            var (toA, toB, toC) = (a.Place - point, b.Place - point, c.Place - point);
            // Each weight is the doubled area opposite its corner. They add up to the whole area,
            // so dividing by it blends depth and colour.
            var (ofA, ofB, ofC) = (Cross(toB, toC), Cross(toC, toA), Cross(toA, toB));
            if (ofA < 0 || ofB < 0 || ofC < 0)
                continue;
            var depth = (toA.Z * ofA + toB.Z * ofB + toC.Z * ofC) / area;
            // Smaller z is nearer; at equal depth the later triangle wins.
            if (depth > depths[y * side + x])
                continue;
            depths[y * side + x] = depth;
            colours[y * side + x] = (a.Colour * ofA + b.Colour * ofB + c.Colour * ofC) / area;
        }
    }

    /// <summary>How far each sample lies from the model, found by one sweep down the picture and one back up.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    float[] Gaps()
    {
        const float Diagonal = 1.4f;
        var gaps = Array.ConvertAll(depths, depth => depth < float.MaxValue ? 0f : side);
        // Starting one row and one sample in keeps the neighbours behind inside the array. Each
        // sweep reads values it has just updated, so distances accumulate: 3 across and 2 down
        // gives 2 × 1.4 + 1 = 3.8.
        foreach (var (first, way) in (ReadOnlySpan<(int, int)>)[(side + 1, 1), (gaps.Length - side - 2, -1)])
            for (var i = first; i >= 0 && i < gaps.Length; i += way)
            {
                var behind = i - way * side;
                var straight = float.MinNative(gaps[i - way], gaps[behind]) + 1;
                var slanted = float.MinNative(gaps[behind - 1], gaps[behind + 1]) + Diagonal;
                gaps[i] = float.MinNative(gaps[i], float.MinNative(straight, slanted));
            }
        return gaps;
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    byte[] Develop()
    {
        var (gaps, ink, pixels) = (Gaps(), Sketch.Channels(Palette.Ink), side / Fineness);
        var bytes = new byte[pixels * pixels * 4];
        for (var pixel = 0; pixel < pixels * pixels; pixel++)
        {
            var (sum, corner) = (Vector4.Zero, (pixel / pixels * side + pixel % pixels) * Fineness);
            for (var sample = 0; sample < Fineness * Fineness; sample++)
            {
                var i = corner + sample / Fineness * side + sample % Fineness;
                // Ink is solid up to the outline width, then fades out over one more sample.
                sum += gaps[i] == 0 ? new(colours[i], 1) : ink * Math.Clamp(side * OutlineShare + 1 - gaps[i], 0, 1);
            }
            Sketch.Blend(bytes.AsSpan(pixel * 4), sum / (Fineness * Fineness));
        }
        return bytes;
    }

    readonly record struct Corner(Vector3 Place, Vector3 Colour);
}
