/*
 * Gives the prompter a function rather than a text, so each cue is worked out from the customers
 * and foods then in the world.
 */
namespace Fairground.Games.Merge.FoodMerge;

/// <summary>The line that says what to cook next, and the keys.</summary>
static class KitchenHud
{
    /// <summary>
    /// Keyed by the food types that KitchenScene gives the finished dishes; NextStep looks up a
    /// customer's type unguarded, so a type missing here throws.
    /// </summary>
    static readonly Dictionary<int, (string Name, string Recipe)> Dishes = new()
    {
        [8] = ("doughnut", "a doughnut: cream onto dough"),
        [9] = ("burger", "a burger: dough + patty"),
        [10] = ("sushi", "sushi: fish + rice"),
    };

    public static void Build(Stage stage, foodmergePlayer player)
    {
        var hud = stage.Hud;
        hud.Prompter(() => NextStep(player));
        hud.KeyLegend(("r", "Customer"), ("q w e", "More food"));
    }

    static Cue NextStep(foodmergePlayer player)
    {
        var waiting = player.World.All<foodmergeCustomer>().FirstOrDefault(one => one.finalTouched && !one.IsServed);
        if (waiting != null)
            return player.World.All<foodmergeFood>().Any(food => food.type == waiting.type && food.Node.IsShown)
                ? new($"Drag the {Dishes[waiting.type].Name} to the customer")
                : new($"Make {Dishes[waiting.type].Recipe}");
        if (!player.World.All<foodmergeCustomer>().Any(one => !one.IsServed))
            return new("Call a customer", Key.R);
        // Reached while customers are unserved but none has finalTouched set yet.
        return new("Drag a food onto its twin to cook it up");
    }
}
