/*
 * Turns each RollerYard into a scene of its name, built by RollerScene when given a stage.
 */
namespace Fairground.Games.Runners.Roller;

public sealed class RollerGame : Game
{
    public override string Key => "roller";
    public override string Title => "Cube Roller";
    public override string Summary =>
        "Roll a glass ball over the yard to scoop up coin cubes and sell them, before the rival ball bridges the river.";
    public override string Controls => "Drag or arrow keys to roll; click the upgrade cards on the upgrade pad.";
    /// <summary>
    /// Select is deferred, so each enumeration makes new Scene objects.
    /// </summary>
    public override IEnumerable<Scene> Scenes =>
        RollerYard.All.Select(yard => new Scene(yard.Name, stage => RollerScene.Build(stage, yard)));
}
