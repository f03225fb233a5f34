/*
 * Gives the bee game its key, title and help texts, and names its one scene, with
 * FlowerGrowScene.Build as the method that fills it.
 */
namespace Fairground.Games.Growing.FlowerGrow;

public sealed class FlowerGrowGame : Game
{
    public override string Key => "flowergrow";
    public override string Title => "Honey Meadow";
    public override string Summary =>
        "Release bees that carry leaves from the flowers to their hives for money, and buy more, faster and longer-lived bees.";
    public override string Controls => "Tap the buttons.";
    public override IEnumerable<Scene> Scenes => [new("flower grow", FlowerGrowScene.Build)];
}
