namespace Fairground.Engine;

public enum Alignment
{
    Centre,
    Left,
    Right,
}

/// <summary>
/// Bold outlined lettering. With a <see cref="Graphic.Size"/> it wraps and shrinks to stay inside it; without, it
/// is aligned on its node. "\n" breaks a line and "[words](id)" makes a link.
/// </summary>
public sealed class Label : Graphic
{
    (string Text, float FontSize, Vector2 Size, Alignment Alignment) laidOutFor;
    TextLayout? layout;

    public string Text { get; set; } = "";

    /// <summary>The height of an em, in the node's units.</summary>
    public float FontSize { get; set; } = 48;

    public Alignment Alignment { get; set; }

    /// <summary>Clear for no outline. It fades with the label's alpha.</summary>
    public Colour Outline { get; set; } = Colour.Hex(0x2B2545);

    /// <summary>Where each letter goes; the same object until the text or its room changes.</summary>
    public TextLayout Layout
    {
        get
        {
            var wanted = (Text, FontSize, Size, Alignment);
            if (layout == null || !laidOutFor.Equals(wanted))
                (layout, laidOutFor) = (new Typesetter(Text).Lay(FontSize, Size, Alignment), wanted);
            return layout;
        }
    }

    /// <summary>The id of the link that is seen at a canvas point, or null.</summary>
    public string? LinkAt(Vector2 point) => ToLocal(point) is { } local ? Layout.LinkAt(local) : null;

    private protected override bool Covers(Vector2 local) =>
        base.Covers(local) || (Size == Vector2.Zero && Layout.LetterAt(local) != null);
}

/// <summary>A label's letters, at the size that they were shrunk to.</summary>
/// <param name="Extent">The width and height of all lines together.</param>
/// <param name="Links">The ids of the links, by number.</param>
public sealed record TextLayout(float FontSize, PlacedLetter[] Letters, Vector2 Extent, string[] Links)
{
    internal string? LinkAt(Vector2 local) => LetterAt(local) is { Link: >= 0 and var link } ? Links[link] : null;

    internal PlacedLetter? LetterAt(Vector2 local)
    {
        foreach (var letter in Letters)
        {
            var ems = (local - letter.Origin) / FontSize;
            var isOnLine = MathF.Abs(ems.Y - Lettering.CapitalHeight / 2) <= Typesetter.LineHeight / 2;
            if (isOnLine && ems.X >= 0 && ems.X <= Lettering.Advance(letter.Letter))
                return letter;
        }
        return null;
    }
}

/// <param name="Origin">The pen's place on the baseline, in the label's own space, y up.</param>
/// <param name="Link">The number of the link that the letter belongs to, or -1.</param>
public readonly record struct PlacedLetter(char Letter, Vector2 Origin, int Link);
