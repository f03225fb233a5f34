using Raylib_cs;

namespace Fairground.Desktop;

/// <summary>A rectangle by two of its corners.</summary>
readonly record struct Patch(Vector2 Min, Vector2 Max);

/// <param name="Ems">Where the letter's quad lies from the pen, y up.</param>
/// <param name="Texels">The matching corners in the atlas.</param>
readonly record struct Glyph(Patch Ems, Patch Texels);

/// <summary>One texture of the letters' distance fields. Each letter is made when it is first drawn.</summary>
sealed unsafe class GlyphAtlas : IDisposable
{
    public const int Side = 1024;

    /// <summary>The height in pixels, from the lowest descender to the highest ascender, of the letters that are traced.</summary>
    const int TracedHeight = 210;

    /// <summary>A letter that stands flat on the baseline, by which the traced ones are measured.</summary>
    const char Gauge = 'H';

    readonly Dictionary<char, Glyph?> glyphs = [];
    readonly float pixelsPerEm;
    readonly int baseline;
    (int X, int Y) free;
    int rowHeight;

    public GlyphAtlas()
    {
        var (gauge, _) = Trace(Gauge);
        pixelsPerEm = (gauge.AdvanceX + 0.5f) / Lettering.Advance(Gauge);
        baseline = gauge.OffsetY + gauge.Image.Height;
    }

    public Texture Texture { get; } = Texture.Blank(Side, Side, Gl.R8, Gl.Red);
    public float TexelsPerEm => pixelsPerEm / DistanceField.Fineness;

    /// <summary>Null for a letter with nothing to show.</summary>
    public Glyph? this[char letter] =>
        glyphs.TryGetValue(letter, out var glyph) ? glyph : glyphs[letter] = Make(letter);

    public void Dispose() => Texture.Dispose();

    static (GlyphInfo Measures, byte[] Coverage) Trace(int letter)
    {
        fixed (byte* file = Lettering.FontFile)
        {
            var traced = Raylib.LoadFontData(
                file,
                Lettering.FontFile.Length,
                TracedHeight,
                &letter,
                1,
                FontType.Default
            );
            var (measures, image) = (*traced, traced->Image);
            var coverage = new Span<byte>(image.Data, image.Width * image.Height).ToArray();
            Raylib.UnloadFontData(traced, 1);
            return (measures, coverage);
        }
    }

    Glyph? Make(char letter)
    {
        if (char.IsWhiteSpace(letter) || !Lettering.Has(letter))
            return null;
        var (measures, coverage) = Trace(letter);
        var field = new DistanceField(coverage, measures.Image.Width, measures.Image.Height);
        if (free.X + field.Width > Side)
            (free, rowHeight) = ((0, free.Y + rowHeight), 0);
        if (free.Y + field.Height > Side)
            return null;
        Texture.Write(free.X, free.Y, field.Width, field.Height, Gl.Red, field.Texels);

        // The quad ends at the centres of the outermost texels, so that no neighbour bleeds in.
        var corner = new Vector2(free.X + 0.5f, free.Y + 0.5f);
        var size = new Vector2(field.Width - 1, field.Height - 1);
        var topLeft =
            new Vector2(measures.OffsetX, baseline - measures.OffsetY) / DistanceField.Fineness
            + new Vector2(-1, 1) * (DistanceField.Spread - 0.5f);
        (free.X, rowHeight) = (free.X + field.Width, Math.Max(rowHeight, field.Height));
        return new(
            new(topLeft / TexelsPerEm, (topLeft + size * new Vector2(1, -1)) / TexelsPerEm),
            new(corner, corner + size)
        );
    }
}
