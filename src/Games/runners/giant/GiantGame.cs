/*
 * Offers each road in Road.All as a scene that RoadScene.Build lays out; playerGiant.next loads
 * scenes by name, so its list must match these road names.
 */
namespace Fairground.Games.Runners.Giant;

public sealed class GiantGame : Game
{
    public override string Key => "giant";
    public override string Title => "Giant Brawl";
    public override string Summary =>
        "Grow a brawler through green gates, stand your ground against every gang on the road, and reach the finish.";
    public override string Controls => "Drag or arrow keys to steer.";
    public override IEnumerable<Scene> Scenes =>
        Road.All.Select(road => new Scene(road.Name, stage => RoadScene.Build(stage, road)));
}
