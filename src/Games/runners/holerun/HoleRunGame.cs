/*
 * Registers the hole runner with its one scene, which HoleRunScene.Build fills under the name in
 * holerunPlayer.Scene, the same name that the player loads to start the street again after a win
 * or a loss.
 */
namespace Fairground.Games.Runners.HoleRun;

public sealed class HoleRunGame : Game
{
    public override string Key => "holerun";
    public override string Title => "Hole Run";
    public override string Summary =>
        "Steer a spinning hole down the street, swallow only the things of its colour, and switch colour at the gates.";
    public override string Controls => "Drag or arrow keys to steer.";
    public override IReadOnlyList<(string Key, string Does)> RecordingKeys =>
        [("p", "takes a screenshot"), ("space", "ends the run as lost")];
    public override IEnumerable<Scene> Scenes => [new(holerunPlayer.Scene, HoleRunScene.Build)];
}
