/*
 * Presents the hole toy through Game's overrides, its one scene laid out by BallsHoleScene.Build.
 */
namespace Fairground.Games.Toys.BallsHole;

public sealed class BallsHoleGame : Game
{
    public override string Key => "ballshole";
    public override string Title => "Hungry Hole";
    /// <summary>
    /// The hole starts at size 1; benches need 2 and the car 3, so one and two presses of Space.
    /// </summary>
    public override string Summary =>
        "Steer a hole round a little park and swallow whatever is no bigger than it; grow it to swallow the benches, and then the car.";
    public override string Controls =>
        "Drag or arrow keys to steer the hole. Space grows it and draws the camera back.";
    public override IEnumerable<Scene> Scenes => [new("ballshole", BallsHoleScene.Build)];
}
