namespace Fairground.Games.Bakery.Farm;

/// <summary>What the farmer can carry, in the order in which the market looks for something to buy.</summary>
public enum Good
{
    Hay,
    Flour,
    Milk,
    Cheese,
    Meat,
    Egg,
    Burger,
    Cake,
    Log,
}

public static class Goods
{
    public static IReadOnlyList<Good> All { get; } = Enum.GetValues<Good>();

    /// <summary>All that a level can ask for: everything but hay.</summary>
    public static IReadOnlyList<Good> Ordered { get; } = [.. All.Skip(1)];

    static readonly (string Name, int Price, string CountKey, string? TaskKey)[] Table =
    [
        ("hay", 10, "hayCount", null),
        ("flour", 15, "flourCount", "flourTask"),
        ("milk", 30, "milkCount", "milkTask"),
        ("cheese", 70, "cheeseCount", "cheeseTask"),
        ("meat", 50, "meatCount", "meatTask"),
        ("egg", 20, "eggCount", "eggTask"),
        ("burger", 90, "burgerCount", "burgerTask"),
        ("cake", 160, "cakeCountPlayer", "cakeTask"), // "cakeCount" is the cake house's.
        ("log", 25, "logCount", "logTask"),
    ];

    /// <summary>Also the tag of its tiles on the order board, so nothing in the yard may be tagged with it.</summary>
    public static string Name(this Good good) => Table[(int)good].Name;

    public static int Price(this Good good) => Table[(int)good].Price;

    public static string CountKey(this Good good) => Table[(int)good].CountKey;

    public static string TaskKey(this Good good) => Table[(int)good].TaskKey!;

    /// <summary>Shows the first so many models. A count that the stack cannot show leaves it as it is.</summary>
    public static void ShowStack(this Node[] stack, int count)
    {
        if (count >= 0 && count <= stack.Length)
            stack.ShowFirst(count);
    }
}
