namespace Fairground.Desktop;

/// <summary>Turns labels into quads: all outlines first, so that none covers the face of the letter before.</summary>
sealed class LabelQuads(QuadShaders shaders) : IDisposable
{
    // In ems. The outline is set a little low, which gives the letters their drop.
    const float OutlineWidth = 0.085f;
    const float Drop = 0.028f;
    const float UnderlineDepth = 0.14f;
    const float UnderlineHeight = 0.07f;

    static readonly Colour BrightLink = Colour.Hex(0x8AD5FF);
    static readonly Colour DeepLink = Colour.Hex(0x2470DB);

    readonly GlyphAtlas atlas = new();

    public void Add(Label label, in Placement placement, QuadLayer layer)
    {
        var (layout, alpha) = (label.Layout, label.Alpha * label.GroupAlpha);
        if (alpha <= 0 || !placement.MayShow(label.Size / 2 + layout.Extent + new Vector2(layout.FontSize)))
            return;
        layer.Use(shaders.Letter, atlas.Texture);
        var isOutlined = label.Outline.A > 0;
        if (isOutlined)
        {
            // It fades ahead of the faces, through which it would otherwise show.
            var outline = Style(label.Outline.WithAlpha(label.Outline.A * alpha * alpha * alpha), OutlineWidth);
            foreach (var letter in layout.Letters)
                Add(letter, layout.FontSize, Drop, outline, placement, layer);
        }
        var face = Style(label.Colour.WithAlpha(alpha), 0);
        var link = Style((isOutlined ? BrightLink : DeepLink).WithAlpha(alpha), 0);
        foreach (var letter in layout.Letters)
            Add(letter, layout.FontSize, 0, letter.Link < 0 ? face : link, placement, layer);
        foreach (var letter in layout.Letters)
            if (letter.Link >= 0)
                Underline(letter, layout.FontSize, link.Colour, placement, layer);
    }

    public void Dispose() => atlas.Dispose();

    QuadStyle Style(Colour colour, float outlineEms) =>
        new(
            colour.Packed(),
            0,
            new(1f / GlyphAtlas.Side, DistanceField.Spread, 0, 0),
            default,
            outlineEms * atlas.TexelsPerEm
        );

    void Add(PlacedLetter letter, float em, float drop, in QuadStyle style, in Placement placement, QuadLayer layer)
    {
        if (atlas[letter.Letter] is not { } glyph)
            return;
        var pen = letter.Origin - new Vector2(0, drop * em);
        layer.Add(placement, new(pen + glyph.Ems.Min * em, pen + glyph.Ems.Max * em), glyph.Texels, style);
    }

    /// <summary>A stretch from the middle of a long thin box, so that it meets its neighbours without a seam.</summary>
    void Underline(PlacedLetter letter, float em, uint colour, in Placement placement, QuadLayer layer)
    {
        var start = letter.Origin - new Vector2(0, UnderlineDepth * em);
        var (width, height) = (Lettering.Advance(letter.Letter) * em, UnderlineHeight * em);
        var spots = new Patch(new(0, -height), new(width, height));
        layer.Use(shaders.Box);
        layer.Add(
            placement,
            new(start + spots.Min, start + spots.Max),
            spots,
            new(colour, 0, new(width + em, height / 2, 0, 0), default, 0)
        );
    }
}
