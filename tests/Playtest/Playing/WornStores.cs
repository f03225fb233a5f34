/*
 * Fills stores with random subsets of values under shared keys, so that games can be started on
 * data they did not write. Filled gives each key a value and, by a throw of the dice, a type; For
 * calls it four times with different rules for the value. CopyOf and Describe work on a finished
 * store, one to duplicate it and one to print it.
 */
namespace Fairground.Playtest;

/// <summary>Stores as other games might leave them: the shared keys with values of either type, off every ladder.</summary>
public static class WornStores
{
    // csharpier-ignore
    static readonly string[] SharedKeys =
    [
        "level", "money", "capacity", "speed", "income", "speedLevel", "fuelLevel", "capacityLevel", "fuel", "power",
        "cooldown", "total", "workerCount", "tutorial", "toTransport", "vip", "stage", "hp",
    ];

    static readonly float[] Values = [0, 0.1f, 0.8f, 1, 1.5f, 2, 3, 4, 5, 7, 9, 12.5f, 26, 80, 150, 400, 9876, 54500];

    /// <summary>A random mix, all zeros, all large, and another mix.</summary>
    public static IEnumerable<(string Name, Store Store)> For(int seed)
    {
        // All four stores draw on this one dice, and each is filled when the caller asks for it,
        // so a store depends on the seed and on the draws made for those before it.
        var dice = new Dice(seed);
        yield return ("mixed", Filled(dice, _ => dice.Pick(Values)));
        yield return ("zero", Filled(dice, _ => 0));
        yield return ("large", Filled(dice, key => key == "money" ? 3e9f : 54500));
        yield return ("rich", Filled(dice, key => key == "money" ? 54500 : dice.Pick(Values)));
    }

    public static Store CopyOf(Store source)
    {
        var copy = new Store();
        // Copies by stored type, because a number's being int or float is part of what these
        // stores vary.
        foreach (var (key, number) in source.Numbers)
            if (number.IsFloat)
                copy.SetFloat(key, source.Float(key));
            else
                copy.SetInt(key, source.Int(key));
        return copy;
    }

    /// <summary>
    /// Lists the shared keys that the store holds, in the order of SharedKeys, and leaves out other
    /// keys.
    /// </summary>
    public static string Describe(Store store) =>
        string.Join(
            ", ",
            SharedKeys.Where(store.Numbers.ContainsKey).Select(key => $"{key} {store.Float(key).Text()}")
        );

    static Store Filled(Dice dice, Func<string, float> valueOf)
    {
        var store = new Store();
        // Sets each key one way or the other, so none is missing. The int branch cuts off
        // fractions: 0.8 becomes 0 and 12.5 becomes 12.
        foreach (var key in SharedKeys)
            if (dice.Chance(0.5f))
                store.SetFloat(key, valueOf(key));
            else
                store.SetInt(key, (int)valueOf(key));
        return store;
    }
}
