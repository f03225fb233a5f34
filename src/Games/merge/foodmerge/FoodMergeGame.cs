/*
 * Gives the base class the texts that present the kitchen game and its single scene;
 * KitchenScene.Build is handed over as a method, not called here, so reading Scenes does not
 * itself lay out the kitchen.
 */
namespace Fairground.Games.Merge.FoodMerge;

public sealed class FoodMergeGame : Game
{
    public override string Key => "foodmerge";
    public override string Title => "Kitchen Merge";
    public override string Summary =>
        "Ingredients ride in on two belts: merge them into burgers, doughnuts and sushi, and serve each customer the dish they ask for.";
    public override string Controls =>
        "Drag a food onto its twin to cook it up; drag a dish onto the customer who wants it. R calls a customer; Q, W and E drop in more food.";
    public override IReadOnlyList<(string Key, string Does)> RecordingKeys => [("p", "takes a screenshot")];
    public override IEnumerable<Scene> Scenes => [new("food merge", KitchenScene.Build)];
}
