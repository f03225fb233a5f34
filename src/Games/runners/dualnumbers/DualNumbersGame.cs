/*
 * Describes this game and its single scene, which TwinRoadScene.Build fills with the road, the
 * runner and the HUD.
 */
namespace Fairground.Games.Runners.DualNumbers;

public sealed class DualNumbersGame : Game
{
    public override string Key => "dualnumbers";
    public override string Title => "Twin Numbers";
    public override string Summary =>
        "Run on with two numbers circling you: swing each through gates of its colour, and the bigger into the walls.";
    public override string Controls => "Drag sideways or arrow keys to swing the two numbers round the runner.";
    /// <summary>
    /// dualnumbersPlayer.Frame serves this by calling World.ScreenshotOnKey every frame.
    /// </summary>
    public override IReadOnlyList<(string Key, string Does)> RecordingKeys => [("p", "takes a screenshot")];
    public override IEnumerable<Scene> Scenes => [new("dualnumbers", TwinRoadScene.Build)];
}
