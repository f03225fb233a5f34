namespace Fairground.Desktop;

/// <summary>Keeps what was made for the graphics card from a mesh or a sprite, for as long as it is being used.</summary>
sealed class Shelf<TSource, TMade>(Func<TSource, TMade> make) : IDisposable
    where TSource : class
    where TMade : IDisposable
{
    readonly Dictionary<TSource, Entry> entries = new(ReferenceEqualityComparer.Instance);

    public TMade this[TSource source]
    {
        get
        {
            if (!entries.TryGetValue(source, out var entry))
                entries[source] = entry = new(make(source));
            entry.IsUsed = true;
            return entry.Made;
        }
    }

    /// <summary>Frees whatever has not been asked for since the last sweep.</summary>
    public void Sweep()
    {
        foreach (var (source, entry) in entries)
        {
            if (!entry.IsUsed && entries.Remove(source))
                entry.Made.Dispose();
            entry.IsUsed = false;
        }
    }

    public void Dispose()
    {
        foreach (var entry in entries.Values)
            entry.Made.Dispose();
        entries.Clear();
    }

    sealed record Entry(TMade Made)
    {
        public bool IsUsed { get; set; }
    }
}
