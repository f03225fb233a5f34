/*
 * Collects the pieces of an interpolated log line if the author's host has a LogListener; if not,
 * isHeard is false, and the appends and the values in the braces are skipped.
 */
using System.Globalization;
using System.Runtime.CompilerServices;

namespace Fairground.Engine;

/// <summary>An interpolated log line that is not even built unless someone listens.</summary>
[InterpolatedStringHandler]
public ref struct LogLine
{
    DefaultInterpolatedStringHandler text;

    public LogLine(int literalLength, int formattedCount, Behaviour author, out bool isHeard)
    {
        isHeard = author.World.Host.LogListener != null;
        if (isHeard)
            text = new(literalLength, formattedCount, CultureInfo.InvariantCulture);
    }

    public void AppendLiteral(string literal) => text.AppendLiteral(literal);

    /// <summary>
    /// A float picks this overload over the generic one, so Text() decides its form.
    /// </summary>
    public void AppendFormatted(float number) => text.AppendLiteral(number.Text());

    public void AppendFormatted<T>(T value) => text.AppendFormatted(value);

    internal string Finish() => text.ToStringAndClear();
}
