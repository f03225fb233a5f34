namespace Fairground.Playtest;

static class Discovered
{
    /// <summary>One of every class in this assembly that derives from the type, by name.</summary>
    public static IEnumerable<T> All<T>() =>
        typeof(T)
            .Assembly.GetTypes()
            .Where(type => type.IsSubclassOf(typeof(T)) && !type.IsAbstract)
            .OrderBy(type => type.Name, StringComparer.Ordinal)
            .Select(type => (T)Activator.CreateInstance(type)!);
}
