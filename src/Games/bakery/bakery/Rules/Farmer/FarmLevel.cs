namespace Fairground.Games.Bakery.Farm;

/// <summary>What a level asks for, in the order of its panels, and what it says when it first begins.</summary>
public sealed record FarmLevel(string? Instruction, bool HasArrow, params (Good Good, int Count)[] Tasks)
{
    static readonly FarmLevel[] Table =
    [
        new("Unlock the cowshed", true, (Good.Milk, 5)),
        new("Unlock the pigs to produce pork", true, (Good.Milk, 5), (Good.Meat, 10)),
        new("Unlock the dairy to produce cheese", true, (Good.Meat, 20), (Good.Cheese, 10)),
        new("You can now visit the forest to cut trees", true, (Good.Log, 20), (Good.Meat, 15), (Good.Milk, 15)),
        new(
            "Unlock the mill and burger house to produce burgers",
            false,
            (Good.Burger, 20),
            (Good.Cheese, 15),
            (Good.Log, 15)
        ),
        new("Unlock the chickens to produce eggs", false, (Good.Cake, 30), (Good.Burger, 20), (Good.Milk, 25)),
        new(null, false, (Good.Cake, 40), (Good.Log, 50), (Good.Cheese, 30)),
        new(null, false, (Good.Milk, 60), (Good.Meat, 50), (Good.Egg, 40)),
    ];

    static readonly int[] SkipPrices = [700, 1400, 3300, 5000];

    /// <summary>Null past the last level, where the farm goes on without tasks.</summary>
    public static FarmLevel? Numbered(int level) => level >= 1 && level <= Table.Length ? Table[level - 1] : null;

    /// <summary>What the level-up pad charges to leave a level, if it can be left that way.</summary>
    public static int? SkipPrice(int level) => level >= 1 && level <= SkipPrices.Length ? SkipPrices[level - 1] : null;
}
