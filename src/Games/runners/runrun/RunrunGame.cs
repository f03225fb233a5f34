/*
 * Describes the game through one scene, built by TrackScene.Build; its name "run run" is the one
 * runrunPlayer.gonext loads to start the course again, so the two must match.
 */
namespace Fairground.Games.Runners.Runrun;

public sealed class RunrunGame : Game
{
    public override string Key => "runrun";
    public override string Title => "Run Run";
    public override string Summary =>
        "Start on all fours and run through the speed gates until the wind roars past you, then cross the finish.";
    public override string Controls => "Drag or arrow keys to steer.";
    public override IReadOnlyList<(string Key, string Does)> RecordingKeys => [("p", "takes a screenshot")];
    public override IEnumerable<Scene> Scenes => [new("run run", TrackScene.Build)];
}
