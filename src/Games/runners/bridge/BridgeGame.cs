/*
 * Presents the plate-stacking runner as a game with one scene for each Crossing, laid out by
 * CrossingScene when its callback runs; playerBridge.next loads scenes by these names.
 */
namespace Fairground.Games.Runners.Bridge;

public sealed class BridgeGame : Game
{
    public override string Key => "bridge";
    public override string Title => "Plate Bridge";
    public override string Summary =>
        "Run across the river country on a stack of plates of your colour, change colour at the painted zones, and lay a plate over every gap.";
    public override string Controls => "Drag or arrow keys to steer.";
    public override IEnumerable<Scene> Scenes =>
        Crossing.All.Select(crossing => new Scene(crossing.Name, stage => CrossingScene.Build(stage, crossing)));
}
