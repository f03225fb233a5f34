/*
 * Introduces Ring Reap to the program that runs the games: its key, texts and one scene, filled by
 * RingReapScene.Build; the recording keys are only described here, not handled.
 */
namespace Fairground.Games.Fields.RingReap;

public sealed class RingReapGame : Game
{
    public override string Key => "ringreap";
    public override string Title => "Ring Reap";
    public override string Summary => "Reap a tiny planet, unload at the barn before the fuel runs out, and upgrade.";
    public override string Controls => "Drag or arrow keys to steer.";
    public override IReadOnlyList<(string Key, string Does)> RecordingKeys =>
        [("s", "plants one more crop"), ("d", "plants a new field of crops"), ("p", "takes a screenshot")];
    public override IEnumerable<Scene> Scenes => [new("ring reap", RingReapScene.Build)];
}
