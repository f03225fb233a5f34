/*
 * Turns marked text into placed letters. The constructor strips the link marks and notes which
 * stretch of the remaining text each link covers; Lay then breaks that text into lines, shrinks it
 * until it fits, and walks the lines with a pen. Lines and widths are measured in ems and scaled
 * by the font size only when compared with the room or placed.
 */
using System.Text.RegularExpressions;

namespace Fairground.Engine;

/// <summary>Breaks a text into lines that fit their room, and places its letters.</summary>
internal sealed partial class Typesetter
{
    /// <summary>Ems from one baseline to the next.</summary>
    public const float LineHeight = 1.2f;

    const float ShrinkStep = 0.95f;

    readonly string text;
    readonly List<string> links = [];
    readonly List<(int From, int To)> linkSpans = [];

    public Typesetter(string marked)
    {
        // Match positions count the marks, spans must not: in "Go [here](x)!" the match at 3 gives
        // the span 3 to 7 and drops 5 characters, which are taken off later positions.
        var dropped = 0;
        text = LinkMark()
            .Replace(
                marked,
                mark =>
                {
                    var words = mark.Groups[1].Value;
                    links.Add(mark.Groups[2].Value);
                    linkSpans.Add((mark.Index - dropped, mark.Index - dropped + words.Length));
                    dropped += mark.Length - words.Length;
                    return words;
                }
            );
    }

    /// <param name="room">A side of zero sets no limit.</param>
    public TextLayout Lay(float fontSize, Vector2 room, Alignment alignment)
    {
        var limit = new Vector2(
            room.X > 0 ? room.X : float.PositiveInfinity,
            room.Y > 0 ? room.Y : float.PositiveInfinity
        );
        var lines = Break(limit.X / fontSize);
        // Smaller letters fit more ems into the same width, so the lines are broken anew after
        // each shrink.
        while (Extent(lines).X * fontSize > limit.X || Extent(lines).Y * fontSize > limit.Y)
        {
            fontSize *= ShrinkStep;
            lines = Break(limit.X / fontSize);
        }

        List<PlacedLetter> letters = [];
        // The first baseline, set so that the block from the top line's capitals to the last
        // baseline is centred on zero.
        var baseline = ((lines.Count - 1) * LineHeight - Lettering.CapitalHeight) / 2 * fontSize;
        foreach (var (from, to, width) in lines)
        {
            var pen = alignment switch
            {
                Alignment.Left => -room.X / 2,
                Alignment.Right => room.X / 2 - width * fontSize,
                _ => -width * fontSize / 2,
            };
            for (var i = from; i < to; pen += Lettering.Advance(text[i++]) * fontSize)
                if (Lettering.Has(text[i]))
                    letters.Add(new(text[i], new(pen, baseline), LinkOf(i)));
            baseline -= LineHeight * fontSize;
        }
        return new(fontSize, [.. letters], Extent(lines) * fontSize, [.. links]);
    }

    /// <summary>
    /// Needs at least one line, which Break gives even for an empty text.
    /// </summary>
    static Vector2 Extent(List<Line> lines) => new(lines.Max(line => line.Width), (lines.Count - 1) * LineHeight + 1);

    [GeneratedRegex(@"\[([^\[\]]+)\]\(([^()]*)\)")]
    private static partial Regex LinkMark();

    int LinkOf(int letter) => linkSpans.FindIndex(span => letter >= span.From && letter < span.To);

    /// <summary>Lines break at spaces alone, so a word that is too long makes a line that is too wide.</summary>
    List<Line> Break(float widest)
    {
        List<Line> lines = [];
        var (from, lastSpace) = (0, -1);
        for (var i = 0; i <= text.Length; i++)
        {
            if (i < text.Length && text[i] is not (' ' or '\n'))
                continue;
            // Tested at each word's end: if the line is now too wide, it ends at the space before
            // that word. Without such a space it stays whole.
            if (lastSpace > from && Measure(from, i).Width > widest)
                EndLine(lastSpace);
            if (i == text.Length || text[i] == '\n')
                EndLine(i);
            lastSpace = i;
        }
        return lines;

        void EndLine(int at)
        {
            lines.Add(Measure(from, at));
            // Skips the space or newline, which belongs to no line.
            from = at + 1;
        }
    }

    Line Measure(int from, int to)
    {
        var width = 0f;
        for (var i = from; i < to; i++)
            width += Lettering.Advance(text[i]);
        return new(from, to, width);
    }

    readonly record struct Line(int From, int To, float Width);
}
