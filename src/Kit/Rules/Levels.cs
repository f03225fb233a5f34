namespace Fairground.Kit;

/// <summary>Next-scene tables: the entry for level 1 comes first.</summary>
public static class Levels
{
    /// <summary>The level's entry, or for a level outside the table a random one.</summary>
    public static T ForLevelOrAny<T>(this IReadOnlyList<T> table, int level, Dice random) =>
        level >= 1 && level <= table.Count ? table[level - 1] : random.Pick(table);

    /// <summary>The level's entry, or for a level past the table a random one of some others.</summary>
    public static T ForLevelOr<T>(this IReadOnlyList<T> table, int level, IReadOnlyList<T> beyond, Dice random) =>
        level >= 1 && level <= table.Count ? table[level - 1] : random.Pick(beyond);

    /// <summary>The level's entry, or for a level outside the table the one at the nearer end.</summary>
    public static T ForLevel<T>(this IReadOnlyList<T> table, int level) => table[Math.Clamp(level, 1, table.Count) - 1];
}
