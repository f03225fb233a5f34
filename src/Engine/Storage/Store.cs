namespace Fairground.Engine;

/// <summary>The progress of all games: integers and floats by key, in memory. The host keeps a file in step with it.</summary>
public sealed class Store
{
    readonly Dictionary<string, StoredNumber> numbers = [];
    readonly HashSet<string> changed = [];

    /// <summary>Rises with every write that changes something.</summary>
    public long Version { get; private set; }

    public IReadOnlyDictionary<string, StoredNumber> Numbers => numbers;

    /// <summary>A stored float is truncated, saturating.</summary>
    public int Int(string key, int otherwise = 0) =>
        numbers.TryGetValue(key, out var found) ? (int)found.Value : otherwise;

    public float Float(string key, float otherwise = 0) =>
        numbers.TryGetValue(key, out var found) ? (float)found.Value : otherwise;

    public void SetInt(string key, int value) => Set(key, new(value, IsFloat: false));

    /// <summary>A value that is not a number, or is infinite, is not kept: the key holds what it held.</summary>
    public void SetFloat(string key, float value)
    {
        if (float.IsFinite(value))
            Set(key, new(value, IsFloat: true));
    }

    /// <summary>The keys written since the last call, with what they hold now.</summary>
    internal KeyValuePair<string, StoredNumber>[] TakeChanges()
    {
        var taken = changed.Select(key => KeyValuePair.Create(key, numbers[key])).ToArray();
        changed.Clear();
        return taken;
    }

    /// <summary>Fills the store as it was saved, which changes nothing that needs saving.</summary>
    internal void Restore(IEnumerable<KeyValuePair<string, StoredNumber>> saved)
    {
        foreach (var (key, number) in saved)
            numbers[key] = number;
    }

    void Set(string key, StoredNumber number)
    {
        if (numbers.TryGetValue(key, out var old) && old == number)
            return;
        numbers[key] = number;
        changed.Add(key);
        Version++;
    }
}

/// <summary>A stored value and its type. A double holds every integer and every float exactly.</summary>
public readonly record struct StoredNumber(double Value, bool IsFloat);
