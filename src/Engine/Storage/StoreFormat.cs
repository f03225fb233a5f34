using System.Globalization;
using System.Text.Json;

namespace Fairground.Engine;

/// <summary>The store as JSON: { "integers": { "level": 3 }, "floats": { "money": 1.5, "odd": "NaN" } }.</summary>
internal static class StoreFormat
{
    const string Integers = "integers";
    const string Floats = "floats";

    public static void Write(Stream stream, KeyValuePair<string, StoredNumber>[] numbers)
    {
        using var json = new Utf8JsonWriter(stream, new() { Indented = true });
        var sorted = numbers.OrderBy(entry => entry.Key, StringComparer.Ordinal).ToList();
        json.WriteStartObject();
        json.WriteStartObject(Integers);
        foreach (var (key, number) in sorted.Where(entry => !entry.Value.IsFloat))
            json.WriteNumber(key, (int)number.Value);
        json.WriteEndObject();
        json.WriteStartObject(Floats);
        foreach (var (key, number) in sorted.Where(entry => entry.Value.IsFloat))
            if (double.IsFinite(number.Value))
                json.WriteNumber(key, (float)number.Value);
            else
                json.WriteString(key, number.Value.ToString(CultureInfo.InvariantCulture));
        json.WriteEndObject();
        json.WriteEndObject();
    }

    /// <summary>The store that the text holds, or null if any of it is damaged.</summary>
    public static Store? Read(string text)
    {
        try
        {
            using var json = JsonDocument.Parse(text);
            var store = new Store();
            foreach (var entry in json.RootElement.GetProperty(Integers).EnumerateObject())
                store.SetInt(entry.Name, entry.Value.GetInt32());
            foreach (var entry in json.RootElement.GetProperty(Floats).EnumerateObject())
                store.SetFloat(entry.Name, float.Parse(entry.Value.ToString(), CultureInfo.InvariantCulture));
            return store;
        }
        catch (Exception fault)
            when (fault is JsonException or KeyNotFoundException or InvalidOperationException or FormatException)
        {
            return null;
        }
    }
}
