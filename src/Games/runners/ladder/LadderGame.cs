/*
 * Presents the ladder game to its base class, with one scene that LadderScene.Build fills.
 */
namespace Fairground.Games.Runners.LadderRun;

public sealed class LadderGame : Game
{
    public override string Key => "ladder";
    public override string Title => "Ladder Climb";
    public override string Summary =>
        "Carry a ladder down the lane: grow it rung by rung and wider at the gates, climb the walls with it, span the cracks and keep out of the holes.";
    public override string Controls => "Drag or arrow keys to steer.";
    /// <summary>
    /// These texts only describe the keys; ladderPlayer.RecordingKeys polls them, so a change to a
    /// key or its amount has to be made in both places.
    /// </summary>
    public override IReadOnlyList<(string Key, string Does)> RecordingKeys =>
        [
            ("space", "widens the ladder"),
            ("r", "adds a rung"),
            ("s", "narrows the ladder"),
            ("g", "takes four rungs away"),
        ];
    public override IEnumerable<Scene> Scenes => [new("ladder", LadderScene.Build)];
}
