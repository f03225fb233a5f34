/*
 * Describes the snake toy through its key, title and help texts, and offers one scene, which
 * CarHoleScene.Build fills.
 */
namespace Fairground.Games.Toys.CarHole;

public sealed class CarHoleGame : Game
{
    public override string Key => "carhole";
    public override string Title => "Snake Builder";
    public override string Summary =>
        "A snake winds round a garden against the clock: it throws tools and timber into a house that builds itself piece by piece, and gobbles the treats laid out for it.";
    public override string Controls =>
        "Drag or arrow keys to steer the snake. Space builds the house, Q, W, E and R eat the treats, S shows the fail sign.";
    /// <summary>
    /// Only the description is here; carholePlayer.Frame asks for the screenshot through
    /// World.ScreenshotOnKey.
    /// </summary>
    public override IReadOnlyList<(string Key, string Does)> RecordingKeys => [("p", "takes a screenshot")];
    public override IEnumerable<Scene> Scenes => [new("carhole", CarHoleScene.Build)];
}
