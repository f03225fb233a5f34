namespace Fairground.Desktop;

internal static class Spelling
{
    const int Suggestions = 3;

    /// <summary>The names most likely meant: those that contain the word, then those the fewest slips away.</summary>
    public static IEnumerable<string> Nearest(string word, IEnumerable<string> names) =>
        names
            .OrderByDescending(name => name.Contains(word, StringComparison.OrdinalIgnoreCase))
            .ThenBy(name => Slips(word.ToLowerInvariant(), name.ToLowerInvariant()))
            .Take(Suggestions);

    /// <summary>How many letters must be added, dropped or changed to turn one word into the other.</summary>
    static int Slips(string from, string to)
    {
        var row = Enumerable.Range(0, to.Length + 1).ToArray();
        foreach (var letter in from)
        {
            var diagonal = row[0]++;
            for (var i = 1; i <= to.Length; i++)
            {
                var changed = diagonal + (letter == to[i - 1] ? 0 : 1);
                diagonal = row[i];
                row[i] = Math.Min(changed, Math.Min(row[i], row[i - 1]) + 1);
            }
        }
        return row[^1];
    }
}
