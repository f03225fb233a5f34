/*
 * Gives the game's menu texts, its recording keys and its single scene, which ConvoyScene builds.
 */
namespace Fairground.Games.Merge.MergeCars;

public sealed class MergeCarsGame : Game
{
    public override string Key => "mergecars";
    public override string Title => "Merge Cars";
    public override string Summary =>
        "Drive a convoy of little cars that shoot ahead: break the numbered blocks, pick up their cars and merge pairs into bigger ones.";
    public override string Controls => "Drag or arrow keys to steer.";
    public override IReadOnlyList<(string Key, string Does)> RecordingKeys =>
        [("p", "takes a screenshot"), ("a", "makes every block pulse")];
    /// <summary>
    /// The controller reloads this scene by the name "merge cars" after a crash, so the two texts
    /// must stay the same.
    /// </summary>
    public override IEnumerable<Scene> Scenes => [new("merge cars", ConvoyScene.Build)];
}
