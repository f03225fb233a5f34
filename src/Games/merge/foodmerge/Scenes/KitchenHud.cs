namespace Fairground.Games.Merge.FoodMerge;

/// <summary>The line that says what to cook next, and the keys.</summary>
static class KitchenHud
{
    static readonly Dictionary<int, string> Dishes = new()
    {
        [8] = "a doughnut: dough + cream",
        [9] = "a burger: dough + patty",
        [10] = "sushi: fish + rice",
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
            return new("Make " + Dishes[waiting.type] + ", then hand it over");
        if (!player.World.All<foodmergeCustomer>().Any(one => !one.IsServed))
            return new("Call a customer", Key.R);
        return new("Drag a food onto its twin to cook it up");
    }
}
