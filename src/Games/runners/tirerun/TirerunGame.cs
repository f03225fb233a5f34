/*
 * Presents the tire run to the program: its texts, its recording keys and the one scene that
 * RoadScene.Build fills. The space key named here is read by tirerunPlayer.Frame, so change both
 * together.
 */
namespace Fairground.Games.Runners.Tirerun;

public sealed class TirerunGame : Game
{
    public override string Key => "tirerun";
    public override string Title => "Tire Run";
    public override string Summary =>
        "Run a mechanic down the road, gather the tires lying on it and throw them onto the cars that wait without wheels.";
    public override string Controls => "Drag or arrow keys to steer.";
    public override IReadOnlyList<(string Key, string Does)> RecordingKeys =>
        [("space", "drops a tire by the runner"), ("p", "takes a screenshot")];
    public override IEnumerable<Scene> Scenes => [new("tirerun", RoadScene.Build)];
}
