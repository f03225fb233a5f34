/*
 * Describes the game to the rest of the program and names its one scene, whose building is left to
 * MoneyHarvestScene.Build.
 */
namespace Fairground.Games.Growing.MoneyHarvest;

public sealed class MoneyHarvestGame : Game
{
    public override string Key => "moneyharvest";
    public override string Title => "Money Harvest";
    public override string Summary =>
        "A field of money plants and diamonds ripe for cutting, laid out to be looked at: no two stand alike.";
    public override string Controls => "Nothing to steer: watch the field.";
    /// <summary>
    /// Only describes the key; the scene's ScreenshotKey component is what answers it.
    /// </summary>
    public override IReadOnlyList<(string Key, string Does)> RecordingKeys => [("p", "takes a screenshot")];
    public override IEnumerable<Scene> Scenes => [new("money harvest", MoneyHarvestScene.Build)];
}
