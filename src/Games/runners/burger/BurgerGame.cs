/*
 * Describes the burger game and makes one scene per Kitchen; the kitchen's name is what
 * burgerPlayer.next loads, and KitchenScene builds the stage when the callback runs.
 */
namespace Fairground.Games.Runners.Burger;

public sealed class BurgerGame : Game
{
    public override string Key => "burger";
    public override string Title => "Burger Rush";
    public override string Summary =>
        "Wheel a bun down the kitchen, stack every slice you pass on it, and keep the knives off your tower.";
    public override string Controls => "Drag or arrow keys to steer.";
    public override IEnumerable<Scene> Scenes =>
        Kitchen.All.Select(kitchen => new Scene(kitchen.Name, stage => KitchenScene.Build(stage, kitchen)));
}
