/*
 * Describes the apple game to the rest of the program and names its single scene, whose contents
 * FruitScene.Build puts together.
 */
namespace Fairground.Games.Shops.Fruit;

public sealed class FruitGame : Game
{
    public override string Key => "fruit";
    public override string Title => "Apple Evening";
    public override string Summary =>
        "Gather windfall apples, sell them at the stall, plant more trees and hire pickers.";
    public override string Controls => "Drag or arrow keys to walk.";
    public override IEnumerable<Scene> Scenes => [new("fruit", FruitScene.Build)];
}
