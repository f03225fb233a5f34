/*
 * Describes the game to the program and offers one scene for each lane in Lane.All, in that order;
 * each scene hands its own lane to LaneScene.Build when it is built.
 */
namespace Fairground.Games.Fields.TractorRun;

public sealed class TractorRunGame : Game
{
    public override string Key => "tractorRun";
    public override string Title => "Hay Run";
    public override string Summary =>
        "Gather hay down a country lane, feed the animals in the way, and keep a tall stack.";
    public override string Controls => "Drag or arrow keys to steer.";
    public override IEnumerable<Scene> Scenes =>
        Lane.All.Select(lane => new Scene(lane.Name, stage => LaneScene.Build(stage, lane)));
}
