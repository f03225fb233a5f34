using System.Runtime.CompilerServices;

namespace Fairground.Kit;

/// <summary>
/// Paints an icon from forms, back to front, on a square from -50 to 50 with y up. Parts stay within 44 of the
/// middle, to leave room for their outline:
/// <code>static readonly Sprite Ball = Sketch.Of("ball", s => s.Part(Palette.Red, Form.Disc(40)));</code>
/// </summary>
public sealed class Sketch
{
    internal const float Span = 100;
    internal const float OutlineWidth = 4.5f;

    const float LipHeight = 5;

    readonly int side;
    readonly float pixel;
    readonly byte[] bytes;

    Sketch(int side) => (this.side, pixel, bytes) = (side, Span / side, new byte[side * side * 4]);

    /// <summary>Keep the sprite in a static field: each one is painted once for every size it is seen at.</summary>
    public static Sprite Of(string name, Action<Sketch> draw) =>
        new(
            name,
            side =>
            {
                var sketch = new Sketch(side);
                draw(sketch);
                return sketch.bytes;
            }
        );

    /// <summary>A chunky piece: outlined, lighter toward the top, and shaded along its lower edge.</summary>
    public void Part(Colour colour, Form form)
    {
        var (ink, lit, plain, lip) = (
            Channels(Palette.Ink),
            Channels(colour.Lighter(0.3f)),
            Channels(colour),
            Channels(colour.Darker())
        );
        Cover(
            form.Grown(OutlineWidth),
            (point, distance) =>
            {
                var depth = distance + OutlineWidth;
                var paint = Vector4.Lerp(plain, lit, MathF.Max(0, point.Y / Span * 2));
                if (depth > -LipHeight - pixel)
                    paint = Vector4.Lerp(lip, paint, Coverage(form.Distance(point - new Vector2(0, LipHeight))));
                return Vector4.Lerp(ink, paint, Coverage(depth));
            }
        );
    }

    /// <summary>
    /// A round toy seen from the front: outlined, lit from the upper left like a ball, darker toward its lower rim, with
    /// a gloss near the top. Details marked on it afterwards sit on the rounded face.
    /// </summary>
    public void Ball(Colour colour, float radius, float x = 0, float y = 0)
    {
        var (ink, lit, plain, shade, gloss) = (
            Channels(Palette.Ink),
            Channels(colour.Lighter(0.4f)),
            Channels(colour),
            Channels(colour.Darker(0.32f)),
            Channels(Palette.White.WithAlpha(0.75f))
        );
        var centre = new Vector2(x, y);
        var toLight = Vector3.Normalize(new(-0.45f, 0.6f, 0.66f));
        var glint = new Vector2(-0.4f, 0.46f);
        Cover(
            Form.Disc(radius + OutlineWidth).At(x, y),
            (point, distance) =>
            {
                var offset = (point - centre) / radius;
                var normal = new Vector3(offset, MathF.Sqrt(MathF.Max(0, 1 - offset.LengthSquared())));
                var light = Vector3.Dot(normal, toLight);
                var paint =
                    light > 0.55f
                        ? Vector4.Lerp(plain, lit, (light - 0.55f) / 0.45f)
                        : Vector4.Lerp(shade, plain, Math.Clamp((light + 0.25f) / 0.8f, 0, 1));
                var spot = ((offset - glint) * new Vector2(1.5f, 2.3f)).Length();
                paint = Vector4.Lerp(paint, gloss, Math.Clamp((0.42f - spot) / 0.12f, 0, 1) * 0.8f);
                return Vector4.Lerp(ink, paint, Coverage(distance + OutlineWidth));
            }
        );
    }

    /// <summary>A soft patch without an outline, such as a shadow: its edge fades out over <paramref name="softness"/>.</summary>
    public void Haze(Colour colour, Form form, float softness)
    {
        var paint = Channels(colour);
        Cover(form.Grown(softness), (_, distance) => paint * Math.Clamp(-distance / softness, 0, 1));
    }

    /// <summary>A flat detail without an outline.</summary>
    public void Mark(Colour colour, Form form)
    {
        var paint = Channels(colour);
        Cover(form, (_, _) => paint);
    }

    /// <summary>A colour as a sprite holds it: multiplied by its alpha.</summary>
    internal static Vector4 Channels(Colour colour) => new Vector4(colour.R, colour.G, colour.B, 1) * colour.A;

    /// <summary>Lays a colour over one pixel.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    internal static void Blend(Span<byte> rgba, Vector4 paint)
    {
        var mixed = paint * 255 + new Vector4(rgba[0], rgba[1], rgba[2], rgba[3]) * (1 - paint.W) + new Vector4(0.5f);
        (rgba[0], rgba[1], rgba[2], rgba[3]) = ((byte)mixed.X, (byte)mixed.Y, (byte)mixed.Z, (byte)mixed.W);
    }

    float Coverage(float distance) => Math.Clamp(0.5f - distance / pixel, 0, 1);

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    void Cover(Form form, Func<Vector2, float, Vector4> paintAt)
    {
        for (var row = 0; row < side; row++)
        for (var column = 0; column < side; column++)
        {
            var point = new Vector2((column + 0.5f) * pixel - Span / 2, Span / 2 - (row + 0.5f) * pixel);
            var distance = form.Distance(point);
            if (distance < pixel / 2)
                Blend(bytes.AsSpan((row * side + column) * 4), paintAt(point, distance) * Coverage(distance));
            else // Nothing of the form lies nearer than that, so those pixels can be skipped.
                column += Math.Max(0, (int)(distance / pixel) - 1);
        }
    }
}
