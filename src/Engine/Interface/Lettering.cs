using System.Buffers.Binary;
using System.Text;

namespace Fairground.Engine;

/// <summary>The one font of all labels, and its measures in ems.</summary>
public static class Lettering
{
    /// <summary>The TrueType file, for whatever draws the letters.</summary>
    public static byte[] FontFile { get; } = ReadFile();

    static readonly float UnitsPerEm = Word(Table("head") + 18);
    static readonly Dictionary<char, float> Advances = ReadAdvances();

    public static float CapitalHeight { get; } = Word(Table("OS/2") + 88) / UnitsPerEm;

    public static bool Has(char letter) => Advances.ContainsKey(letter);

    /// <summary>How far a letter moves the pen; nothing for one that the font lacks.</summary>
    public static float Advance(char letter) => Advances.GetValueOrDefault(letter);

    static byte[] ReadFile()
    {
        using var stream = typeof(Lettering).Assembly.GetManifestResourceStream("Lettering.ttf")!;
        var bytes = new byte[stream.Length];
        stream.ReadExactly(bytes);
        return bytes;
    }

    // The character map (format 4) holds runs of letters as four parallel lists: last, first, shift and offset.
    static Dictionary<char, float> ReadAdvances()
    {
        var (maps, metrics, metricCount) = (Table("cmap"), Table("hmtx"), Word(Table("hhea") + 34));
        var map = Enumerable
            .Range(0, Word(maps + 2))
            .Select(i => maps + Long(maps + 8 + i * 8))
            .First(at => Word(at) == 4);
        var listLength = Word(map + 6);
        Dictionary<char, float> advances = [];
        for (var run = 0; run < listLength; run += 2)
        {
            var (last, first) = (Word(map + 14 + run), Word(map + 16 + listLength + run));
            var shift = Word(map + 16 + 2 * listLength + run);
            var offsetAt = map + 16 + 3 * listLength + run;
            for (var letter = first; letter <= last; letter++)
            {
                var listed = Word(offsetAt) == 0 ? letter : Word(offsetAt + Word(offsetAt) + 2 * (letter - first));
                var glyph = (ushort)(listed + shift);
                if (listed != 0 && glyph != 0)
                    advances[(char)letter] = Word(metrics + 4 * Math.Min(glyph, metricCount - 1)) / UnitsPerEm;
            }
        }
        return advances;
    }

    static int Table(string tag) =>
        Long(
            Enumerable
                .Range(0, Word(4))
                .Select(i => 12 + i * 16)
                .First(at => Encoding.ASCII.GetString(FontFile, at, 4) == tag) + 8
        );

    static int Word(int at) => BinaryPrimitives.ReadUInt16BigEndian(FontFile.AsSpan(at));

    static int Long(int at) => BinaryPrimitives.ReadInt32BigEndian(FontFile.AsSpan(at));
}
