/*
 * Turns each Road into a scene that RoadScene builds when given a stage.
 */
namespace Fairground.Games.Runners.Preg;

public sealed class PregGame : Game
{
    public override string Key => "preg";
    public override string Title => "Nine Months";
    public override string Summary =>
        "Walk a mother-to-be down the road through the months: pick up the healthy food, keep clear of the junk, and reach the finish in good health.";
    public override string Controls => "Drag or arrow keys to steer.";
    /// <summary>
    /// Names must match those in playerPreg, whose next() loads the following road by name.
    /// </summary>
    public override IEnumerable<Scene> Scenes =>
        Road.All.Select(road => new Scene(road.Name, stage => RoadScene.Build(stage, road)));
}
