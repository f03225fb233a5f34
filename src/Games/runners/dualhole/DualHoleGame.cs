/*
 * Gives the two-holes game its key, texts and scenes, one for each entry of Road.All, named after
 * its road and built by passing that road to RoadScene.Build.
 */
namespace Fairground.Games.Runners.DualHole;

public sealed class DualHoleGame : Game
{
    public override string Key => "dualhole";
    public override string Title => "Two Holes";
    public override string Summary =>
        "Carry a pair of holes down the road and turn them so that bills drop into the green one and coins into the gold one.";
    public override string Controls => "Drag left or right, or use the arrow keys, to turn the holes.";
    public override IEnumerable<Scene> Scenes =>
        Road.All.Select(road => new Scene(road.Name, stage => RoadScene.Build(stage, road)));
}
