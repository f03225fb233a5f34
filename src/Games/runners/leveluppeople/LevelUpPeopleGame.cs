/*
 * Describes the crowd run and names its single scene, which AvenueScene.Build fills.
 */
namespace Fairground.Games.Runners.LevelUpPeople;

public sealed class LevelUpPeopleGame : Game
{
    public override string Key => "leveluppeople";
    public override string Title => "Level Up People";
    /// <summary>
    /// The three is leveluppeoplePlayer.PerMarker written out, so change both together.
    /// </summary>
    public override string Summary =>
        "Run down the avenue and touch the blue markers: each one brings three more people into your crowd.";
    public override string Controls => "Drag or arrow keys to steer; S gives up.";
    public override IEnumerable<Scene> Scenes => [new("leveluppeople", AvenueScene.Build)];
}
