using System.Globalization;
using System.Text.Json;

namespace Fairground.Engine;

/// <summary>The store as JSON: { "integers": { "level": 3 }, "floats": { "money": 1.5 } }.</summary>
internal static class StoreFormat
{
    const string Integers = "integers";
    const string Floats = "floats";

    public static void Write(Stream stream, IEnumerable<KeyValuePair<string, StoredNumber>> numbers)
    {
        using var json = new Utf8JsonWriter(stream, new() { Indented = true });
        var sorted = numbers.OrderBy(entry => entry.Key, StringComparer.Ordinal).ToList();
        json.WriteStartObject();
        json.WriteStartObject(Integers);
        foreach (var (key, number) in sorted.Where(entry => !entry.Value.IsFloat))
            json.WriteNumber(key, (int)number.Value);
        json.WriteEndObject();
        json.WriteStartObject(Floats);
        foreach (var (key, number) in sorted.Where(entry => entry.Value.IsFloat && double.IsFinite(entry.Value.Value)))
            json.WriteNumber(key, (float)number.Value);
        json.WriteEndObject();
        json.WriteEndObject();
    }

    /// <summary>What the text holds, or null when it is not a store at all.</summary>
    public static StoreText? Read(string text)
    {
        JsonDocument json;
        try
        {
            json = JsonDocument.Parse(text);
        }
        catch (JsonException)
        {
            return null;
        }
        using (json)
        {
            if (json.RootElement.ValueKind != JsonValueKind.Object)
                return null;
            var read = new StoreText();
            foreach (var part in json.RootElement.EnumerateObject())
                if (part.Name is Integers or Floats && part.Value.ValueKind == JsonValueKind.Object)
                    foreach (var entry in part.Value.EnumerateObject())
                        if (NumberIn(entry.Value, isFloat: part.Name == Floats) is { } number)
                            read.Numbers[entry.Name] = number;
                        else
                            read.Unreadable.Add(new(part.Name, entry.Name, entry.Value.GetRawText()));
                else
                    read.Unreadable.Add(new(null, part.Name, part.Value.GetRawText()));
            return read;
        }
    }

    /// <summary>The unreadable entries, in the shape that they were found in.</summary>
    public static void WriteUnreadable(Stream stream, IEnumerable<UnreadableEntry> entries)
    {
        using var json = new Utf8JsonWriter(stream, new() { Indented = true });
        json.WriteStartObject();
        foreach (var group in entries.GroupBy(entry => entry.Part))
        {
            if (group.Key != null)
                json.WriteStartObject(group.Key);
            foreach (var entry in group)
            {
                json.WritePropertyName(entry.Key);
                json.WriteRawValue(entry.RawJson, skipInputValidation: true);
            }
            if (group.Key != null)
                json.WriteEndObject();
        }
        json.WriteEndObject();
    }

    // Only a whole number that fits is an integer, and only a finite number that fits is a float.
    static StoredNumber? NumberIn(JsonElement value, bool isFloat)
    {
        if (value.ValueKind != JsonValueKind.Number)
            return null;
        if (!isFloat)
            return value.TryGetInt32(out var whole) ? new(whole, IsFloat: false) : null;
        return
            float.TryParse(value.GetRawText(), NumberStyles.Float, CultureInfo.InvariantCulture, out var number)
            && float.IsFinite(number)
            ? new(number, IsFloat: true)
            : null;
    }
}

/// <summary>A store's text, read: the numbers that could be read and what could not.</summary>
internal sealed class StoreText
{
    public Dictionary<string, StoredNumber> Numbers { get; } = [];
    public List<UnreadableEntry> Unreadable { get; } = [];
}

/// <param name="Part">"integers" or "floats", or null for something outside them.</param>
/// <param name="Key">The entry's name.</param>
/// <param name="RawJson">The value as the file held it.</param>
internal readonly record struct UnreadableEntry(string? Part, string Key, string RawJson);
