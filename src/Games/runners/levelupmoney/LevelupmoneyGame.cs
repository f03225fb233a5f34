/*
 * Describes the money-pile run to the rest of the program and names its single scene, which
 * LaneScene.Build fills.
 */
namespace Fairground.Games.Runners.Levelupmoney;

public sealed class LevelupmoneyGame : Game
{
    public override string Key => "levelupmoney";
    public override string Title => "Level Up Money";
    public override string Summary =>
        "Carry a pile of money down a boulevard of banks and grow it with bills, gold and gems, but only those it can afford.";
    public override string Controls => "Drag or arrow keys to steer.";
    /// <summary>
    /// These are descriptions only: levelupmoneyPlayer.RecordingKeys polls A, S, D and F itself, so
    /// change both together.
    /// </summary>
    public override IReadOnlyList<(string Key, string Does)> RecordingKeys =>
        [
            ("a", "adds a bill to the pile"),
            ("s", "puts a gold figure by the runner"),
            ("d", "puts a ruby figure by the runner"),
            ("f", "puts a diamond figure by the runner"),
            ("p", "takes a screenshot"),
        ];
    /// <summary>
    /// The name must equal levelupmoneyPlayer.Scene, which gonext loads to restart the lane.
    /// </summary>
    public override IEnumerable<Scene> Scenes => [new("level up money", LaneScene.Build)];
}
