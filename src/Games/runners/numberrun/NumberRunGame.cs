/*
 * Describes the number crowd game to the host, with a single scene whose stage is built by
 * NumberRoadScene.Build, passed on as a callback.
 */
namespace Fairground.Games.Runners.NumberRun;

public sealed class NumberRunGame : Game
{
    public override string Key => "numberrun";
    public override string Title => "Number Crowd";
    public override string Summary =>
        "Gather a crowd of number blocks, count them up and down at the gates, and let the enemies wear them down.";
    public override string Controls => "Drag or arrow keys to steer; a sets the enemies on the crowd, q runs on.";
    public override IEnumerable<Scene> Scenes => [new("numberrun", NumberRoadScene.Build)];
}
