/*
 * Describes the cake game and makes one scene per Bakery; the bakery's name is what
 * playerCake.next loads, and BakeryScene builds the stage when the callback runs.
 */
namespace Fairground.Games.Runners.Cake;

public sealed class CakeGame : Game
{
    public override string Key => "cake";
    public override string Title => "Cake Tower";
    public override string Summary =>
        "Push a cake stand down the bakery, pick up a layer at every sponge, and top a tall cake with strawberries and kiwi.";
    public override string Controls => "Drag or arrow keys to steer.";
    public override IEnumerable<Scene> Scenes =>
        Bakery.All.Select(bakery => new Scene(bakery.Name, stage => BakeryScene.Build(stage, bakery)));
}
