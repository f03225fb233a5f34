/*
 * Lists one scene for each street in Street.All, and leaves the building to a callback that hands
 * the stage and that street to PizzaScene.Build.
 */
namespace Fairground.Games.Runners.Pizza;

public sealed class PizzaGame : Game
{
    public override string Key => "pizza";
    public override string Title => "Pizza Run";
    public override string Summary =>
        "Pick up pizzas down the street, run them through the toppings, and hand every one out at the tables past the line.";
    public override string Controls => "Drag or arrow keys to steer.";
    public override IEnumerable<Scene> Scenes =>
        Street.All.Select(street => new Scene(street.Name, stage => PizzaScene.Build(stage, street)));
}
