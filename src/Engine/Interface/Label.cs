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
    public string Text { get; set; } = "";

    /// <summary>The height of an em, in the node's units.</summary>
    public float FontSize { get; set; } = 48;

    public Alignment Alignment { get; set; }

    /// <summary>Clear for no outline. It fades with the label's alpha.</summary>
    public Colour Outline { get; set; } = Colour.Hex(0x2B2545);

    /// <summary>Where each letter goes; the same object until the text or its room changes.</summary>
    public TextLayout Layout => new(FontSize, []);
}

/// <summary>A label's letters, at the size that they were shrunk to.</summary>
public sealed record TextLayout(float FontSize, PlacedLetter[] Letters);

/// <param name="Origin">The pen's place on the baseline, in the label's own space, y up.</param>
/// <param name="Link">The number of the link that the letter belongs to, or -1.</param>
public readonly record struct PlacedLetter(char Letter, Vector2 Origin, int Link);
