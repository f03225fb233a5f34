/*
 * Gives the bar game its key, texts and one scene, whose name "drink" is what playerDrink.next
 * loads to play again.
 */
namespace Fairground.Games.Runners.Drink;

public sealed class DrinkGame : Game
{
    public override string Key => "drink";
    public override string Title => "Drink Dash";
    public override string Summary =>
        "Carry a glass down the bar, pour it full at the green taps, skip the red ones and add three lemon slices.";
    public override string Controls => "Drag or arrow keys to steer.";
    public override IEnumerable<Scene> Scenes => [new("drink", BarScene.Build)];
}
