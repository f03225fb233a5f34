/*
 * Describes the game to the menu and offers one scene per planting, in the order of Planting.All.
 */
namespace Fairground.Games.Fields.HarvestChallenge;

public sealed class HarvestChallengeGame : Game
{
    public override string Key => "harvestChallenge";
    public override string Title => "Harvest Challenge";
    public override string Summary => "Cut every coloured plant of a planted picture, and fewer than 15 black ones.";
    public override string Controls => "Drag or arrow keys to drive.";
    public override string Showpiece => "harvestChallenge4";
    /// <summary>
    /// Select is lazy, so the scenes are made anew at each enumeration, and a stage is built only
    /// when a scene's function is called.
    /// </summary>
    public override IEnumerable<Scene> Scenes =>
        Planting.All.Select(planting => new Scene(planting.Name, stage => ChallengeScene.Build(stage, planting)));
}
