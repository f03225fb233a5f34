/*
 * Describes the mouse runner to the host, with one scene for each kitchen in Kitchen.All;
 * KitchenScene.Build lays a kitchen out when its scene's callback runs.
 */
namespace Fairground.Games.Runners.Mouse;

public sealed class MouseGame : Game
{
    public override string Key => "mouse";
    public override string Title => "Mouse Dash";
    public override string Summary =>
        "Lead a crowd of mice across the kitchen floor, eat the cheese on the way, and keep ahead of the cat.";
    public override string Controls => "Drag or arrow keys to steer.";
    public override IEnumerable<Scene> Scenes =>
        Kitchen.All.Select(kitchen => new Scene(kitchen.Name, stage => KitchenScene.Build(stage, kitchen)));
}
